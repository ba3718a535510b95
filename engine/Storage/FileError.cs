namespace Tonelane.Engine;

/// <summary>
/// Tells apart why a file could not be opened or written. Systems word their messages in their own ways and languages;
/// their codes for these causes are fixed.
/// </summary>
public static class FileError
{
    private const int UnixNoSpace = 28;
    private const int UnixReadOnlyDisk = 30;
    private const int LinuxWouldBlock = 11;
    private const int OtherUnixWouldBlock = 35;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    public static bool IsDiskFull(Exception exception) =>
        exception is IOException { HResult: UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull };

    /// <summary>The disk, the folder or the file may be read but not written, or not by this user.</summary>
    public static bool IsReadOnly(Exception exception) =>
        exception is UnauthorizedAccessException or IOException { HResult: UnixReadOnlyDisk or WindowsWriteProtected };

    /// <summary>Another process holds the file open for itself, as a file opened with <see cref="FileShare.None"/>.</summary>
    public static bool IsHeldElsewhere(Exception exception) => exception is IOException { HResult: int code } && (
        OperatingSystem.IsWindows()
            ? code is WindowsSharingViolation or WindowsLockViolation
            : code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : OtherUnixWouldBlock));
}

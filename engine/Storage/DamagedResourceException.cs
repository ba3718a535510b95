namespace Tonelane.Engine;

/// <summary>A file that ships with the program cannot be used. Nothing but installing the program again mends it.</summary>
public sealed class DamagedResourceException(string file, Exception reason)
    : Exception($"The shipped file '{file}' cannot be used: {reason.Message}", reason)
{
    /// <summary>The file's full path.</summary>
    public string File => file;
}

/*
 * Starts the real program without a display and reads its exit code and its one line of complaint.
 * A start that passes the checks of options, settings, data folder and save still ends with "needs
 * a display", so that message is the sign that they were passed. Each run works in the test's own
 * temporary folder, which is why relative paths are enough in the arguments. Some tests also take
 * the data folder's lock in this process, through Options, to play the first copy of the game or
 * to see what locking leaves behind.
 */
using System.Diagnostics;
using Tonelane.Desktop;

namespace Tonelane.Tests;

public sealed class CommandLineTests : WithDataFolder
{
    /// <summary>
    /// The first row is the control: with the same files around it, a good data folder gets as far
    /// as the display. Arguments are split at spaces, so none may contain one.
    /// </summary>
    [Theory]
    [InlineData("--data-dir .", "{}", "needs a display")]
    [InlineData("--fullscreen", "{}", "Unknown option '--fullscreen'")]
    [InlineData("--data-dir", "{}", "needs a value")]
    [InlineData("--data-dir my.json/inside", "{}", "The data folder 'my.json/inside' cannot be written to: 'my.json' is a file.")]
    [InlineData("--data-dir linked/inside", "{}", "The data folder 'linked/inside' cannot be written to: 'linked' is a file.")]
    [InlineData("--data-dir locked", "{}", "The data folder 'locked' cannot be written to: 'locked/game.lock' is a folder.")]
    [InlineData("--data-dir unplugged", "{}", "to: 'unplugged' is a link to 'absent/disk', which is not there.")]
    [InlineData("--data-dir folder", "{}", "prefs.json' cannot be written: it is a folder.")]
    [InlineData("--data-dir drafted", "{}", "prefs.json' cannot be written: 'drafted/prefs.json.tmp' is a folder.")]
    [InlineData("--data-dir full", "{}", "prefs.json' cannot be written: there is not enough free space on its disk.")]
    [InlineData("--settings absent.json", "{}", "absent.json")]
    [InlineData("--settings my.json", "{\"contentPassphrase\": secret}", "not valid JSON")]
    [InlineData("--settings my.json", "{\"isGodMod\": true}", "isGodMod is not a setting")]
    [InlineData("--settings my.json", "{\"isGodMode\": \"secret\"}", "isGodMode")]
    [InlineData("--settings my.json", "{\"contentSalt\": \"secret\"}", "16 hexadecimal digits")]
    public void WhatPreventsAStartIsToldInOneSentence(string arguments, string settings, string expected)
    {
        // Written for each row, because it is also the plain file that stands in the way of
        // 'my.json/inside' and the target of 'linked'.
        File.WriteAllText(Path.Combine(folder, "my.json"), settings);
        // A link to a file, a lock that is a folder, a data folder on a disk that is not plugged in, a save that is a
        // folder, one whose draft beside it cannot be made, and one on a disk that is full: a folder in which files can be
        // made, but that takes no bytes for them.
        File.CreateSymbolicLink(Path.Combine(folder, "linked"), "my.json");
        Directory.CreateDirectory(Path.Combine(folder, "locked", "game.lock"));
        // The target is relative, so it is looked up beside the link, and the message quotes it as
        // written here.
        File.CreateSymbolicLink(Path.Combine(folder, "unplugged"), Path.Combine("absent", "disk"));
        Directory.CreateDirectory(Path.Combine(folder, "folder", "prefs.json"));
        Directory.CreateDirectory(Path.Combine(folder, "drafted", "prefs.json.tmp"));
        Directory.CreateDirectory(Path.Combine(folder, "full"));
        // Linux opens /dev/full for writing but fails each write with "no space left", so no disk
        // has to be filled.
        File.CreateSymbolicLink(Path.Combine(folder, "full", "prefs.json.tmp"), "/dev/full");
        (int exitCode, _, string errors) = RunWithoutDisplay(arguments.Split(' '));
        Assert.Equal(1, exitCode);
        // Single also fails if a stack trace or a second line follows the sentence.
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
        // The rows put this word where a player's own value would be. A message may name the
        // setting but must not repeat its value.
        Assert.DoesNotContain("secret", errors);
    }

    // On a small disk of its own, which only this program sees: what it holds is a save of 1,800 bytes and a filler that
    // leaves the free space given, in the disk's blocks of 4 KiB.
    [Theory]
    [InlineData(false, 3, "needs a display")]
    [InlineData(false, 0, "prefs.json' cannot be written: there is not enough free space on its disk.")]
    [InlineData(true, 3, "The data folder '/disk' cannot be written to: it is read-only.")]
    public void OnARealDiskOnlyASaveThatCannotBeWrittenIsRefused(bool readOnly, int freeBlocks, string expected)
    {
        string disk = Directory.CreateDirectory(Path.Combine(folder, "disk")).FullName;
        // The text around the filling is 29 characters, so 1771 more make 1,800 bytes, which take
        // up one block.
        File.WriteAllText(Path.Combine(folder, "save.json"), $"{{\"PlayerGold\": 7, \"Note\": \"{new string('x', 1771)}\"}}");
        // 64 KiB are 16 blocks and the save takes one, so a filler of 15 - freeBlocks leaves just
        // the number asked for: 12 blocks leave 3, 15 leave none. The disk turns read-only last,
        // after the files are on it. The && chain stops at the first step that fails, and exec
        // hands the shell's place to the game, whose exit code is then the one seen.
        string script = $"""
            mount -t tmpfs -o size=64k tonelane disk && cp save.json disk/prefs.json &&
            dd if=/dev/zero of=disk/filler bs=4096 count={15 - freeBlocks} 2>/dev/null &&
            {(readOnly ? "mount -o remount,ro disk &&" : "")} exec "$@"
            """;
        // Only the file name and arguments are taken from here. unshare maps the user to root in a
        // new namespace, which lets an ordinary user mount, and the second "sh" fills $0 so that
        // "$@" starts at the game.
        ProcessStartInfo game = RealGame.StartInfo("--data-dir", disk);
        (int exitCode, _, string errors) = RunWithoutDisplay(
            "unshare", ["--map-root-user", "--mount", "sh", "-c", script, "sh", game.FileName, .. game.ArgumentList]);
        Assert.Equal(1, exitCode);
        // The rows cannot know the temporary folder, so '/disk' in the expected text becomes the
        // full path here. The other texts hold no quote followed by a slash and stay as they are.
        Assert.Contains(expected.Replace("'/", $"'{folder}/"), Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void ASecondCopyIsKeptOutOfTheDataFolderUntilTheFirstHasGone()
    {
        string save = Path.Combine(folder, "prefs.json");
        // This process holds the lock until the block ends, so the program started inside it is
        // the second copy.
        using (new Options(folder).LockDataFolder())
        {
            // The first copy is midway through writing its save.
            var written = new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc);
            File.WriteAllText(save, "{\"PlayerGold\": 7}");
            File.WriteAllText(save + ".tmp", "{\"PlayerGold\": 8}");
            // A fixed time in both files shows up a rewrite even if it puts the same text back.
            Array.ForEach([save, save + ".tmp"], file => File.SetLastWriteTimeUtc(file, written));
            // Listed after locking, so whatever the lock itself adds is in the list, and a
            // difference can only come from the second copy.
            string[] files = [.. Directory.GetFileSystemEntries(folder).Order()];

            (int exitCode, _, string errors) = RunWithoutDisplay("--data-dir", ".");
            Assert.Equal(1, exitCode);
            Assert.Equal($"The data folder '.' is in use by another copy of the game.", errors.TrimEnd());
            Assert.Equal(files, Directory.GetFileSystemEntries(folder).Order());
            Assert.Equal(("{\"PlayerGold\": 7}", written), (File.ReadAllText(save), File.GetLastWriteTimeUtc(save)));
            Assert.Equal(
                ("{\"PlayerGold\": 8}", written), (File.ReadAllText(save + ".tmp"), File.GetLastWriteTimeUtc(save + ".tmp")));
        }
        // The same command now gets as far as the display, which shows that disposing the lock
        // frees the folder.
        Assert.Contains("needs a display", RunWithoutDisplay("--data-dir", ".").Errors);
    }

    [Fact]
    public void TheSaveIsProvedWritableWithoutBeingTouched()
    {
        string save = Path.Combine(folder, "prefs.json");
        // Without a save, the proof must not leave an empty one that a later start would take for
        // the player's.
        using (new Options(folder).LockDataFolder())
            Assert.False(File.Exists(save));

        var written = new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(save, "{\"PlayerGold\": 7}");
        File.SetLastWriteTimeUtc(save, written);
        using (new Options(folder).LockDataFolder())
            Assert.Equal(("{\"PlayerGold\": 7}", written), (File.ReadAllText(save), File.GetLastWriteTimeUtc(save)));
        // A draft used for the proof has to be gone again once the lock is released.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void ASaveFromAFirstLaunchFitsInTheRoomProvedForIt()
    {
        using var game = new TestGame();
        game.AtHome();
        game.Quit();
        // If a new save outgrew NewSaveLength, a disk could pass the check at the start and still
        // be too small for the first save. The lower bound rules out an empty file.
        Assert.InRange(new FileInfo(Path.Combine(game.Folder, "prefs.json")).Length, 1, Options.NewSaveLength);
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        (int exitCode, string output, _) = RunWithoutDisplay("--help");
        Assert.Equal(0, exitCode);
        // Read from standard output, as help that was asked for is not an error.
        Assert.Contains("--data-dir", output);
    }

    private (int ExitCode, string Output, string Errors) RunWithoutDisplay(params string[] arguments) =>
        RunWithoutDisplay(RealGame.StartInfo(arguments));

    /// <summary>
    /// Both streams have to be redirected here, as RealGame does for its own start, because the
    /// shared overload reads both.
    /// </summary>
    private (int ExitCode, string Output, string Errors) RunWithoutDisplay(string program, string[] arguments) =>
        RunWithoutDisplay(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true });

    private (int ExitCode, string Output, string Errors) RunWithoutDisplay(ProcessStartInfo start)
    {
        start.WorkingDirectory = folder;
        // Removed so that a developer's machine with a screen behaves like one without.
        start.Environment.Remove("DISPLAY");
        using Process process = Process.Start(start)!;
        (string output, string errors) = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        return (process.ExitCode, output, errors);
    }
}

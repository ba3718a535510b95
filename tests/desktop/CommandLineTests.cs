using System.Diagnostics;
using Tonelane.Desktop;

namespace Tonelane.Tests;

public sealed class CommandLineTests : WithDataFolder
{
    [Theory]
    [InlineData("--data-dir .", "{}", "needs a display")]
    [InlineData("--fullscreen", "{}", "Unknown option '--fullscreen'")]
    [InlineData("--data-dir", "{}", "needs a value")]
    [InlineData("--data-dir my.json/inside", "{}", "cannot be written to")]
    [InlineData("--data-dir folder", "{}", "prefs.json' cannot be written: it is a folder")]
    [InlineData("--data-dir drafted", "{}", "prefs.json' cannot be written: Access to the path")]
    [InlineData("--data-dir full", "{}", "prefs.json' cannot be written: No space left on device")]
    [InlineData("--settings absent.json", "{}", "absent.json")]
    [InlineData("--settings my.json", "{\"contentPassphrase\": secret}", "not valid JSON")]
    [InlineData("--settings my.json", "{\"isGodMod\": true}", "isGodMod is not a setting")]
    [InlineData("--settings my.json", "{\"isGodMode\": \"secret\"}", "isGodMode")]
    [InlineData("--settings my.json", "{\"contentSalt\": \"secret\"}", "16 hexadecimal digits")]
    public void WhatPreventsAStartIsToldInOneSentence(string arguments, string settings, string expected)
    {
        File.WriteAllText(Path.Combine(folder, "my.json"), settings);
        // A save that is a folder, one whose draft beside it cannot be made, and one on a disk that is full: a folder in
        // which files can be made, but that takes no bytes for them.
        Directory.CreateDirectory(Path.Combine(folder, "folder", "prefs.json"));
        Directory.CreateDirectory(Path.Combine(folder, "drafted", "prefs.json.tmp"));
        Directory.CreateDirectory(Path.Combine(folder, "full"));
        File.CreateSymbolicLink(Path.Combine(folder, "full", "prefs.json.tmp"), "/dev/full");
        (int exitCode, _, string errors) = RunWithoutDisplay(arguments.Split(' '));
        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.DoesNotContain("secret", errors);
    }

    [Fact]
    public void ASecondCopyIsKeptOutOfTheDataFolderUntilTheFirstHasGone()
    {
        using (new Options(folder).LockDataFolder())
            Assert.Contains("in use by another copy", RunWithoutDisplay("--data-dir", ".").Errors);
        Assert.Contains("needs a display", RunWithoutDisplay("--data-dir", ".").Errors);
    }

    [Fact]
    public void TheSaveIsProvedWritableWithoutBeingTouched()
    {
        string save = Path.Combine(folder, "prefs.json");
        using (new Options(folder).LockDataFolder())
            Assert.False(File.Exists(save));

        var written = new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(save, "{\"PlayerGold\": 7}");
        File.SetLastWriteTimeUtc(save, written);
        using (new Options(folder).LockDataFolder())
            Assert.Equal(("{\"PlayerGold\": 7}", written), (File.ReadAllText(save), File.GetLastWriteTimeUtc(save)));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        (int exitCode, string output, _) = RunWithoutDisplay("--help");
        Assert.Equal(0, exitCode);
        Assert.Contains("--data-dir", output);
    }

    private (int ExitCode, string Output, string Errors) RunWithoutDisplay(params string[] arguments)
    {
        ProcessStartInfo start = RealGame.StartInfo(arguments);
        start.WorkingDirectory = folder;
        start.Environment.Remove("DISPLAY");
        using Process process = Process.Start(start)!;
        (string output, string errors) = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        return (process.ExitCode, output, errors);
    }
}

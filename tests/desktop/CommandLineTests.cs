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
    [InlineData("--settings absent.json", "{}", "absent.json")]
    [InlineData("--settings my.json", "{\"contentPassphrase\": secret}", "not valid JSON")]
    [InlineData("--settings my.json", "{\"isGodMod\": true}", "isGodMod is not a setting")]
    [InlineData("--settings my.json", "{\"isGodMode\": \"secret\"}", "isGodMode")]
    [InlineData("--settings my.json", "{\"contentSalt\": \"secret\"}", "16 hexadecimal digits")]
    public void WhatPreventsAStartIsToldInOneSentence(string arguments, string settings, string expected)
    {
        File.WriteAllText(Path.Combine(folder, "my.json"), settings);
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

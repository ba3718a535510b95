using System.Diagnostics;

namespace Tonelane.Baker;

/// <summary>The folders that a bake reads and writes, and the outside programs it runs.</summary>
public sealed class Workshop(string root, string? only)
{
    public string Root => root;

    public string Asset(string path) => Path.Combine(root, "assets", path);

    /// <summary>The place of an output file; its folder is created.</summary>
    public string Data(string path)
    {
        string file = Path.Combine(root, "data", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    /// <summary>False for a source that the command line's name filter leaves out.</summary>
    public bool Wants(string name) => only is null || name.Contains(only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Runs a program to its end and returns what it printed on both streams.</summary>
    public static string Run(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} failed: {output}");
    }
}

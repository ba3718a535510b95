/*
 * Runs the benchmark in two processes that share one temporary save folder. The parent prepares
 * the save, starts itself again with --prepared for the real-time run, and goes on to the stepped
 * run only if that child exits with 0.
 */
using Tonelane.Bench;

Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
if (BenchOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(BenchOptions.Usage);
    return 2;
}
if (options.PreparedFolder is { } preparedFolder)
{
    RealTimeBench.Run(preparedFolder, options.Stall);
    return 0;
}

string folder = Directory.CreateTempSubdirectory("tonelane-bench-").FullName;
try
{
    SteppedBench.PrepareSave(folder);

    // Start-up time and memory are those of a process that has done nothing else.
    using (var realTime = Process.Start(Environment.ProcessPath!, [.. args, BenchOptions.Prepared, folder]))
    {
        realTime.WaitForExit();
        if (realTime.ExitCode != 0)
            return realTime.ExitCode;
    }
    SteppedBench.Run(folder);
    return 0;
}
finally
{
    Directory.Delete(folder, recursive: true);
}

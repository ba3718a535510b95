/*
 * Runs the game from arguments to exit code: 0 after the help or an orderly quit, 1 for a
 * LaunchException. Disposal runs in reverse, so the folder lock outlasts the application.
 */
using Tonelane;
using Tonelane.Core;
using Tonelane.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(Options.Help);
        return 0;
    }
    BuildSettings settings = options.LoadSettings();
    using IDisposable folderLock = options.LockDataFolder();
    using var signals = new QuitSignals();
    using var application = new Application(options.DataFolder);
    TonelaneGame.Start(settings);
    while (application.IsRunning && !signals.HasArrived)
        application.Frame();
    return 0;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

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
    options.CheckDataFolder();
    using var application = new Application(options.DataFolder);
    TonelaneGame.Start(settings);
    while (application.IsRunning)
        application.Frame();
    return 0;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

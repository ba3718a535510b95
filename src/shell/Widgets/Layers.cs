namespace Tonelane.Shell;

/// <summary>What lies over what, from the back to the front.</summary>
public static class Layers
{
    public const int Screen = 0;
    public const int Results = 10;
    public const int Window = 20;

    /// <summary>The currency shop, which opens over any other window.</summary>
    public const int Shop = 30;
    public const int Header = 40;
    public const int Popup = 50;
    public const int Toast = 60;
    public const int Effects = 70;
    public const int Loading = 80;

    /// <summary>Notices, which must be read over a loading screen too.</summary>
    public const int Notice = 90;
    public const int Busy = 100;
    public const int Advert = 110;
}

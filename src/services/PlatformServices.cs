namespace Tonelane.Services;

/// <summary>Sets each outside service up with its local stand-in, so that nothing leaves the player's machine.</summary>
public static class PlatformServices
{
    public static void Create()
    {
        var analytics = new LoggedAnalytics(Installation.Load());
        Scenes.Add(new AppsFlyerInit(analytics));
        Scenes.Add(new AnalyticHelper(analytics));
        Scenes.Add(new CoreUser(new ProfileFile(), new CloudFile()));
        Scenes.Add(new AdsManager(new AdIronSource()));
        Scenes.Add(new AdManager(Scenes.Add(new AdvertCard())));
    }
}

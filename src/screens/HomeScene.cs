namespace Tonelane.Screens;

/// <summary>The home scene: the home screen and the windows that open over it.</summary>
public static class HomeScene
{
    // Of two open windows, the later one lies on top.
    public static void Build()
    {
        Scenes.Add(new HomeController());
        Scenes.Add(new AchievementUI());
        Scenes.Add(new LeaderboardUI());
        Scenes.Add(new FileSelector());
        Scenes.Add(new Setting());
        Scenes.Add(new DailyReward());
        Scenes.Add(new SaleShop());
        Scenes.Add(new ChallengeUI());
    }
}

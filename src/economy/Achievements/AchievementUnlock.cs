namespace Tonelane.Economy;

/// <summary>A plain announcement that the popup factory can open by name. The game itself announces with a toast.</summary>
public sealed class AchievementUnlock : PopupUI
{
    public AchievementUnlock() => Add(Widgets.Dialog(
        "ACHIEVEMENT_UNLOCKED",
        860,
        700,
        Widgets.Icon("Rays", "light_rays", 520).Tinted(Theme.Yellow.WithAlpha(0.4f)).At(0, -60).With(Motion.Spin(18)),
        Widgets.Icon("Cup", "icon_achievement", 340).At(0, -60)));

    public static AchievementUnlock? instance => Sole<AchievementUnlock>.Current;

    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        ShowPopup();
    }
}

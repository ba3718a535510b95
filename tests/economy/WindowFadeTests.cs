/*
 * Opens one window per case, catches its fader part of the way and samples the painted alpha of
 * one graphic. The same graphic is sampled again once the fade is over, and the two must agree.
 * The fully opened window thus serves as the reference, so a graphic that is drawn translucent by
 * design passes as well.
 */
namespace Tonelane.Tests;

/// <summary>What a window keeps out of its fader stands as the window draws it while the rest fades.</summary>
public sealed class WindowFadeTests
{
    public static TheoryData<string, string> LeftOut => new()
    {
        { "shop", "PremiumShop/0.BtnClose/Face" },
        { "daily", "DailyReward/Day1" },
        { "daily", "DailyReward/Day4" },
        { "daily", "DailyReward/Day5" },
        { "daily", "DailyReward/Day5/chest" },
        { "box", "MisteryBoxReward/Window/Background" },
        { "won", "UnlockEventSong/Window" },
        { "event", "NoteEventUI/BtnClaim/Face" },
    };

    [Theory]
    [MemberData(nameof(LeftOut))]
    public void AGraphicLeftOutOfTheFadeStandsWholeWhileItsWindowFades(string window, string path)
    {
        using var game = new TestGame().WithEvent(notes: 4).WithSave(player =>
        {
            player.SetIntValue(SaveKey.DailyGiftReceived, 0);
            player.SetIntValue(SaveKey.DailyGiftUnlocked, 1);
        }).AtHome();
        Func<AniFade?> fader = Open(game, window);
        // The bounds leave out both ends of the fade, where a graphic that wrongly fades could not
        // be told from one that stands.
        game.Until(() => fader() is { Opacity: > 0.05f and < 0.8f });

        float midFade = Painted.AlphasOf(game, game.Find<Graphic>(path))[0];
        game.Wait(1);

        Assert.Equal(1, fader()!.Opacity);
        // Only the first painted alpha is compared, with a tolerance of 0.0001.
        Assert.Equal(Painted.AlphasOf(game, game.Find<Graphic>(path))[0], midFade, 1e-4f);
    }

    /// <summary>
    /// Returns a function rather than the fader, because some windows may not exist yet when this
    /// returns; the caller asks again until a fader is there.
    /// </summary>
    private static Func<AniFade?> Open(TestGame game, string window)
    {
        switch (window)
        {
            case "shop":
                PremiumShop.Instance.Init(ShopType.NONE, Currency.LIVE);
                return () => PremiumShop.Instance.aniFade;
            case "daily":
                DailyReward.Instance!.Init();
                return () => DailyReward.Instance!.aniFade;
            case "box":
                game.EndRun(boxes: 1);
                return () => MisteryBoxReward.Instance?.aniFade;
            case "event":
                UISupport.Instance.ShowPopup(UISupport.POPUP_NOTE_EVENT_UI, 0);
                return () => NoteEventUI.instance?.aniFade;
            default:
                UISupport.Instance.ShowPopup(UISupport.POPUP_UNLOCK_EVENT_SONG, 0);
                return () => UnlockEventSong.instance?.aniFade;
        }
    }
}

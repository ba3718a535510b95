/*
 * Checks the shared behaviour beneath popups and pages: opening and closing, tweens, fades, shakes
 * and pooled copies. The window tests put a large paying button at the centre of the screen and
 * tap it three times, so a window that kept listening while closing would be paid more than once.
 * The rest act directly on small widgets made for the test and step time by hand, since many
 * results depend on which of two overlapping animations ends last.
 */
namespace Tonelane.Tests;

public sealed class WindowBaseTests : IDisposable
{
    private readonly TestGame game = new TestGame().AtHome();
    /// <summary>
    /// Raised by the button from Payment; a count of 1 after three taps means that the first one
    /// shut the rest out.
    /// </summary>
    private int presses;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PopUpAnimate.FADEIN)]
    [InlineData(PopUpAnimate.SLIDEDOWN)]
    [InlineData(PopUpAnimate.NONE)]
    public void APopupThatHasBegunToCloseTakesNoMorePresses(PopUpAnimate animate)
    {
        SamplePopup popup = Scenes.Add(new SamplePopup { animate = animate }.OnLayer(Layers.Popup));
        popup.Add(Widgets.Dialog("", 800, 800, Payment(popup.BtnClose_Click)));
        popup.SettingWindow();
        popup.ShowPopup();
        game.Wait(0.4f);
        PressThrice();
        // Still alive right after the taps, so the popup must refuse the second and third by
        // itself and not by being gone.
        Assert.True(popup.IsAlive);
        game.Wait(0.4f);
        Assert.Equal((1, false), (presses, popup.IsAlive));
    }

    [Theory]
    [InlineData(WAnimation.FADE)]
    [InlineData(WAnimation.MOVE)]
    public void AWindowThatIsLeavingTakesNoPressesAndCanBeCalledBack(WAnimation animation)
    {
        SampleWindow page = Scenes.Add(new SampleWindow { windowAnimation = animation, hasBtnClose = true });
        page.Add(Widgets.Page("", "window", Payment(page.Close)));
        page.SettingWindow();
        page.ShowUI();
        game.Wait(0.3f);
        PressThrice();
        // Called back while it is still leaving: the unfinished exit must not hide it later or
        // leave it faded or out of place.
        page.ShowUI();
        game.Wait(0.5f);
        // The fallback of 1 covers a window without a fader, for which opacity has nothing to
        // show.
        Assert.Equal((1, true, 1f, Vector3.Zero), (presses, page.IsOpen, page.aniFade?.Opacity ?? 1, page.window.LocalPosition));

        game.Tap("SampleWindow/0.BtnClose");
        game.Wait(0.3f);
        Assert.False(page.window.Active);
    }

    [Fact]
    public void ASlidingPopupThatIsClosedTwiceStillGoes()
    {
        UISupport.Instance.ShowPopup("ChooseLanguage", 0);
        game.Wait(0.5f);
        SlidingPopup popup = Scenes.Root.Descendants().OfType<SlidingPopup>().Single();
        popup.BtnCloseSub_Click();
        // Waits for the closing to be under way, so that the second call falls in its middle.
        game.Until(() => popup.IsClosing);
        popup.BtnCloseSub_Click();
        game.Until(() => !popup.IsAlive, limit: 2);
    }

    [Fact]
    public void TweensAreLinearEndExactlyAndStopWithTheirTarget()
    {
        Label label = Scenes.Add(new Label());
        Node doomed = Scenes.Add(new Node());
        // This frame's length counts towards the tweens started after it. With the 0.25 below they
        // stand at half: 40 + 0.5 × 20 = 50, and 0.5 × 8 = 4.
        game.Frame(0.25f);
        UISupport.Instance.ChangeTextSize(label, 40, 60, 1);
        UISupport.Instance.Move(doomed, Vector3.Zero, new(8, 0, 0), 1);
        // A duration of 0 puts the end value in place by the next frame.
        UISupport.Instance.FadeText(label, 1, 0.5f, 0);
        game.Frame(0.25f);
        Assert.Equal((50, 4, 0.5f), (label.FontSize, doomed.LocalPosition.X, label.Alpha));
        doomed.Destroy();
        game.Wait(1);
        // The label ends on exactly 60, while the destroyed node stays at the 4 it had reached.
        Assert.Equal((60, 4), (label.FontSize, doomed.LocalPosition.X));
    }

    [Theory]
    [InlineData(ActionAfterFade.NONE, true, true, 0)]
    [InlineData(ActionAfterFade.REMOVE_COMPONENT, true, true, 0)]
    [InlineData(ActionAfterFade.DISABLE_OBJECT, false, true, 0)]
    [InlineData(ActionAfterFade.REMOVE_OBJECT, false, true, 0)]
    [InlineData(ActionAfterFade.SET_POSITION, true, true, 40)]
    [InlineData(ActionAfterFade.REMOVE_PARENT, false, false, 0)]
    public void AFadeEndsWithItsAction(ActionAfterFade action, bool isShown, bool hasFrame, float x)
    {
        Widget frame = Scenes.Add(Widgets.Group("Frame"));
        Widget card = frame.Add(Widgets.Group("Card"));
        AniFade fader = card.Add(new AniFade()).Init();

        // Each row passes the position, but it moves the card for SET_POSITION alone.
        // REMOVE_PARENT takes the frame along with the card.
        fader.Fade(1, 0, 0.3f, action, new Vector3(x, 0, 0));
        game.Wait(0.5f);

        Assert.Equal((isShown, hasFrame, x), (card.IsActiveInTree, frame.IsAlive, card.LocalPosition.X));
        Assert.Equal(0, fader.Opacity);
    }

    [Fact]
    public void OverlappingFadesRunSideBySideAndTheLastToEndLeavesItsValue()
    {
        Widget card = Scenes.Add(Widgets.Group("Card"));
        AniFade fader = card.Add(new AniFade()).Init();

        fader.Fade(0, 1, 1);
        game.Wait(0.5f);
        // Runs inside the first fade and ends at about 0.7 seconds. At 0.8 the first one is again
        // the only writer, so the opacity is near 0.8 and goes on to 1.
        fader.Fade(1, 0, 0.2f);
        game.Wait(0.3f);
        Assert.InRange(fader.Opacity, 0.7f, 0.9f);
        game.Wait(0.5f);

        Assert.Equal(1, fader.Opacity);
    }

    [Fact]
    public void AFadeOfAHiddenWidgetDoesNothing()
    {
        Widget card = Scenes.Add(Widgets.Group("Card")).Hidden();
        AniFade fader = card.Add(new AniFade()).Init();

        // Even with no duration, a fade on a hidden widget neither changes the opacity nor carries
        // out its action.
        fader.Fade(0.2f, 0.6f, 0, ActionAfterFade.REMOVE_OBJECT);
        game.Wait(0.2f);

        Assert.Equal((true, 1f), (card.IsAlive, fader.Opacity));
    }

    [Fact]
    public void AFaderFadesWhatItFoundOnTopOfOtherFadesAndLeavesTheRestToThem()
    {
        Widget frame = Scenes.Add(Widgets.Group("Frame"));
        frame.Opacity = 0.5f;
        Widget card = frame.Add(Widgets.Group("Card"));
        Image translucent = card.Add(Shape("Translucent", Color.White.WithAlpha(0.4f)));
        Label text = card.Add(Widgets.Value("Text", 40, 200));
        text.Text = "Fade";
        Image excluded = card.Add(Shape("Excluded", Color.White));
        Image pooled = card.Add(Shape("Pooled", Color.White));
        Image shownLater = card.Add(Shape("ShownLater", Color.White)).Hidden();
        // Init gathers the graphics that are there now, hidden ones included; what is added to the
        // card afterwards is left out.
        AniFade fader = card.Add(new AniFade()).Init();
        fader.Exclude(excluded);
        Image later = card.Add(Shape("Later", Color.White));
        Widget elsewhere = Scenes.Add(Widgets.Group("Elsewhere"));

        fader.SetAlpha(0.25f);
        // Away from the card, the graphic must drop the fader's share as well as the frame's and
        // be painted at 1.
        pooled.SetParent(elsewhere);
        shownLater.Active = true;

        (Graphic Graphic, float Alpha)[] painted =
        [
            (translucent, 0.4f * 0.5f * 0.25f), (text, 0.5f * 0.25f), (shownLater, 0.5f * 0.25f),
            (excluded, 0.5f), (later, 0.5f), (pooled, 1),
        ];
        // The alphas multiply: 0.4 of its own, 0.5 from the frame and 0.25 from the fader give
        // 0.05. Excluded and later graphics keep the frame's 0.5.
        Assert.All(painted, expected =>
        {
            float[] alphas = Painted.AlphasOf(game, expected.Graphic);
            // A graphic that was not painted at all would pass the check below unseen.
            Assert.NotEmpty(alphas);
            Assert.All(alphas, alpha => Assert.Equal(expected.Alpha, alpha, 1e-4f));
        });

        static Image Shape(string name, Color color) => Widgets.Shape(name, color, 0).Sized(100, 100);
    }

    [Fact]
    public void OverlappingShakesEndAtRest()
    {
        Node icon = Scenes.Add(new Node());
        // Shakes of 0.3 seconds start 0.2 apart, so the second and third begin on a tilted icon;
        // one that returned to its starting tilt would leave it askew.
        for (int shake = 0; shake < 3; shake++)
        {
            UISupport.Instance.Shake(icon, 0.3f);
            game.Wait(0.2f);
            Assert.NotEqual(Quaternion.Identity, icon.LocalRotation);
        }
        game.Wait(0.5f);
        Assert.Equal(Quaternion.Identity, icon.LocalRotation);
    }

    [Fact]
    public void APoolReusesItsCopiesSkipsDestroyedOnesAndDestroysStrangers()
    {
        var template = new Template<Node>(() => new Node());
        // Spawned before the pool exists, so it does not belong to it and recycling destroys it.
        Node stranger = template.Spawn();
        template.CreatePool(1);
        Node first = template.Spawn();
        first.SetScale(3);
        first.Recycle();
        stranger.Recycle();
        Assert.Equal((false, false), (first.Active, stranger.IsAlive));
        Assert.Same(first, template.Spawn());
        // The scale of 3 from its last use must not come back with the copy.
        Assert.Equal(Vector3.One, first.LocalScale);

        first.Recycle();
        // Destroyed while resting in the pool; the next spawn has to pass over it and give a live
        // node.
        first.Destroy();
        Assert.True(template.Spawn().IsActiveInTree);
    }

    /// <summary>
    /// The count goes up before the close handler runs, as handlers are called in the order they
    /// were added, so the closing press is counted too.
    /// </summary>
    private ThemeButton Payment(Action close)
    {
        ThemeButton button = Widgets.Button("BtnPay", "", Theme.Primary).Sized(700, 700);
        button.Clicked += () => presses++;
        button.Clicked += close;
        return button;
    }

    private void PressThrice()
    {
        for (int i = 0; i < 3; i++)
            game.TapAt(Screen.Size / 2);
    }

    private sealed class SamplePopup : PopupUI;

    private sealed class SampleWindow : SettingUI;
}

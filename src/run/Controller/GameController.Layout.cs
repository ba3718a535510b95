/*
 * Builds the run's interface as one tree and keeps references to the widgets that the rest of the
 * controller changes. Most of the references are assigned inside the tree expression, as each
 * widget is created and passed to its parent. Popups, banners and counters start hidden, and the
 * code that needs them switches them on. The ball, camera, view and finish gate come from the
 * caller and are not added to this tree.
 */
namespace Tonelane.Run;

public sealed partial class GameController
{
    public readonly BallController ball;
    public readonly Camera mainCamera;
    public readonly FinishGate gateEndGame;
    public readonly CounterBar goldBar;
    public readonly CounterBar misteryBar;
    public readonly CounterBar noteBar;
    public readonly Button btnPlay;

    /// <summary>The black screen between two endless rounds.</summary>
    public readonly Image roundCover;

    private readonly WorldView view;
    private readonly Label scoreLb;
    private readonly Label lbScoreStatus;
    /// <summary>
    /// UpdateProgress reads the fill back to decide which stars have been reached.
    /// </summary>
    private readonly Image progressBarFill;
    private readonly Texture? starAhead = Widgets.UiAtlas.GetSprite("star_end_lose");
    private readonly Texture? starReached = Widgets.UiAtlas.GetSprite("star_end_win");
    /// <summary>
    /// Stars are addressed by index from 0, so Star1 is id 0; SetStarPosition ignores an id outside
    /// the array.
    /// </summary>
    private readonly Image[] stars = [.. Enumerable.Range(1, 3).Select(nth => Widgets.Icon($"Star{nth}", "star_end_lose", 64))];
    private readonly Widget endlessMode;
    private readonly Label endlessModeLb;
    private readonly Image fadeEndGameEffect;
    private readonly Button btnNextAction;
    private readonly Widget subTutorial;
    private readonly Widget objTryTip;
    /// <summary>
    /// While this is active, StepWaiting returns before a tap can start the run.
    /// </summary>
    private readonly Widget tutorialTrans;
    private readonly Image sprTutorialBg;
    private readonly Widget sprTutorial;
    private readonly Button btnGo;
    /// <summary>
    /// With the touch tip on, StepWaiting takes a finger held down while this is active as the wish
    /// to resume.
    /// </summary>
    private readonly Image objPause;
    private readonly AniFade aniPause = new();

    public GameController(BallController ball, Camera camera, WorldView view, FinishGate finish)
    {
        (this.ball, mainCamera, this.view, gateEndGame) = (ball, camera, view, finish);
        // The star group sits half a bar length below the centre, so a star's y counts up from the
        // foot of the bar. A star at 0.5 gets y 215, the middle, and is reached once the fill is
        // 0.5. The attempt node joins the tree here too, as the owner of the routines that
        // EndAttempt stops.
        this.Stretched().With(
            attempt,
            Widgets.Shape("ProgressBar", Theme.Well).Sized(34, ProgressLength + 20).At(-468, 640).With(
                Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
                progressBarFill = RunWidgets.RisingFill("fill", 18, ProgressLength),
                new Widget("stars").At(0, -ProgressLength / 2).With(stars)),
            scoreLb = RunWidgets.Shout("Score", 150, 520).At(0, 820),
            lbScoreStatus = RunWidgets.Shout("ScoreStatus", 96, 620),
            goldBar = new CounterBar("GoldBar", "icon_gold").At(400, 855).Hidden(),
            misteryBar = new CounterBar("MisteryBar", "icon_giftbox").At(400, 750).Hidden(),
            noteBar = new CounterBar("NoteBar", "icon_note").At(400, 645).Hidden(),
            objTryTip = RunWidgets.TryTip().At(20, 590).Hidden(),
            btnPlay = Widgets.Button("BtnPlay", "TAP_TO_PLAY", Theme.Primary, "glyph_play").Sized(720, 132).At(0, -500)
                .With(subTutorial = RunWidgets.SteeringHint().At(0, -250)).Hidden(),
            btnNextAction = Widgets.IconButton("BtnNextAction", "glyph_next", Theme.Primary, 132).At(0, -500).Hidden(),
            roundCover = RunWidgets.Cover("RoundSupport", Color.Black),
            endlessMode = RunWidgets.Banner(endlessModeLb = RunWidgets.Shout("Text", 84, 760, 240)).At(0, 120).Hidden(),
            fadeEndGameEffect = RunWidgets.Cover("FadeEndGame", Color.White),
            objPause = RunWidgets.Cover("TouchTip", Color.Black).With(RunWidgets.TouchTip(), aniPause),
            tutorialTrans = Widgets.Group(
                "Tutorial",
                sprTutorialBg = new Backdrop("Background").Tinted(Color.Black),
                sprTutorial = RunWidgets.Lessons(),
                btnGo = Widgets.Button("BtnGo", "LETS_GO", Theme.Primary, "glyph_play").At(0, -690)).Hidden());
        scoreLb.Text = "0";
        aniPause.Init().Exclude(objPause);
    }
}

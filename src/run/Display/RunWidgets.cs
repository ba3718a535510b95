/*
 * Builds the labels, covers, bars and hint panels of a run. The class holds no state, so showing,
 * hiding and updating a widget is up to the caller. Panel gives the tip and the lessons one look,
 * while Shadowed keeps texts legible where no panel lies behind them.
 */
namespace Tonelane.Run;

/// <summary>The parts of the run's display.</summary>
internal static class RunWidgets
{
    private const float LessonScale = 0.92f;

    /// <summary>A text that stays readable over any sky.</summary>
    public static Label Shout(string name, float size, float width, float height = 0) =>
        Widgets.Value(name, size, width, height).Shadowed();

    /// <summary>One colour over the whole screen, hidden at first. Touches go through it.</summary>
    public static Image Cover(string name, Color color) => Widgets.Shape(name, color, 0).Stretched().Hidden();

    /// <summary>An empty bar that fills from the bottom up.</summary>
    public static Image RisingFill(string name, float width, float height) => new Image(name, Texture.White)
    {
        Color = Theme.Cyan,
        Radius = float.MaxValue,
        FillAmount = 0,
        LocalRotation = Maths.Euler(0, 0, 90),
    }.Sized(height, width);

    public static Widget SteeringHint() => new Widget("SubTutorial").With(
        Widgets.Icon("Swipe", "tutorial_swipe", 430, 188).At(0, 60).With(Motion.Sway(46, 0)),
        Widgets.Text("Steer", "HOLD_AND_DRAG", Theme.BodySize, 900).Shadowed().At(0, -80),
        Widgets.Text("Pause", "ESC_PAUSES", Theme.SmallSize, 900).Shadowed().Tinted(Theme.SoftText).At(0, -140));

    /// <summary>
    /// The star spans -375 to -265 and the text -235 to 375, which leaves 25 units at either edge
    /// and 30 between them.
    /// </summary>
    public static Image TryTip() => Panel("TryTip", 800, 170, Theme.CardRadius).With(
        Widgets.Icon("Star", "star_end_win", 110).At(-320, 0),
        Widgets.Text("Text", "TRY_TIP", Theme.BodySize, 610, 130).At(70, 0));

    /// <summary>
    /// The hand's top edge, at -410, lies inside the ring, which spans -545 to -355, so the two
    /// have to be moved together.
    /// </summary>
    public static Widget TouchTip() => Widgets.Group(
        "Hint",
        Widgets.Text("Title", "KEEP_HOLDING", 84, 900, 210).At(0, 330),
        Widgets.Text("Text", "KEEP_HOLDING_TEXT", Theme.HeadingSize, 840, 200).Tinted(Theme.SoftText).At(0, 130),
        Widgets.Icon("Ring", "ring", 190).Tinted(Theme.Cyan).At(0, -450).With(Motion.Pulse(0.18f)),
        Widgets.Icon("Hand", "tutorial_hand", 300).At(24, -560));

    /// <summary>
    /// The caller supplies the label and can go on changing its text. The icons' inner edges are
    /// 400 units from the middle, so a text wider than 800 runs into them.
    /// </summary>
    public static Image Banner(Label text) =>
        new Image("EndlessMode", Texture.White) { Color = Theme.Secondary.Top, BottomColor = Theme.Secondary.Bottom }
            .Sized(Screen.Width, 320).With(
                text,
                Widgets.Icon("Left", "glyph_chevrons_right", 110).At(-455, 0),
                Widgets.Icon("Right", "glyph_chevrons_right", 110).At(455, 0));

    /// <summary>
    /// The cards' centres are 395 units apart, so a larger LessonScale narrows the gaps between
    /// them.
    /// </summary>
    public static Image Lessons() => Panel("Picture", 960, 1620, 60).With(
        Widgets.Text("Title", "HOW_TO_PLAY", Theme.TitleSize, 800).At(0, 705),
        Lesson("steer", "HOW_STEER", Theme.Cyan).At(0, 420),
        Lesson("match", "HOW_MATCH", Theme.Yellow).At(0, 25),
        Lesson("gate", "HOW_GATE", Theme.Pink).At(0, -370));

    private static Image Lesson(string picture, string key, Color accent)
    {
        Image lesson = UISupport.Lesson(picture, key, accent);
        lesson.SetScale(LessonScale);
        return lesson;
    }

    /// <summary>
    /// The rim takes the same radius as the panel, so that the border follows its corners.
    /// </summary>
    private static Image Panel(string name, float width, float height, float radius) =>
        new Image(name, Texture.White) { Color = Theme.DialogTop, BottomColor = Theme.DialogBottom, Radius = radius }
            .Sized(width, height).With(Widgets.Rim("Rim", Theme.Rim, radius));

    /// <summary>
    /// Changes the label itself and returns it as its own type, so that further calls can be
    /// chained.
    /// </summary>
    private static T Shadowed<T>(this T label)
        where T : Label
    {
        label.Shadow = Theme.TextShadow;
        return label;
    }
}

/*
 * Places widgets by named anchor presets and sizes a background by the screen's ratio. SetAnchor
 * turns a preset into a lower and an upper anchor through Point, Column or Row, on axes that run
 * from 0 at the left and bottom to 1 at the right and top. CoverScreen builds on it: it stretches
 * the background along one axis and computes the length of the other.
 */
namespace Tonelane.Core;

public enum AnchorPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottonCenter, BottomRight, BottomStretch,
    VertStretchLeft, VertStretchRight, VertStretchCenter,
    HorStretchTop, HorStretchMiddle, HorStretchBottom,
    StretchAll,
}

/// <summary>Anchors by name.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// 16 divided by 9, rounded to a float. IsWideScreen compares with &lt;=, so a ratio of exactly
    /// this value counts as wide.
    /// </summary>
    private const float SixteenToNine = 1.7777778f;

    public static void SetAnchor(this Widget source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new(offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax) = allign switch
        {
            AnchorPresets.TopLeft => Point(0, 1),
            AnchorPresets.TopCenter => Point(0.5f, 1),
            AnchorPresets.TopRight => Point(1, 1),
            AnchorPresets.MiddleLeft => Point(0, 0.5f),
            AnchorPresets.MiddleCenter => Point(0.5f, 0.5f),
            AnchorPresets.MiddleRight => Point(1, 0.5f),
            AnchorPresets.BottomLeft => Point(0, 0),
            AnchorPresets.BottonCenter => Point(0.5f, 0),
            AnchorPresets.BottomRight => Point(1, 0),
            AnchorPresets.VertStretchLeft => Column(0),
            AnchorPresets.VertStretchRight => Column(1),
            AnchorPresets.VertStretchCenter => Column(0.5f),
            AnchorPresets.HorStretchTop => Row(1),
            AnchorPresets.HorStretchMiddle => Row(0.5f),
            AnchorPresets.HorStretchBottom => Row(0),
            AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }

    /// <summary>True on a screen of 9:16 or a wider one.</summary>
    public static bool IsWideScreen => GSetting.ScreenRatio <= SixteenToNine;

    /// <summary>
    /// Makes a full-screen background cover a screen of any shape. It comes out larger than the screen, so its picture
    /// belongs on a child of the screen's size.
    /// </summary>
    public static void CoverScreen(this Widget background)
    {
        background.SetAnchor(IsWideScreen ? AnchorPresets.HorStretchMiddle : AnchorPresets.VertStretchCenter);
        // Gives a length to the axis that the preset above does not stretch, so both lines must
        // test the same condition. With a ratio of 2 and a ScreenWidth of 1080, the background
        // becomes 2160 wide.
        background.SizeDelta = IsWideScreen
            ? new(0, GSetting.ScreenRatio * GSetting.ScreenHeight)
            : new(GSetting.ScreenRatio * GSetting.ScreenWidth, 0);
    }

    private static (Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y));

    /// <summary>
    /// Spans the parent's full height at one x: Column(0.5f) gives (0.5, 0) and (0.5, 1).
    /// </summary>
    private static (Vector2, Vector2) Column(float x) => (new(x, 0), new(x, 1));

    private static (Vector2, Vector2) Row(float y) => (new(0, y), new(1, y));
}

namespace Tonelane.Engine;

/// <summary>
/// The screen as the game sees it, whatever the size of the window. Screen points count from the bottom left corner,
/// canvas points from the centre; in both, y points up.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole screen in canvas points.</summary>
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public static Vector2 ToCanvas(Vector2 screenPoint) => screenPoint - Size / 2;

    public static Vector2 FromCanvas(Vector2 canvasPoint) => canvasPoint + Size / 2;
}

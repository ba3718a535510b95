namespace Tonelane.Desktop;

/// <summary>The letterboxed part of a render target that shows the game, in pixels from its bottom left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => (float)Height / Screen.Height;

    public static Viewport OfWindow() => Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static Viewport Within(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int shownWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int shownHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight);
    }

    /// <summary>From pixels counted from the target's top left corner to the game's screen pixels.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / PixelsPerUnit;

    /// <summary>The pixels that a rectangle of the canvas covers.</summary>
    public Viewport Part(Rect area)
    {
        Vector2 min = Vector2.Round(Screen.FromCanvas(area.Min) * PixelsPerUnit);
        Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Round(Screen.FromCanvas(area.Max) * PixelsPerUnit) - min);
        return new(X + (int)min.X, Y + (int)min.Y, (int)size.X, (int)size.Y);
    }
}

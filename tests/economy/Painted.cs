namespace Tonelane.Tests;

/// <summary>How opaque a widget is painted at this moment, fades of its parents included.</summary>
public static class Painted
{
    /// <summary>
    /// The alpha of every quad that the graphic itself paints, found by painting the screen with and without it. It is
    /// left out through its own alpha, which hides neither its children nor stops what runs on it.
    /// </summary>
    public static float[] AlphasOf(TestGame game, Graphic graphic)
    {
        List<float> with = Alphas(game);
        float alpha = graphic.Alpha;
        graphic.Alpha = 0;
        List<float> without = Alphas(game);
        graphic.Alpha = alpha;
        int first = with.Zip(without).TakeWhile(pair => pair.First == pair.Second).Count();
        return [.. with.Skip(first).Take(with.Count - without.Count)];
    }

    private static List<float> Alphas(TestGame game)
    {
        AlphaPainter painter = new();
        game.Runtime.Canvas.Draw(painter);
        return painter.Alphas;
    }

    private sealed class AlphaPainter : IPainter
    {
        public List<float> Alphas { get; } = [];

        public float PixelsPerUnit => 1;

        public void Clip(Rect area)
        {
        }

        public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Alphas.Add(a.Color.A);

        public void World(WorldFrame frame)
        {
        }

        public Glyph GetGlyph(FontFace face, int codePoint, int pixelsPerEm) => new(Texture.White, default, default);
    }
}

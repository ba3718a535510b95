namespace Tonelane.Desktop;

/// <summary>Draws the canvas with OpenGL, in premultiplied alpha throughout.</summary>
public sealed class Painter : IPainter, IDisposable
{
    private readonly TextureCache textures = new();
    private readonly GlyphCache glyphs;
    private readonly WorldRenderer world;
    private Viewport viewport;
    private Rect clip;
    private Texture? bound;

    public Painter() => (glyphs, world) = (new GlyphCache(textures), new WorldRenderer(textures));

    public float PixelsPerUnit => viewport.PixelsPerUnit;

    /// <summary>
    /// How many glyphs and pictures have gone onto the GPU. Each is a one-time cost of the first frame that draws it,
    /// and allocates; a frame in which this stands still draws only what it has drawn before.
    /// </summary>
    public long UploadCount => glyphs.Rasterised + textures.Uploaded;

    /// <inheritdoc cref="TextureCache.Bytes"/>
    public long TextureBytes => textures.Bytes;

    public void Paint(Canvas canvas, Viewport target)
    {
        viewport = target;
        textures.BeginFrame();
        glyphs.BeginFrame();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        BeginCanvas();
        canvas.Draw(this);
        Flush();
        Rlgl.DisableScissorTest();
    }

    public void Clip(Rect area)
    {
        if (area == clip)
            return;
        Flush();
        clip = area;
        (int x, int y, int width, int height) = viewport.Part(area);
        Rlgl.Scissor(x, y, width, height);
    }

    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (texture != bound)
        {
            Rlgl.SetTexture(textures.Get(texture).Id);
            bound = texture;
        }
        Rlgl.Begin(DrawMode.Quads);
        Corner(a);
        Corner(b);
        Corner(c);
        Corner(d);
        Rlgl.End();
    }

    public void World(WorldFrame frame)
    {
        Flush();
        world.Paint(frame);
    }

    public Glyph GetGlyph(FontFace face, int codePoint, int pixelsPerEm) => glyphs.Get(face, codePoint, pixelsPerEm);

    public void ReleaseUnused() => textures.ReleaseUnused();

    public void Dispose()
    {
        world.Dispose();
        textures.Dispose();
    }

    private static void Corner(in Vertex vertex)
    {
        Rlgl.Color4f(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
        Rlgl.TexCoord2f(vertex.UV.X, vertex.UV.Y);
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, 0);
    }

    private void BeginCanvas()
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(Screen.Bounds.Min.X, Screen.Bounds.Max.X, Screen.Bounds.Min.Y, Screen.Bounds.Max.Y, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        // Raylib skips a mode that it believes to be set, and goes on believing it in a second window of the same process.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        clip = default;
        Clip(Screen.Bounds);
    }

    private void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        bound = null;
    }
}

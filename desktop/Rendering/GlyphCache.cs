/*
 * Supplies the painter with glyphs, each rasterised once per font, character and rounded size. Get
 * looks in the dictionary; on a miss Rasterise has Raylib draw the character, Reserve finds room
 * on the last page, and Upload copies the pixels there. Pages are adopted by the texture cache, so
 * they stay on the GPU until BeginFrame removes them. BeginFrame belongs before the frame's first
 * Get, since glyphs already handed out refer to those pages.
 */
namespace Tonelane.Desktop;

/// <summary>Characters rasterised on demand and packed in rows onto pages.</summary>
internal sealed unsafe class GlyphCache(TextureCache textures)
{
    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const int Margin = 2;
    private const int LargestEm = 256;

    /// <summary>Drawn somewhat reduced, a glyph looks even wherever it falls between pixels.</summary>
    private const float Oversampling = 1.5f;
    private const float SizesPerOctave = 3;

    private readonly Dictionary<(FontFace Face, int CodePoint, int Em), Glyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private int penX;
    private int penY;
    private int rowHeight;

    /// <summary>How many glyphs have been rasterised, again after a fresh start too.</summary>
    public long Rasterised { get; private set; }

    /// <summary>Starts afresh once resizing or many languages have filled too many pages.</summary>
    public void BeginFrame()
    {
        if (pages.Count <= MostPages)
            return;
        pages.ForEach(textures.Remove);
        pages.Clear();
        glyphs.Clear();
    }

    public Glyph Get(FontFace face, int codePoint, int pixelsPerEm)
    {
        // Sizes round up to a third of an octave, so that a growing text does not rasterise anew
        // at each pixel. For 40 pixels, 40 * 1.5 = 60, whose step is 18 and whose em is 64; 34 to
        // 42 pixels share it.
        float step = MathF.Ceiling(MathF.Log2(Math.Max(4, pixelsPerEm) * Oversampling) * SizesPerOctave);
        int em = Math.Min(LargestEm, (int)MathF.Pow(2, step / SizesPerOctave));
        if (!glyphs.TryGetValue((face, codePoint, em), out Glyph glyph))
        {
            glyphs[(face, codePoint, em)] = glyph = Rasterise(face, codePoint, em);
            Rasterised++;
        }
        return glyph;
    }

    private Glyph Rasterise(FontFace face, int codePoint, int wantedEm)
    {
        // Raylib sizes a font by its line, in whole pixels, and measures down from the line's top.
        int line = (int)(wantedEm * (face.Ascent + face.Descent));
        // The em that Raylib really used, after the line was cut to whole pixels. With ascent and
        // descent adding up to 1.2, a wanted 64 gives a line of 76 and an em of 63.3.
        float em = line / (face.Ascent + face.Descent);
        GlyphInfo* info;
        fixed (byte* file = face.File)
            info = Raylib.LoadFontData(file, face.File.Length, line, &codePoint, 1, FontType.Default);
        if (info is null)
            return new Glyph(Texture.White, default, default);

        var size = new Vector2(info->Image.Width + 2 * Margin, info->Image.Height + 2 * Margin);
        Vector2 place = Reserve((int)size.X, (int)size.Y);
        Upload(info->Image, place + new Vector2(Margin));
        // The lower left corner from the baseline, with y upwards. With the baseline 60 below the
        // line's top, an offset of 20 and a picture 30 high, it is 60 - 20 + 2 - 34 = 8, the
        // margin included.
        var corner = new Vector2(info->OffsetX - Margin, (int)(face.Ascent * em) - info->OffsetY + Margin - size.Y);
        Raylib.UnloadFontData(info, 1);
        return new Glyph(pages[^1], new Rect(place / PageSize, (place + size) / PageSize), new Rect(corner / em, (corner + size) / em));
    }

    private void Upload(Image coverage, Vector2 place)
    {
        if (coverage.Data is null || coverage.Width * coverage.Height == 0)
            return;
        uint[] pixels = new uint[coverage.Width * coverage.Height];
        // Copies the coverage into all four channels, which is white in premultiplied alpha: 0x80
        // becomes 0x80808080.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = ((byte*)coverage.Data)[i] * 0x01010101u;
        Raylib.UpdateTextureRec(textures.Get(pages[^1]), new Rectangle(place, coverage.Width, coverage.Height), pixels);
    }

    private Vector2 Reserve(int width, int height)
    {
        // A full row is closed, and the next begins below its tallest glyph.
        if (penX + width > PageSize)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (pages.Count == 0 || penY + height > PageSize)
            AddPage();
        var place = new Vector2(penX, penY);
        penX += width;
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }

    private void AddPage()
    {
        // Upload writes only the picture itself, so the margins stay clear from here and smoothing
        // picks up no neighbour.
        Image blank = Raylib.GenImageColor(PageSize, PageSize, Raylib_cs.Color.Blank);
        Texture2D gpu = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        pages.Add(new Texture("glyphs", new Vector2(PageSize)));
        textures.Adopt(pages[^1], gpu);
        (penX, penY, rowHeight) = (0, 0, 0);
    }
}

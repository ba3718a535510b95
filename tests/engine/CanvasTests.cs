/*
 * Exercises the interface canvas: who receives a tap, how scroll views move, how widgets and text
 * are laid out, and what images paint. Input tests add buttons that write their names into a
 * shared list, so that list gives the clicks in order. Painting tests draw the canvas into a
 * recorder instead of a window and measure the corners of its quads.
 */
namespace Tonelane.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestEngine engine = TestEngine.Started();
    private readonly List<string> clicks = [];
    private readonly RecordingPainter painter = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheTopmostThingTakesTheTap()
    {
        // Added first but put on layer 1, so it wins over the later buttons by its layer and not
        // by its order.
        Button raised = Scenes.Add(Target("raised").OnLayer(1));
        Scenes.Add(Target("first"));
        Scenes.Add(Target("second"));
        engine.TapAt(Middle);
        // With the raised button inactive, the later of the two equal ones takes the tap, which is
        // why "first" never shows up.
        raised.Active = false;
        engine.TapAt(Middle);
        // The veil swallows the third tap: no name is added, yet the press still counts as one on
        // the interface.
        Scenes.Add(new Backdrop("veil").At(0, 1920));
        engine.TapAt(Middle);
        Assert.Equal(["raised", "second"], clicks);
        Assert.True(Input.PressHitInterface);
    }

    [Fact]
    public void APressBesideTheScreenIsBlockedByAVeilAndClicksNothing()
    {
        // A negative X lies left of the screen, as on a window wider than the game's picture.
        Vector2 beside = Middle with { X = -300 };
        engine.TapAt(beside);
        Assert.False(Input.PressHitInterface);
        Scenes.Add(new Backdrop("veil")).Add(Target("wide").Stretched());
        engine.TapAt(beside);
        Assert.True(Input.PressHitInterface);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AReleaseElsewhereIsNoClick()
    {
        Scenes.Add(Target("button"));
        // One drag leaves the button and the other ends on it, so neither a press nor a release
        // alone may click.
        engine.Drag(Middle, Middle + new Vector2(0, 400));
        engine.Drag(Middle + new Vector2(0, 400), Middle);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AScrollViewDragsFlingsWheelsAndClips()
    {
        ScrollView list = Scenes.Add(new ScrollView().Sized(600, 600));
        list.ContentHeight = 5000;
        list.Content.With(Target("inside").FromTop(0, 300), Target("clipped").FromTop(0, 800));
        // The view reaches 300 to either side of the middle, so this tap, 500 away, falls outside
        // it and must not reach the clipped button.
        engine.TapAt(Middle - new Vector2(0, 500));
        engine.TapAt(Middle);
        Assert.Equal(["inside"], clicks);

        engine.Drag(Middle, Middle + new Vector2(0, 200), frames: 5);
        float dragged = list.Offset;
        // The list keeps gliding after the release and has to cover more than another 200 units.
        // The press began on a button, but a drag must not click it.
        engine.Wait(3);
        Assert.Equal(["inside"], clicks);
        Assert.InRange(dragged, 200, 260);
        Assert.True(list.Offset > dragged + 200);

        Input.Wheel(Middle, -100);
        engine.Wait(2);
        // The wheel is stopped by the end of the list: 5000 of content less 600 of view leaves
        // 4400.
        Assert.Equal(4400, list.Offset);
        list.ContentHeight = 100;
        // Content shorter than the view leaves nothing to scroll, and the offset follows at once,
        // without a frame in between.
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void AnchoredWidgetsFollowTheirParent()
    {
        Widget parent = Scenes.Add(new Widget().Sized(400, 200));
        Widget corner = parent.Add(new Widget().Anchored(1, 1).At(-10, -20));
        Widget inset = parent.Add(new Widget().Stretched(5, 10));
        // The parent is resized after its children are added, so stale layout would show. The
        // corner is at (300, 150) plus (-10, -20), which is (290, 130), and the inset loses 5 and
        // 10 on both sides, which gives 590 by 280.
        parent.Sized(600, 300);
        Assert.Equal(new Vector3(290, 130, 0), corner.LocalPosition);
        Assert.Equal(new Vector2(590, 280), inset.Size);
    }

    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("Wraps between its words", 2, false)]
    [InlineData("Geschwindigkeitsbegrenzung", 1, true)]
    [InlineData("曲に合わせてボールを動かそう。", 2, false)]
    public void TextWrapsAndShrinksToFit(string text, int lines, bool shrinks)
    {
        // The size may go from 50 down to 20. Wrapping is preferred to shrinking, so only the long
        // word, which has no place to break, gets smaller, while the Japanese text breaks without
        // spaces.
        var layout = TextLayout.Fit(Resources.Font, text, new(420, 120), 50, 20);
        Assert.Equal((lines, shrinks, false), (layout.Lines.Count, layout.FontSize < 50, layout.Overflows));
        Assert.All(layout.Lines, line => Assert.InRange(Resources.Font.Measure(line) * layout.FontSize, 1, 420));
    }

    [Fact]
    public void WrappedLinesComeOutEven()
    {
        // The box is wide enough for five of the six words, so filling line by line would leave a
        // lone "two" at the end; three and three is expected instead.
        var box = new Vector2(Resources.Font.Measure("one two one two one ") * 50, 130);
        var layout = TextLayout.Fit(Resources.Font, "one two one two one two", box, 50, 20);
        Assert.Equal(["one two one", "two one two"], layout.Lines);
    }

    [Fact]
    public void TextThatCannotFitEndsInAnEllipsis()
    {
        var layout = TextLayout.Fit(Resources.Font, new string('W', 200), new(200, 30), 30, 22);
        Assert.True(layout.Overflows);
        Assert.EndsWith("…", Assert.Single(layout.Lines));
    }

    [Fact]
    public void ImagesFillFromTheLeftOrClockwiseFromTheTopAndKeepTheirSlicedEdges()
    {
        Texture sprite = Resources.Texture("Textures/UI/app_icon")!;
        Image bar = Scenes.Add(new Image("bar", Texture.White) { FillAmount = 0.25f }.Sized(400, 100));
        // A quarter of 400 is 100, counted from the left edge at -200.
        Assert.Equal((-200, -100), Span(Painted(), corner => corner.X));

        bar.Destroy();
        Image dial = Scenes.Add(new Image("dial", Texture.White) { FillMode = FillMode.Radial, FillAmount = 0.25f }.Sized(200, 200));
        Vector2[] sector = Painted();
        Assert.All(sector, corner => Assert.True(corner is { X: > -0.01f, Y: > -0.01f }, $"{corner} lies outside the first quarter"));
        // The half size is 100 while a square's corner would be about 141 away, so this range
        // shows that the dial is round.
        Assert.InRange(sector.Max(corner => corner.Length()), 99.5f, 101);

        dial.Destroy();
        Scenes.Add(new Image("panel", sprite) { Slice = 20 }.Sized(400, 100));
        // The first four corners are one slice corner, which keeps its 20 by 20 units however wide
        // the panel gets.
        Assert.Equal((-200, -180), Span(Painted()[..4], corner => corner.X));
        Assert.Equal((-50, -30), Span(Painted()[..4], corner => corner.Y));
        Assert.Equal(20 / sprite.Size.X, painter.Quads[0].Max(corner => corner.UV.X), 1e-4);
    }

    /// <summary>
    /// Clears the recorder before drawing, so the result holds this draw alone. The quads stay in
    /// the recorder afterwards for checks that need more than positions.
    /// </summary>
    private Vector2[] Painted()
    {
        painter.Quads.Clear();
        engine.Runtime.Canvas.Draw(painter);
        return [.. painter.Quads.SelectMany(quad => quad).Select(corner => corner.Position)];
    }

    private static (float, float) Span(IEnumerable<Vector2> corners, Func<Vector2, float> axis) =>
        (MathF.Round(corners.Min(axis)), MathF.Round(corners.Max(axis)));

    private Button Target(string name)
    {
        Button button = new Button(name).Sized(300, 300);
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Keeps the corners of each quad and ignores clipping and the 3D world. Glyphs come back
    /// blank, so text cannot be checked through it.
    /// </summary>
    private sealed class RecordingPainter : IPainter
    {
        public List<Vertex[]> Quads { get; } = [];

        public float PixelsPerUnit => 1;

        public void Clip(Rect area)
        {
        }

        public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Quads.Add([a, b, c, d]);

        public void World(WorldFrame frame)
        {
        }

        public Glyph GetGlyph(FontFace face, int codePoint, int pixelsPerEm) => new(Texture.White, default, default);
    }
}

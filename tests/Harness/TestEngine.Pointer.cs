namespace Tonelane.Tests;

// A path names a widget by the end of its full name, with gaps allowed: "PauseGame/BtnResume", "song-2/BtnPlay".
public partial class TestEngine
{
    private static readonly Vector2[] Aims =
        [Vector2.Zero, new(-0.4f, 0), new(0.4f, 0), new(0, 0.4f), new(0, -0.4f), new(-0.4f, 0.4f), new(0.4f, -0.4f)];

    /// <summary>The widgets at a path that are active and on the screen, covered or not, the topmost first.</summary>
    public List<Widget> FindAll(string path) => [.. Runtime.Canvas.OnScreen().Where(widget => Matches(widget, path)).Reverse()];

    public T Find<T>(string path)
        where T : Widget =>
        FindAll(path).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} '{path}' is on screen.");

    public bool Shows(string path) => FindAll(path).Count > 0;

    public string TextOf(string path) => Find<Label>(path).Text;

    public bool ShowsText(string text) => Runtime.Canvas.OnScreen().OfType<Label>().Any(label => label.Text == text);

    /// <summary>True when a press could reach the widget now and it would act.</summary>
    public bool CanTap(string path) => FindAll(path).Any(widget => Aim(widget) is not null);

    /// <summary>Waits until the widget can be reached, then taps it through the real hit test.</summary>
    public void Tap(string path, float limit = 10)
    {
        Until(() => CanTap(path), limit, $"a chance to tap '{path}'");
        TapAt(FindAll(path).Select(Aim).First(point => point is not null)!.Value);
    }

    /// <summary>A press and a release at a screen point, within one frame.</summary>
    public void TapAt(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(from);
        for (int i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }
        Input.Release(to);
        Frames();
    }

    /// <summary>Turns the wheel over the middle of the screen until the widget can be tapped; negative notches go down.</summary>
    public void ScrollTo(string path, float notches = -1)
    {
        for (int turns = 0; turns < 200 && !CanTap(path); turns++)
        {
            Input.Wheel(Screen.Size / 2, notches);
            Wait(0.5f);
        }
    }

    public void Back()
    {
        Input.Back();
        Frames();
    }

    /// <summary>A screen point at which a press reaches the widget, or null when it is covered or would not act.</summary>
    public Vector2? Aim(Widget widget) => !widget.IsInteractableInTree ? null : Aims
        .Select(aim => Screen.FromCanvas(Vector2.Transform(aim * widget.Size, widget.WorldMatrix)))
        .Cast<Vector2?>()
        .FirstOrDefault(point => Runtime.Canvas.HitTest(point!.Value) == widget);

    private static bool Matches(Node node, string path)
    {
        var names = new Stack<string>(path.Split('/'));
        if (names.Pop() != node.Name)
            return false;
        for (Node? ancestor = node.Parent; ancestor is not null && names.Count > 0; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == names.Peek())
                names.Pop();
        }
        return names.Count == 0;
    }
}

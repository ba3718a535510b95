namespace Tonelane.Run;

/// <summary>
/// A gate that gives the ball the colour of its zone. A troll gate fades through the other colours, and shows the true
/// one only when the ball is about to arrive.
/// </summary>
public sealed class ColorGate : RoadObject
{
    public const float TriggerDepth = 6;

    private const float TriggerOffset = 4;
    private const float FadeTime = 0.3f;

    // In seconds before the ball arrives: the last decoy, and the true colour.
    private const float LastDecoyLead = 0.5f;
    private const float TrueColorLead = 0.3f;

    /// <summary>The decoys that follow the first.</summary>
    private const int DecoyChanges = 3;

    private readonly GateLook gateRender = new();

    /// <summary>The decoy colours.</summary>
    private readonly List<Color> listColor = [];

    private Color oldColor;
    private Color gateColor;
    private float fadeLength;
    private float sinceChange;
    private float changeColorTimer;
    private bool isLoadCorrectGate;

    public ColorGate()
        : base(AcrossRoad(TriggerDepth))
    {
        trigger.LocalPosition = new Vector3(0, 0, TriggerOffset);
        Add(gateRender);
    }

    public bool isTrollGate { get; private set; }

    /// <summary>The ball has taken the gate's colour, at the gate or at a ball beyond it that it met first.</summary>
    public bool IsPassed { get; set; }

    public Color ShownColor => gateRender.Color;

    private static InfiniteRun Road => Sole<InfiniteRun>.Required;

    private Color mainColor => point.listColor[0];

    public ColorGate Init(bool trollGate, float currentPlayerDistance)
    {
        (isTrollGate, isLoadCorrectGate, gateColor, IsPassed) = (trollGate, false, mainColor, false);
        SetColor(mainColor.WithAlpha(0));
        if (!trollGate)
            return this;

        float arrival = (point.distance - currentPlayerDistance) / Road.Controller.Speed;
        changeColorTimer = (arrival - LastDecoyLead) / DecoyChanges;
        listColor.Clear();
        listColor.AddRange(GSetting.Colors.Where(color => color != mainColor));
        ChangeRandomColor();
        Log.Info("Troll Gate Timer: " + arrival);
        return this;
    }

    public void SetColor(Color color) => gateRender.Color = color;

    protected override void OnStep()
    {
        if (isTrollGate && !isLoadCorrectGate && point.distance - Road.currPosition < Road.Controller.Speed * TrueColorLead)
            ChangeCorrectColor();
    }

    protected override void OnFrame()
    {
        if (!isTrollGate)
            return;
        sinceChange += Time.Delta;
        float intensity = GSetting.Intensity;
        float t = fadeLength > 0 ? sinceChange / fadeLength : 1;
        SetColor(Color.Lerp(oldColor, gateColor, t) * new Color(intensity, intensity, intensity, intensity));
        if (!isLoadCorrectGate && sinceChange >= MathF.Max(changeColorTimer, fadeLength))
            ChangeRandomColor();
    }

    private void ChangeRandomColor() => _ChangeColor(listColor[RunDraws.Index(listColor.Count, Dice)], FadeTime);

    private void ChangeCorrectColor()
    {
        isLoadCorrectGate = true;
        _ChangeColor(mainColor, FadeTime);
    }

    /// <summary>Fades from the colour last set to a new one; a fade of no time shows it at once.</summary>
    private void _ChangeColor(Color newColor, float timer) =>
        (oldColor, gateColor, fadeLength, sinceChange) = (gateColor, newColor, timer, 0);
}

namespace Tonelane.Run;

/// <summary>The smoothed frame time, in the top left corner of builds that are not for release.</summary>
public sealed class FPSDisplay : Label
{
    private const int Height = Screen.Height * 2 / 100;
    private const float Smoothing = 0.1f;

    private float deltaTime;

    public FPSDisplay()
    {
        (FontSize, Align, Active) = (Height, Align.Left, !GSetting.IsRelease);
        this.Sized(Screen.Width, Height).FromTop(0, Height / 2f).OnLayer(Layers.Effects);
    }

    protected override void OnFrame()
    {
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}

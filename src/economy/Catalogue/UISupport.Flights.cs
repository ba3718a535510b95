namespace Tonelane.Shell;

// The next burst of reward icons. The values stay as the last screen that granted something left them.
public sealed partial class UISupport
{
    /// <summary>Where the icons start, in the effect layer's coordinates.</summary>
    public Vector3 sourcePos;

    /// <summary>Where the icons land, in the effect layer's coordinates.</summary>
    public Vector3 targetPos;
    public int flatEffectCount = 1;
}

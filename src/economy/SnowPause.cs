namespace Tonelane.Economy;

/// <summary>Hides the celebration's snow while a window covers the screen that it belongs to.</summary>
public sealed class SnowPause
{
    private bool wasFalling;

    public void Begin()
    {
        wasFalling = FlatEffect.Instance.snowDrop.Active;
        FlatEffect.Instance.snowDrop.Active = false;
    }

    /// <summary>Lets the snow fall again, if it fell when the pause began.</summary>
    public void End()
    {
        if (wasFalling)
            FlatEffect.Instance.snowDrop.Active = true;
        wasFalling = false;
    }
}

namespace Tonelane.Economy;

/// <summary>Hides the celebration's snow while a window covers the screen that it belongs to.</summary>
public sealed class SnowPause
{
    private bool wasFalling;

    /// <param name="isOpen">The window is being opened again while it shows, with the snow already hidden.</param>
    public void Begin(bool isOpen)
    {
        wasFalling = FlatEffect.Instance.snowDrop.Active || (isOpen && wasFalling);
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

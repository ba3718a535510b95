namespace Tonelane.Run;

/// <summary>The run's vibrations. A desktop has nothing to shake, so they reach the log only.</summary>
public static class Vibration
{
    public static void Vibrate(long milliseconds) => Log.Info("Vibrate " + milliseconds);

    /// <summary>Vibrates when both the occasion's switch and the player's setting allow it.</summary>
    public static void For(RemoteKey occasion, RemoteKey length)
    {
        if (RemoteCfg.GetBool(occasion) && PlayerData.Instance.IsVibrate)
            Vibrate(RemoteCfg.GetInt(length));
    }
}

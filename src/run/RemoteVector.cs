namespace Tonelane.Run;

/// <summary>Three tuning values that belong together.</summary>
internal static class RemoteVector
{
    public static Vector3 Read(RemoteKey x, RemoteKey y, RemoteKey z) =>
        new(RemoteCfg.GetFloat(x), RemoteCfg.GetFloat(y), RemoteCfg.GetFloat(z));
}

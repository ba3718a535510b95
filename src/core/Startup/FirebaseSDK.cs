/*
 * Marks the backend ready when the node starts and sets off the fetch of the tuning values, whose
 * end RemoteCfg tracks.
 */
namespace Tonelane.Core;

public enum FirebaseStatus { INIT, READY, FAILED }

/// <summary>The cloud backend's start-up status. It starts the fetch of the tuning values.</summary>
public class FirebaseSDK : Node
{
    private FirebaseStatus status;

    public static FirebaseSDK instance => Sole<FirebaseSDK>.Required;

    public static FirebaseStatus firebaseStatus => instance.status;

    public void AuthStateChanged(object? sender, EventArgs eventArgs) => CoreUser.instance.AuthStateChanged();

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    protected override void OnStart() => InitializeFirebase();

    protected virtual void InitializeFirebase()
    {
        status = FirebaseStatus.READY;
        // If the start throws, no fetch is left to report its end, so the load is declared ended
        // here.
        if (!Guard.Try(RemoteCfg.instance.LoadRemoteConfig))
            RemoteCfg.instance.isEndLoad = true;
    }
}

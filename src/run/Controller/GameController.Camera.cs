namespace Tonelane.Run;

// The camera rides on the runner, behind and above the ball.
public sealed partial class GameController
{
    private const float PullBackDistance = 35;

    /// <summary>How many degrees above the ball a camera that is placed by angle and distance looks.</summary>
    private const float LookAheadAngle = 10;

    private Vector3 startCameraPos;
    private Vector3 endCameraPos;

    public void SetupMainCamera()
    {
        float pitch = RemoteCfg.GetFloat(RemoteKey.CameraRotX);
        startCameraPos = RemoteVector.Read(RemoteKey.CameraPosX, RemoteKey.CameraPosY, RemoteKey.CameraPosZ);
        if (GSetting.IsActiveCameraRadius)
        {
            float angle = RemoteCfg.GetFloat(RemoteKey.CameraAngle);
            var direction = Vector3.Normalize(Vector3.Transform(-ball.Position, Maths.Euler(angle, 0, 0)));
            (startCameraPos, pitch) = (direction * RemoteCfg.GetFloat(RemoteKey.CameraDistance), angle - LookAheadAngle);
        }
        endCameraPos = startCameraPos + Vector3.Normalize(startCameraPos) * PullBackDistance;
        mainCamera.LocalPosition = startCameraPos;
        mainCamera.LocalRotation = Maths.Euler(pitch, 0, 0);
        mainCamera.FieldOfView = RemoteCfg.GetInt(RemoteKey.CameraViewField);
    }

    /// <summary>Pulls the camera back from the ball.</summary>
    public void CameraEndGame(float timer)
    {
        // It sets out from where following the ball has left it, so that the picture does not jerk sideways.
        Vector3 from = startCameraPos with { X = mainCamera.LocalPosition.X };
        if (timer > 0)
            RunInAttempt(OverPlayTime(timer, t => mainCamera.LocalPosition = Maths.Lerp(from, endCameraPos, t)));
    }

    private void FollowBall()
    {
        float x = mainCamera.LocalPosition.X;
        SetCameraX(x + (ball.LocalPosition.X - x) * RemoteCfg.GetFloat(RemoteKey.CameraFollowSpeed) / 2);
    }

    private void SetCameraX(float x) => mainCamera.LocalPosition = mainCamera.LocalPosition with { X = x };
}

namespace Tonelane.Run;

/// <summary>Any ball, the player's too: a body or a flat picture in a run colour, and a sheen towards the camera.</summary>
public sealed class BallBasic : Node
{
    /// <summary>How far in front of a ball its sheen hangs.</summary>
    public const float SheenDistance = 1.5f;

    /// <summary>The height of a ball's centre when it rests on the road.</summary>
    public const float RestHeight = 1;

    public readonly BallBody body = new();
    public readonly Sprite sprite = Looks.BallSprite().Hidden();
    public readonly BoxTrigger collider = new(Vector3.One);

    private readonly Sprite uvTrans = Looks.Gloss();

    public BallBasic() => this.With(body, sprite, uvTrans, collider);

    /// <summary>The turn that shows the camera the front of a ball's picture.</summary>
    public static Quaternion Frontal => Maths.Euler(0, 90, 0);

    /// <summary>Road balls are flat pictures, for slow machines.</summary>
    public static bool IsFlatMode => RemoteCfg.GetBool(RemoteKey.ActiveBall3DFake);

    /// <summary>The run colour, told by the picture that is shown.</summary>
    public int PaletteIndex
    {
        get
        {
            PrefabSupport assets = PrefabSupport.Instance;
            return sprite.Active
                ? Math.Max(assets.sprBallF.IndexOf(sprite.Texture), assets.sprBallL.IndexOf(sprite.Texture))
                : assets.ballTextures.IndexOf(body.Texture);
        }
    }

    /// <param name="flatPictures">The pictures for the flat mode; null for a ball that always shows its body.</param>
    public void Show(Color color, List<Texture?>? flatPictures)
    {
        int index = GSetting.ListColor.IndexOf(color);
        sprite.Active = flatPictures is not null && IsFlatMode;
        body.Active = !sprite.Active;
        if (sprite.Active)
            sprite.Texture = flatPictures![index];
        else
            body.Show(PrefabSupport.Instance.ballTextures[index], color);
    }

    protected override void OnFrame()
    {
        if (GameCam.Instance is not { } camera)
            return;
        Vector3 position = Position;
        if (sprite.Active)
            camera.SetUVPos(sprite, position, 0);
        camera.SetUVPos(uvTrans, position, SheenDistance);
    }
}

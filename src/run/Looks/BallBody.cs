namespace Tonelane.Run;

/// <summary>The round body of a ball, in a halo of its colour.</summary>
public sealed class BallBody : Sphere
{
    private const float HaloOpacity = 0.55f;

    private readonly Sprite halo;

    public BallBody()
        : base("Body")
    {
        HasLevelsOfDetail = GSetting.IsActiveLOD;
        halo = Add(Looks.Halo(Color.Clear, 5.2f));
    }

    public void Show(Texture? texture, Color color) => (Texture, halo.Color) = (texture, color.WithAlpha(HaloOpacity));
}

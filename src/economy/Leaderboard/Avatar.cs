namespace Tonelane.Economy;

/// <summary>A player's round picture, which shows a placeholder until it has been downloaded.</summary>
public sealed class Avatar : Image
{
    public Avatar(float size)
        : base("Avatar", UISupport.Instance.avatarHolderTex)
    {
        (Fit, Radius) = (ImageFit.Cover, float.MaxValue);
        this.Sized(size, size).With(Widgets.Rim("Rim", Theme.Rim, float.MaxValue));
    }

    /// <summary>A failure is logged and leaves the picture as it was.</summary>
    public IEnumerator Load(string url)
    {
        WebRequest request = WebRequest.Get(url);
        yield return request;
        if (request.Error is not null)
            Log.Info(request.Error);
        else
            Sprite = Texture.FromBytes(Name, request.Bytes) ?? Sprite;
    }
}

namespace Tonelane.Songs;

/// <summary>A piece of music with its tempo, apart from any chart.</summary>
public sealed class Item
{
    public string path = "";
    public string name = "";

    /// <summary>Beats per minute.</summary>
    public float bmp;

    /// <summary>Seconds until the first beat.</summary>
    public float startTime;

    public int diamonds;
    public string type = "";
    public int version;

    public void UpdateBPM(float bmp, float startTime) => (this.bmp, this.startTime) = (bmp, startTime);
}

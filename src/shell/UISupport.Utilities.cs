namespace Tonelane.Shell;

public sealed partial class UISupport
{
    /// <summary>From components between 0 and 255.</summary>
    public static Color GetRGBColor(float R, float G, float B, float A) => Color.FromBytes(R, G, B, A);

    public static bool RandomByPercent(int percent) => Dice.Next(100) < percent;

    public static float FloadRandom(float min, float max) => Dice.Range(min * 100, max * 100) / 100;

    public static void DestroyGOByTag(string tag)
    {
        foreach (Node node in Scenes.Root.Descendants().Where(node => node.Tag == tag).ToArray())
            node.Destroy();
    }

    public static string GetPersistentPath() => DataFolder + "/";

    /// <summary>The address of the files that ship with the game.</summary>
    public static string GetStreamingPath() => Resources.PackageAddress;
}

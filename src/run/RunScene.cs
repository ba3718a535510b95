namespace Tonelane.Run;

/// <summary>The scene in which a song is played.</summary>
public static class RunScene
{
    public static void Build() => Scenes.Add(new GameController());
}

namespace Tonelane.Run;

/// <summary>What the things on the road are to those who touch them.</summary>
public static class Tags
{
    // Whole objects, which the collector takes back.
    public const string ColorGate = "ColorGate";
    public const string WhiteGate = "WhiteGate";
    public const string ColorTrap = "ColorTrap";
    public const string StaticBall = "StaticBall";
    public const string MoveBall = "MoveBall";
    public const string GoldItem = "GoldItem";
    public const string MisteryBox = "MisteryBox";
    public const string BallExplore = "BallExplore";
    public const string NoteEvent = "NoteEvent";

    // Parts that the player's ball meets.
    public const string ColorBall = "ColorBall";
    public const string Gold = "Gold";
    public const string Mistery = "Mistery";
    public const string MissStaticTracker = "MissStaticTracker";
    public const string MissMoveTracker = "MissMoveTracker";
    public const string EndGameObj = "EndGameObj";
}

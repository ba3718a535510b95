namespace Tonelane.Run;

/// <summary>The colour order that holds from a road distance on; the player's ball has its first colour.</summary>
public sealed record SwitchColor(float Distance, List<Color> Colors)
{
    public bool isSwitched;
}

/// <summary>The number of lanes, 3 or 4, beyond a road distance.</summary>
public sealed record SwitchLineNumber(float StartDistance, int LineNumber);

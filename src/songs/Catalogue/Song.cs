namespace Tonelane.Songs;

/// <summary>One entry of the song catalogue.</summary>
public sealed class Song
{
    public const int PopularLevel = -1;

    public const string CsvHeader =
        "Level,Path,Name,Price,PriceType,BoxPercent1,BoxPercent2,BoxPercent3,MaxBox,Difficulty,Volume,Theme,Version,"
        + "StarBonus1,StarBonus2,StarBonus3,MinChallenge,MaxChallenge,ChallengeStep,TryPlay,Label,LabelEnd,SongUnlock";

    private const int CellCount = 23;

    public int Level;

    /// <summary>The name of the song's MP3 file, which is its identity everywhere.</summary>
    public string Path = "";

    public string Name = "";
    public int Price;
    public Currency PriceType;
    public float Velocity = 1;
    public int BoxPercent1 = 50;
    public int BoxPercent2 = 50;
    public int BoxPercent3 = 50;
    public int MaxBox = 3;
    public string Difficulty = "EASY";

    /// <summary>In percent.</summary>
    public float Volume = 100;

    public int Theme;

    /// <summary>In the catalogue, the version of the cached files; in the online list, that of the server's.</summary>
    public int Version;

    public int StarBonus1;
    public int StarBonus2;
    public int StarBonus3;
    public int MinChallenge;
    public int MaxChallenge;
    public int ChallengeStep;
    public bool TryPlay;
    public string Label = "";
    public string LabelEnd = "";

    /// <summary>For a price in stars, the path of the song on which they must be earned.</summary>
    public string? SongUnlock;

    /// <summary>The MP3's address on the content server; neither stored nor copied.</summary>
    public string? ContentPath;

    /// <summary>
    /// The address of the content file that the content server paired with the MP3; neither stored nor copied. The server
    /// may name it otherwise than the MP3, so it is not made from <see cref="ContentPath"/> when it is known.
    /// </summary>
    public string? ContentFileAddress;

    public Song()
    {
    }

    /// <summary>From the cells of a catalogue row.</summary>
    /// <exception cref="FormatException">A cell that no song can do without is missing or not sound.</exception>
    public Song(string[] cells)
    {
        if (cells.Length < CellCount)
            throw new FormatException($"A song row has {cells.Length} cells in place of {CellCount}.");
        Level = int.TryParse(cells[0], out int level) ? level : PopularLevel;
        (Path, Name, Price, PriceType) = (cells[1], cells[2], int.Parse(cells[3]), EnumName.Parse<Currency>(cells[4]));
        int[] boxes = AllOrZeros(cells[5..9]);
        (BoxPercent1, BoxPercent2, BoxPercent3, MaxBox) = (boxes[0], boxes[1], boxes[2], boxes[3]);
        (Difficulty, Volume) = (cells[9].ToUpperInvariant(), float.Parse(cells[10]));

        // "NaN" and "1e99" read as numbers, but no sound can be played at such a volume.
        if (!float.IsFinite(Volume))
            throw new FormatException($"'{cells[10]}' is not a volume.");
        Theme = int.TryParse(cells[11], out int theme) ? theme : 1;
        Version = int.Parse(cells[12]);
        int[] bonuses = AllOrZeros(cells[13..16]);
        (StarBonus1, StarBonus2, StarBonus3) = (bonuses[0], bonuses[1], bonuses[2]);
        int[] challenge = AllOrZeros(cells[16..20]);
        (MinChallenge, MaxChallenge, ChallengeStep, TryPlay) = (challenge[0], challenge[1], challenge[2], challenge[3] == 1);
        (Label, LabelEnd, SongUnlock) = (cells[20], cells[21], cells[22]);
    }

    public Song(Song song)
    {
        (Level, Path, Name, Price, PriceType) = (song.Level, song.Path, song.Name, song.Price, song.PriceType);
        (BoxPercent1, BoxPercent2, BoxPercent3, MaxBox) = (song.BoxPercent1, song.BoxPercent2, song.BoxPercent3, song.MaxBox);
        (Velocity, Difficulty, Volume, Theme, Version) = (song.Velocity, song.Difficulty, song.Volume, song.Theme, song.Version);
        (StarBonus1, StarBonus2, StarBonus3) = (song.StarBonus1, song.StarBonus2, song.StarBonus3);
        (MinChallenge, MaxChallenge, ChallengeStep) = (song.MinChallenge, song.MaxChallenge, song.ChallengeStep);
        (TryPlay, Label, LabelEnd, SongUnlock) = (song.TryPlay, song.Label, song.LabelEnd, song.SongUnlock);
    }

    /// <summary>The values in the order of <see cref="CsvHeader"/>.</summary>
    public object?[] ToCells() =>
    [
        Level, Path, Name, Price, PriceType, BoxPercent1, BoxPercent2, BoxPercent3, MaxBox, Difficulty, Volume.ToString("G7"),
        Theme, Version, StarBonus1, StarBonus2, StarBonus3, MinChallenge, MaxChallenge, ChallengeStep, TryPlay ? 1 : 0,
        Label, LabelEnd, SongUnlock,
    ];

    private static int[] AllOrZeros(string[] cells) =>
        cells.All(cell => int.TryParse(cell, out _)) ? [.. cells.Select(int.Parse)] : new int[cells.Length];
}

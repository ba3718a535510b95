namespace Tonelane.Run;

/// <summary>Where the song of a run comes from.</summary>
public enum GameMode { NORMAL, MY_SONG }

/// <summary>The lane layout of a level. Only <see cref="THREE"/> is built; its chart may switch to four lanes.</summary>
public enum LineMode { THREE, FOUR }

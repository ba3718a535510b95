namespace Tonelane.Songs;

/// <summary>The way from a content file to notes.</summary>
public static class NoteGeneration
{
    /// <summary>Calls one of the callbacks before it returns, or throws when the file cannot be deciphered or read.</summary>
    public static void LoadFileContent(
        byte[] data, Difficulty difficulty, Action<List<NoteData>>? callbackNoteData, Action<string>? errorLog) =>
        ContentNoteGenerator.GenerateNotes(CryptoHelper.DeCryptContentFile(data), difficulty, null, callbackNoteData, errorLog);
}

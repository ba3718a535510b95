namespace Tonelane.Desktop;

/// <summary>Why the program cannot start, in one sentence for the user.</summary>
public sealed class LaunchException(string sentence) : Exception(sentence);

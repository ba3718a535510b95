namespace Tonelane.Run;

/// <summary>The finish.</summary>
public sealed class FinishLook : Node;

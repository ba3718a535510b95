namespace Tonelane.Engine;

/// <summary>
/// A box, centred on its own position, through which the node it is added to touches others. Only a trigger with a
/// <see cref="Touched"/> handler looks for contacts, and only active ones take part.
/// </summary>
public sealed class BoxTrigger(Vector3 size) : Node
{
    public Vector3 Size { get; set; } = size;

    /// <summary>Called, once as each contact begins, with the node that the other trigger belongs to.</summary>
    public Action<Node>? Touched { get; init; }

    /// <summary>The pose at the start of the physics step; null for a trigger that has only just appeared.</summary>
    internal Matrix4x4? From { get; set; }

    internal Matrix4x4 To { get; set; }

    /// <summary>The triggers that this one overlapped at the end of the last step.</summary>
    internal List<BoxTrigger> Overlapping { get; } = [];

    protected override void OnEnable() => Scenes.Contacts.Add(this);

    protected override void OnDisable() => Scenes.Contacts.Remove(this);
}

namespace Tonelane.Engine;

/// <summary>A recipe for copies of an object. Its identity names the pool that the copies belong to.</summary>
public abstract class Template
{
    /// <summary>A new copy that is not yet in a scene.</summary>
    public abstract Node Copy();
}

/// <inheritdoc/>
public sealed class Template<T>(Func<T> build) : Template
    where T : Node
{
    public override T Copy() => build();
}

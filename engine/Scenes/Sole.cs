namespace Tonelane.Engine;

/// <summary>Backs the static <c>Instance</c> of a class: the first node to claim it holds it until it is destroyed.</summary>
public static class Sole<T>
    where T : Node
{
    private static T? holder;

    /// <summary>The live instance, if there is one.</summary>
    public static T? Current => holder is { IsAlive: true } ? holder : holder = null;

    /// <summary>The instance of a class that exists for the whole launch.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    internal static bool Claim(T node) => (holder = Current ?? node) == node;
}

/// <summary>The ways in which a node becomes its class's <see cref="Sole{T}"/> instance.</summary>
public static class Sole
{
    /// <summary>Makes the node the instance unless a live one exists; true when it is the instance.</summary>
    public static bool Claim<T>(T node)
        where T : Node => Sole<T>.Claim(node);

    /// <summary>Claims the instance and keeps the node across scene loads. A later copy is destroyed and gets false.</summary>
    public static bool ClaimAndKeep<T>(T node)
        where T : Node
    {
        if (Claim(node))
            node.KeepAcrossLoads();
        else
            node.Destroy();
        return node.IsAlive;
    }
}

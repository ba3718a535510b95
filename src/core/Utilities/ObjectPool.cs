namespace Tonelane.Core;

public enum StartupPoolMode { Awake, Start, CallManually }

public sealed record StartupPool(int size, Template template);

/// <summary>Keeps inactive copies of templates for reuse. It belongs to its scene and goes with it.</summary>
public sealed class ObjectPool : Node
{
    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    private readonly Dictionary<Template, Queue<Node>> pooledObjects = [];
    private readonly Dictionary<Node, Template> spawnedObjects = [];
    private bool startupPoolsCreated;

    /// <summary>The scene's pool, made on first use.</summary>
    public static ObjectPool instance => Sole<ObjectPool>.Current ?? Scenes.Add(new ObjectPool());

    public void CreateStartupPools()
    {
        if (startupPoolsCreated)
            return;
        startupPoolsCreated = true;
        foreach (StartupPool pool in startupPools)
            CreatePool(pool.template, pool.size);
    }

    /// <summary>Does nothing for a template that already has a pool.</summary>
    public void CreatePool(Template template, int initialPoolSize)
    {
        if (!pooledObjects.TryAdd(template, []))
            return;
        for (int i = 0; i < initialPoolSize; i++)
            pooledObjects[template].Enqueue(Add(template.Copy().Hidden()));
    }

    /// <summary>A free copy, or a new one. Copies of a template without a pool are destroyed when they are recycled.</summary>
    public Node Spawn(Template template, Node? parent, Vector3 position, Quaternion rotation)
    {
        Queue<Node>? free = pooledObjects.GetValueOrDefault(template);
        Node? copy = null;
        while (free?.Count > 0 && copy is not { IsAlive: true })
            copy = free.Dequeue();
        if (copy is not { IsAlive: true })
            copy = template.Copy().Hidden();

        copy.SetParent(parent);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (position, rotation, Vector3.One);
        if (free is not null)
            spawnedObjects[copy] = template;
        copy.Active = true;
        return copy;
    }

    public void Recycle(Node copy)
    {
        if (!spawnedObjects.Remove(copy, out Template? template))
        {
            copy.Destroy();
            return;
        }
        pooledObjects[template].Enqueue(copy);
        copy.Active = false;
        copy.SetParent(this);
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        if (startupPoolMode == StartupPoolMode.Awake)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
    }
}

/// <summary>The scene's pool, reached from a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    public static void CreatePool(this Template template, int initialPoolSize = 0) =>
        ObjectPool.instance.CreatePool(template, initialPoolSize);

    public static T Spawn<T>(this Template<T> template, Node? parent = null)
        where T : Node => (T)ObjectPool.instance.Spawn(template, parent, Vector3.Zero, Quaternion.Identity);

    public static void Recycle(this Node copy)
    {
        // While a scene unloads, its pool may have gone first; a new one must not be made for the next scene.
        if (Sole<ObjectPool>.Current is { } pool)
            pool.Recycle(copy);
        else
            copy.Destroy();
    }

    /// <summary>Recycles every copy of a list and empties it.</summary>
    public static void RecycleAll<T>(this List<T> copies)
        where T : Node
    {
        copies.ForEach(Recycle);
        copies.Clear();
    }
}

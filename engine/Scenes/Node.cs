namespace Tonelane.Engine;

/// <summary>An object of a scene: it has a name, a place in the tree and a transform, and subclasses give it behaviour.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private bool active = true;

    /// <param name="name">By default the name of the class.</param>
    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Switching off hides it and its descendants, and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>True while the node is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The names from the top of the tree down to this node, joined by "/".</summary>
    public string FullName => Parent?.Parent is null ? Name : $"{Parent.FullName}/{Name}";

    internal bool IsKept { get; private set; }

    private bool IsCreated { get; set; }

    /// <summary>Makes a node the last child of this one, keeping its local transform.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, or to the top of the scene for null, keeping its local transform.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Scenes.Root;
        if (!IsAlive)
            return;
        if (!parent.IsAlive)
        {
            Destroy();
            return;
        }
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshActivity();
        if (parent.IsCreated)
            Create();
    }

    /// <summary>Moves the node to the top of the tree, where scene loads leave it alone.</summary>
    public void KeepAcrossLoads()
    {
        IsKept = true;
        if (Parent != Scenes.Root)
            SetParent(null);
    }

    /// <summary>The descendant at a path of names such as "Window/Title".</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The descendant at a path that the layout guarantees.</summary>
    public T Get<T>(string path)
        where T : Node =>
        Find(path) as T ?? throw new InvalidOperationException($"{FullName} has no {typeof(T).Name} at '{path}'.");

    /// <summary>Every node below this one, parents before their children, active or not.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>This node or its nearest ancestor of a type.</summary>
    public T? Closest<T>()
        where T : Node => this as T ?? Parent?.Closest<T>();

    /// <summary>Removes the node and its descendants for good, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshActivity();
        DestroyChildren();
        if (IsCreated)
            Call(static node => node.OnDestroy());
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => FullName;

    internal static Node CreateRoot() => new("") { IsCreated = true, IsActiveInTree = true };

    private void Create()
    {
        if (IsCreated || !IsAlive)
            return;
        IsCreated = true;
        Scenes.Enlist(this);
        Call(static node => node.OnCreate());
        if (IsActiveInTree)
            Call(static node => node.OnEnable());
        foreach (Node child in children.ToArray())
            child.Create();
    }

    private void RefreshActivity()
    {
        bool now = IsAlive && active && Parent is { IsActiveInTree: true };
        if (now == IsActiveInTree)
            return;
        IsActiveInTree = now;
        if (!now)
            StopRoutines();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        if (IsCreated)
            Call(now ? static node => node.OnEnable() : static node => node.OnDisable());
    }
}

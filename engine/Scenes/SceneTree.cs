/*
 * Holds the node tree and drives its callbacks. A node is enlisted by the callbacks its class
 * overrides, and each stage of a frame walks one of those lists instead of the tree. Steps and
 * frames pass over a node until it is marked as started. Callbacks may create or destroy nodes
 * during a walk, so the walks go by index and drop dead entries only afterwards.
 */
using System.Reflection;

namespace Tonelane.Engine;

/// <summary>The nodes of the loaded scene and those kept across loads.</summary>
public sealed class SceneTree
{
    private static readonly Dictionary<(Type, string), bool> Overrides = [];

    private readonly Dictionary<string, Action> builders = [];
    private readonly List<Node> unstarted = [];
    private readonly List<Node> stepped = [];
    private readonly List<Node> framed = [];
    private readonly List<Node> afterFramed = [];
    private string? pending;

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The name of the loaded scene.</summary>
    public string Current { get; private set; } = "";

    /// <summary>How many contacts between triggers have begun since launch.</summary>
    public long ContactCount => Contacts.Count;

    internal Scheduler Routines { get; } = new();

    internal Contacts Contacts { get; } = new();

    internal long StepCount { get; private set; }

    /// <summary>Names a scene; its builder adds the scene's nodes.</summary>
    public void Register(string name, Action builder) => builders[name] = builder;

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public void Load(string name) =>
        pending = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.");

    public T Add<T>(T node)
        where T : Node => Root.Add(node);

    internal void Enlist(Node node)
    {
        // Without an OnStart override there is nothing to wait for, so the node can be stepped at
        // once.
        if (Has(node, "OnStart"))
            unstarted.Add(node);
        else
            node.IsStarted = true;
        if (Has(node, "OnStep"))
            stepped.Add(node);
        if (Has(node, "OnFrame"))
            framed.Add(node);
        if (Has(node, "OnAfterFrame"))
            afterFramed.Add(node);
    }

    /// <summary>
    /// The request is cleared before any node is destroyed or built, so a Load made meanwhile stays
    /// pending for the next frame.
    /// </summary>
    internal void LoadPending()
    {
        if (pending is null)
            return;
        (string name, pending) = (pending, null);
        // Destroy takes nodes out of Root.Children, so the loop needs a copy.
        foreach (Node node in Root.Children.Where(node => !node.IsKept).ToArray())
            node.Destroy();
        Current = name;
        // Root.Call logs a builder's exception and lets the frame go on.
        Root.Call(_ => builders[Current]());
    }

    internal void StartNewNodes()
    {
        // Count is read anew each time, so nodes that an OnStart creates can start in this same
        // pass.
        for (int i = 0; i < unstarted.Count; i++)
        {
            if (!unstarted[i].IsActiveInTree)
                continue;
            unstarted[i].IsStarted = true;
            unstarted[i].CallStart();
        }
        // Living nodes that are inactive stay listed until they are switched on.
        unstarted.RemoveAll(static node => node.IsStarted || !node.IsAlive);
    }

    internal void Step()
    {
        // Counted before the callbacks: a routine that pauses for a step during step 5 records 5
        // and resumes once the count is 6.
        StepCount++;
        CallEach(stepped, static node => node.CallStep());
    }

    internal void Frame() => CallEach(framed, static node => node.CallFrame());

    internal void AfterFrame() => CallEach(afterFramed, static node => node.CallAfterFrame());

    internal void AnnouncePause(bool isPaused) => Announce(node => node.CallPause(isPaused));

    internal void Quit()
    {
        Announce(static node => node.CallQuit());
        // Newest first, so that a scene's nodes can still reach the long-lived ones.
        while (Root.Children.Count > 0)
            Root.Children[^1].Destroy();
    }

    private static void CallEach(List<Node> nodes, Action<Node> call)
    {
        // A node that dies after its turn is noticed, and removed, by the next walk.
        bool anyDead = false;
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsActiveInTree: true, IsStarted: true })
                call(nodes[i]);
            else
                anyDead |= !nodes[i].IsAlive;
        }
        if (anyDead)
            nodes.RemoveAll(static node => !node.IsAlive);
    }

    /// <summary>Most nodes have no per-frame work; leaving them out of the lists keeps a frame cheap.</summary>
    private static bool Has(Node node, string callback)
    {
        Type type = node.GetType();
        if (!Overrides.TryGetValue((type, callback), out bool has))
        {
            // DeclaringType is the most derived class that overrides the callback, so an override
            // inherited from a base class counts too.
            MethodInfo method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            Overrides[(type, callback)] = has = method.DeclaringType != typeof(Node);
        }
        return has;
    }

    private void Announce(Action<Node> call)
    {
        // The list is fixed before the first call, as callbacks may change the tree.
        foreach (Node node in Root.Descendants().Where(node => node.IsActiveInTree).ToArray())
            call(node);
    }
}

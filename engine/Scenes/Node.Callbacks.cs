namespace Tonelane.Engine;

public partial class Node
{
    internal bool IsStarted { get; set; }

    /// <summary>Routines started before this last changed have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine's first step now and the rest in later frames, until it ends or this node is switched off or
    /// destroyed. On a node that is not active nothing runs. See <see cref="Wait"/> for what a routine may yield.
    /// </summary>
    public Routine Run(IEnumerator steps) => Scenes.Routines.Start(this, steps);

    /// <summary>Calls an action after a wait in game seconds, unless this node goes first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    internal void Call(Action<Node> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void CallStart() => Call(static node => node.OnStart());

    internal void CallStep() => Call(static node => node.OnStep());

    internal void CallFrame() => Call(static node => node.OnFrame());

    internal void CallAfterFrame() => Call(static node => node.OnAfterFrame());

    internal void CallPause(bool isPaused) => Call(node => node.OnApplicationPause(isPaused));

    internal void CallQuit() => Call(static node => node.OnApplicationQuit());

    /// <summary>Once, on joining a scene, active or not; a parent before its children.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Whenever the node becomes active in the tree, also right after its creation.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step or frame in which the node is active.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }
}

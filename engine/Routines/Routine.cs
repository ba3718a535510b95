/*
 * Steps an iterator through the game loop, keeping nested iterators on a stack so that the
 * innermost runs first. Advance runs until something other than an iterator is yielded, Pause
 * records what that waits for, and IsDue tells the scheduler when to advance again. The routine
 * ends by Stop, an emptied stack, an exception or a change of its owner's epoch.
 */
namespace Tonelane.Engine;

/// <summary>A running routine, as returned by <see cref="Node.Run"/>.</summary>
public sealed class Routine : IPending
{
    private readonly Node owner;
    private readonly int epoch;
    private readonly Stack<IEnumerator> stack = new();
    private bool isStopped;
    private Phase phase;
    private long pausedAt;
    private double wakeTime;
    private IPending? awaited;

    internal Routine(Node owner, IEnumerator steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        isStopped = !owner.IsActiveInTree;
        stack.Push(steps);
    }

    /// <summary>
    /// The epoch was copied at construction, so one increment on the owner ends all its earlier
    /// routines.
    /// </summary>
    public bool IsDone => isStopped || owner.RoutineEpoch != epoch;

    public void Stop() => isStopped = true;

    /// <summary>
    /// Comparing with pausedAt keeps a routine from resuming in the step or frame in which it
    /// paused. With nothing awaited, null != false holds, so only the time counts.
    /// </summary>
    internal bool IsDue(Phase now) => now == phase && phase switch
    {
        Phase.Step => Scenes.StepCount > pausedAt,
        Phase.Frame => Time.FrameCount > pausedAt && Time.Now >= wakeTime && awaited?.IsDone != false,
        _ => true,
    };

    internal void Advance()
    {
        try
        {
            while (!IsDone)
            {
                IEnumerator top = stack.Peek();
                if (!top.MoveNext())
                {
                    stack.Pop();
                    isStopped |= stack.Count == 0;
                }
                else if (top.Current is IEnumerator inner)
                {
                    stack.Push(inner);
                }
                else
                {
                    Pause(top.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            isStopped = true;
            Log.Fault(exception);
        }
    }

    private void Pause(object? yielded)
    {
        // The throw lands in Advance's catch, so an unsupported yield ends the routine and is
        // logged.
        if (yielded is not (null or Wait or IPending))
            throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        var wait = yielded as Wait;
        awaited = yielded as IPending;
        phase = wait?.Phase ?? Phase.Frame;
        pausedAt = phase == Phase.Step ? Scenes.StepCount : Time.FrameCount;
        wakeTime = Time.Now + (wait?.Duration ?? 0);
    }
}

/*
 * Start lists a routine and runs its first stretch at once; Resume advances those due in a phase,
 * and its end-of-frame pass drops the finished.
 */
namespace Tonelane.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> running = [];

    public Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Resume(Phase phase)
    {
        // Routines started during the pass lie beyond count and wait for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(phase))
                running[i].Advance();
        }
        if (phase == Phase.EndOfFrame)
            running.RemoveAll(static routine => routine.IsDone);
    }
}

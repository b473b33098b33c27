/*
 * Steps through an iterator of waits: Resume advances to the next one and hands it to
 * Scheduler.Continue, which later resumes the routine.
 */
namespace Zindrel.Engine;

/// <summary>The handle of a timed routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int routineStops;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        routineStops = owner.RoutineStops;
    }

    /// <summary>
    /// The owner's RoutineStops was copied at the start, so changing it there stops the routines
    /// begun before.
    /// </summary>
    public bool IsRunning => !hasEnded && Owner.Object.IsActive && Owner.RoutineStops == routineStops;

    internal Component Owner { get; }

    public void Stop() => hasEnded = true;

    internal void Resume()
    {
        if (!IsRunning)
            return;

        if (steps.MoveNext())
            Scheduler.Continue(this, steps.Current);
        else
            hasEnded = true;
    }
}

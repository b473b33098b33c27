namespace Zindrel.Engine;

/// <summary>What a timed routine yields.</summary>
public readonly record struct Wait(float Duration, bool IsEndOfFrame)
{
    public static Wait NextFrame => new(0, false);

    public static Wait EndOfFrame => new(0, true);

    /// <summary>Seconds of game time; even 0 lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}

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

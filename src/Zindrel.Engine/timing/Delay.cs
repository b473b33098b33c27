/*
 * Makes frame-loop waits awaitable: each factory wraps a Scheduler call, and await hands its
 * continuation to that call through OnCompleted. The struct serves as its own awaiter.
 */
using System.Runtime.CompilerServices;

namespace Zindrel.Engine;

/// <summary>Something to await on the frame loop.</summary>
public readonly struct Delay : INotifyCompletion
{
    private readonly Action<Action> schedule;

    private Delay(Action<Action> schedule) => this.schedule = schedule;

    public static Delay EndOfFrame => new(Scheduler.AtEndOfFrame);

    /// <summary>
    /// Being false, it makes each await suspend and go through the Scheduler, even for Frames(0).
    /// </summary>
    public bool IsCompleted => false;

    public static Delay Frames(int frames) => new(resume => Scheduler.AfterFrames(frames, resume));

    /// <summary>Milliseconds of game time.</summary>
    public static Delay Milliseconds(int milliseconds) =>
        new(resume => Scheduler.AfterSeconds(milliseconds / 1000.0, resume));

    public Delay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => schedule(continuation);

    public void GetResult() { }
}

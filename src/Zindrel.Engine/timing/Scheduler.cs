/*
 * Holds timed entries in a list and end-of-frame entries in a queue. Start runs a routine up to
 * its first wait; Routine.Resume then hands each wait to Continue, which queues the next entry,
 * until the steps run out. Update runs the timed entries that are due by both frame and time, and
 * EndFrame those in the queue.
 */
namespace Zindrel.Engine;

/// <summary>Resumes timed routines, delayed calls and frame delays, each in the order it was queued.</summary>
internal static class Scheduler
{
    private const double Tolerance = 1e-5;

    private static readonly List<Entry> Timed = [];
    private static readonly Queue<Entry> AtFrameEnd = [];

    static Scheduler() => Runtime.Restarting += () =>
    {
        Timed.Clear();
        AtFrameEnd.Clear();
    };

    public static int Count => Timed.Count + AtFrameEnd.Count;

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        new Entry(routine).Run();
        return routine;
    }

    /// <summary>
    /// A timed wait is due in the next frame at the earliest, so even one of 0 seconds cannot
    /// resume in the current frame.
    /// </summary>
    public static void Continue(Routine routine, Wait wait)
    {
        if (wait.IsEndOfFrame)
            AtFrameEnd.Enqueue(new Entry(routine));
        else
            Timed.Add(new Entry(routine, GameTime.Exact + wait.Duration, GameTime.FrameCount + 1));
    }

    public static void AfterSeconds(double seconds, Action call) =>
        Timed.Add(new Entry(call, GameTime.Exact + seconds, GameTime.FrameCount + 1));

    /// <summary>
    /// Time 0 has always passed, so only the frame counts: 3 frames asked for in frame 10 run in
    /// frame 13.
    /// </summary>
    public static void AfterFrames(int frames, Action call) =>
        Timed.Add(new Entry(call, 0, GameTime.FrameCount + frames));

    public static void AtEndOfFrame(Action call) => AtFrameEnd.Enqueue(new Entry(call));

    public static void Update()
    {
        int kept = 0;
        // Entries queued by a Run are appended and reached by this same loop, as Count is read on
        // each turn. Since kept never passes i, no unread entry is overwritten.
        for (int i = 0; i < Timed.Count; i++)
        {
            var entry = Timed[i];
            if (entry.Frame <= GameTime.FrameCount && entry.Time <= GameTime.FrameTime + Tolerance)
                entry.Run();
            else if (entry.Work is not Routine { IsRunning: false })
                Timed[kept++] = entry;
        }

        Timed.RemoveRange(kept, Timed.Count - kept);
    }

    /// <summary>What is queued while this runs waits for the end of the next frame.</summary>
    public static void EndFrame()
    {
        for (int due = AtFrameEnd.Count; due > 0; due--)
            AtFrameEnd.Dequeue().Run();
    }

    private readonly record struct Entry(object Work, double Time = 0, long Frame = 0)
    {
        public void Run()
        {
            if (Work is Routine routine)
                Log.Guard(routine, static r => r.Resume());
            else
                Log.Guard((Action)Work);
        }
    }
}

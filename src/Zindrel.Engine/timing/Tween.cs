namespace Zindrel.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>A change over time. It reads its start value at its first step and runs while its target exists.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private readonly SceneObject? target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? updated;
    private Action? completed;
    private Ease ease;
    private int loops = 1;
    private LoopMode loopMode;
    private double elapsed;
    private bool hasEnded;

    static Tween() => Runtime.Restarting += Running.Clear;

    /// <param name="target">The object whose destruction ends the tween, if any.</param>
    /// <param name="duration">Seconds for one loop.</param>
    /// <param name="begin">Reads the start value and returns what applies an eased progress.</param>
    internal Tween(SceneObject? target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        Running.Add(this);
    }

    public static int RunningCount => Running.Count;

    internal bool MovesTransform { get; init; }

    /// <summary>
    /// Runs a number from one value to another, in double precision so that large whole numbers stay exact.
    /// </summary>
    public static Tween Value(
        double from, double to, float duration, Action<double> apply, SceneObject? target = null) =>
        new(target, duration, () => t => apply(double.Lerp(from, to, t)));

    public Tween WithEase(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Kill() => hasEnded = true;

    internal static void KillAllMoving(SceneObject target)
    {
        foreach (var tween in Running)
        {
            if (tween.MovesTransform && tween.target == target)
                tween.Kill();
        }
    }

    internal static void UpdateAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Log.Guard(Running[i], static tween => tween.Step());
        Running.RemoveAll(static tween => tween.hasEnded);
    }

    private void Step()
    {
        hasEnded |= target is { IsDestroyed: true };
        if (hasEnded)
            return;

        elapsed += GameTime.Delta;
        double passes = duration > 0 ? elapsed / duration : double.MaxValue;
        bool isDone = loops != Forever && passes >= loops - 1e-6;
        hasEnded = isDone;
        long pass = isDone ? loops - 1 : (long)passes;
        float progress = isDone ? 1 : (float)(passes - pass);
        if (loopMode == LoopMode.Yoyo && pass % 2 == 1)
            progress = 1 - progress;

        apply ??= begin();
        apply(ease.At(progress));
        updated?.Invoke();
        if (isDone)
            completed?.Invoke();
    }
}

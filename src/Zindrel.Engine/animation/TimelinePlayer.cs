namespace Zindrel.Engine;

/// <summary>An animation of a fixed length: <paramref name="Pose"/> is given the seconds since its start.</summary>
public sealed record Timeline(float Duration, Action<float> Pose);

/// <summary>Plays a timeline once from its start, and leaves things in its last pose.</summary>
public sealed class TimelinePlayer(Timeline timeline) : Component
{
    private float time;

    public float Duration => timeline.Duration;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (time, IsPlaying) = (0, true);
        timeline.Pose(0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void Animate()
    {
        if (!IsPlaying)
            return;
        time = MathF.Min(time + GameTime.Delta, Duration);
        IsPlaying = time < Duration;
        timeline.Pose(time);
    }
}

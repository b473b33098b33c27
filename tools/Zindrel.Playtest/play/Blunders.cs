namespace Zindrel.Playtest;

/// <summary>How far off a person at the keys is: in jumping, in reacting to what they see, and in steering.</summary>
/// <param name="JumpSpread">Each jump comes up to this many seconds early or late.</param>
/// <param name="ReactionSeconds">
/// Seconds between seeing and acting: on the way the rider goes, as on the moment to go after a wait.
/// </param>
/// <param name="Wobble">Radians by which the steering sways to either side of the way meant.</param>
/// <param name="LookAheadSeconds">
/// Seconds of travel to the point on the road that is steered for: a little more than a reaction, so that the
/// steering settles in spite of it. Further, and the eight directions of the keys let the rider drift off a beam.
/// </param>
public sealed record Clumsiness(
    string Name, float JumpSpread, float ReactionSeconds, float Wobble, float LookAheadSeconds)
{
    public static readonly Clumsiness Usual = new(
        "usual", JumpSpread: 0.08f, ReactionSeconds: 0.15f, Wobble: 0.1f, LookAheadSeconds: 0.25f);

    /// <summary>The rider that difficulty is measured by.</summary>
    public static readonly Clumsiness Clumsy = new(
        "clumsy", JumpSpread: 0.12f, ReactionSeconds: 0.25f, Wobble: 0.2f, LookAheadSeconds: 0.35f);
}

/// <summary>
/// The errors of a person at the keys, for an autopilot that rides like one. Each try draws all of them from its own
/// <see cref="Draws"/>, and so rides alike whenever it runs.
/// </summary>
public sealed class Blunders
{
    /// <summary>The longest that a person stands at the flag before setting off.</summary>
    public const float LongestPause = 1.5f;

    /// <summary>
    /// A little longer than a turn of the slowest moving part that a stretch asks to be timed against, the slowest
    /// turntable. A person comes to a flag at any point of the moving parts' cycles, whatever they did before.
    /// </summary>
    public const float SlowestCycle = 15;

    /// <summary>Radians a second of the sway, a little faster or slower in each try.</summary>
    private const float SwaySpeed = 3.7f, SwaySpeedSpread = 0.2f;

    private readonly Draws draws;
    private readonly float phase, swaySpeed;
    private readonly Queue<(float At, Vector3 Position, Vector3 Velocity)> seen = new();
    private (float At, Vector3 Position, Vector3 Velocity)? lastSeen;

    public Blunders(Draws draws, Clumsiness? level = null)
    {
        this.draws = draws;
        Level = level ?? Clumsiness.Usual;
        PauseSeconds = draws.Between(0, LongestPause);
        phase = draws.Between(0, 2 * MathF.PI);
        swaySpeed = SwaySpeed * draws.Between(1 - SwaySpeedSpread, 1 + SwaySpeedSpread);
        ArrivalSeconds = draws.Between(0, SlowestCycle);
    }

    public Clumsiness Level { get; }

    public float ReactionSeconds => Level.ReactionSeconds;

    /// <summary>Seconds that a person stands at the flag before setting off.</summary>
    public float PauseSeconds { get; }

    /// <summary>
    /// Seconds that the moving parts run on before the person comes to the flag, so that each try meets them at any
    /// point of their cycles, and what earlier tries took does not set where.
    /// </summary>
    public float ArrivalSeconds { get; }

    public float LookAheadSeconds => Level.LookAheadSeconds;

    public float NextJumpError() => draws.Between(-Level.JumpSpread, Level.JumpSpread);

    /// <summary>The steering's sway at a moment: slow, as a hand drifts.</summary>
    public float SwayAt(float seconds) => Level.Wobble * MathF.Sin(seconds * swaySpeed + phase);

    /// <summary>
    /// Takes in where the rider is and how it moves now, and gives where a person believes it to be: where they saw it
    /// a reaction ago, carried on as it was moving then.
    /// </summary>
    public (Vector3 Position, Vector3 Velocity) See(float now, Vector3 position, Vector3 velocity)
    {
        seen.Enqueue((now, position, velocity));
        while (seen.TryPeek(out var oldest) && oldest.At <= now - ReactionSeconds + GameTime.Delta / 2)
            lastSeen = seen.Dequeue();

        // Until a reaction has passed, what was seen first.
        var (at, then, moving) = lastSeen ?? seen.Peek();
        return (then + moving * (now - at), moving);
    }
}

/// <summary>
/// The random numbers of one try, from a seed that mixes the course, the flag, the try and a choice of mix: a try
/// draws the same numbers whenever and in whatever order it is ridden, and neighbouring tries share nothing.
/// </summary>
public sealed class Draws(ulong seed)
{
    private ulong state = seed;

    public static Draws ForTry(string course, int flag, int attempt, int mix = 0)
    {
        // A string's own hash code changes from one run to the next.
        ulong hash = 14695981039346656037;
        foreach (char letter in course)
            hash = (hash ^ letter) * 1099511628211;
        foreach (long part in (long[])[mix, flag, attempt])
            hash = Mixed(hash ^ (ulong)part);
        return new Draws(hash);
    }

    /// <summary>Evenly between two numbers.</summary>
    public float Between(float low, float high) => low + (float)(Next() * (high - low));

    /// <summary>Evenly in [0, 1).</summary>
    public double Next()
    {
        state += 0x9E3779B97F4A7C15;
        return (Mixed(state) >> 11) * (1.0 / (1UL << 53));
    }

    private static ulong Mixed(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}

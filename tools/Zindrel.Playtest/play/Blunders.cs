namespace Zindrel.Playtest;

/// <summary>How far off a person at the keys is: in jumping, in setting off after a wait, and in steering.</summary>
/// <param name="JumpSpread">Each jump comes up to this many seconds early or late.</param>
/// <param name="ReactionSeconds">Seconds between the moment to go and going.</param>
/// <param name="Wobble">Radians by which the steering sways to either side of the way meant.</param>
public sealed record Clumsiness(string Name, float JumpSpread, float ReactionSeconds, float Wobble)
{
    public static readonly Clumsiness Usual = new("usual", JumpSpread: 0.08f, ReactionSeconds: 0.15f, Wobble: 0.1f);

    /// <summary>The rider that difficulty is measured by.</summary>
    public static readonly Clumsiness Clumsy = new("clumsy", JumpSpread: 0.12f, ReactionSeconds: 0.25f, Wobble: 0.2f);
}

/// <summary>The errors of a person at the keys, for an autopilot that rides like one.</summary>
public sealed class Blunders(int seed, Clumsiness? level = null)
{
    private readonly Random random = new(seed);
    private readonly float phase = seed;

    public Clumsiness Level { get; } = level ?? Clumsiness.Usual;

    public float ReactionSeconds => Level.ReactionSeconds;

    public float NextJumpError() => (random.NextSingle() * 2 - 1) * Level.JumpSpread;

    /// <summary>The steering's sway at a moment: slow, as a hand drifts.</summary>
    public float SwayAt(float seconds) => Level.Wobble * MathF.Sin(seconds * 3.7f + phase);
}

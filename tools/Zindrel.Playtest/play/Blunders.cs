namespace Zindrel.Playtest;

/// <summary>The errors of a person at the keys, for an autopilot that rides like one.</summary>
public sealed class Blunders(int seed)
{
    private readonly Random random = new(seed);
    private readonly float phase = seed;

    /// <summary>Each jump comes up to this many seconds early or late.</summary>
    public float JumpSpread { get; init; } = 0.08f;

    /// <summary>Seconds between the moment to go and going.</summary>
    public float ReactionSeconds { get; init; } = 0.15f;

    /// <summary>Radians by which the steering sways to either side of the way meant.</summary>
    public float Wobble { get; init; } = 0.1f;

    public float NextJumpError() => (random.NextSingle() * 2 - 1) * JumpSpread;

    /// <summary>The steering's sway at a moment: slow, as a hand drifts.</summary>
    public float SwayAt(float seconds) => Wobble * MathF.Sin(seconds * 3.7f + phase);
}

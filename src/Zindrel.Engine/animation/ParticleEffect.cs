namespace Zindrel.Engine;

/// <summary>The look and the motion of a particle system. A pair of values is a range to draw from.</summary>
public sealed record ParticleEffect
{
    public required Sprite Sprite { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Particles emitted at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as the system plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RatePerDistance { get; init; }

    /// <summary>Seconds after which the system stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int MaxParticles { get; init; } = 128;

    /// <summary>The size of the box that particles appear in.</summary>
    public Vector3 EmitterSize { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The greatest angle from <see cref="Direction"/>, in degrees; 180 is every direction.</summary>
    public (float Min, float Max) Spread { get; init; }

    /// <summary>Keeps the motion in the xy plane, as on a screen.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Particles travel with the emitter, and their positions are in its space.</summary>
    public bool IsLocal { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>Degrees a second. Spinning particles also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the size over a particle's life, from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>
    /// Above 0, a particle is drawn along its velocity, as long as the way it covers in so many seconds.
    /// </summary>
    public float Stretch { get; init; }

    /// <summary>Above 0, particles on a screen draw a tail as long as the way they cover in so many seconds.</summary>
    public float TrailSeconds { get; init; }
}

/*
 * Attaches a landing puff, speed lines and a ring of dizzy stars to the rider. Each method adds a
 * child object and returns a handle, through which the caller starts the effect or switches it on.
 * The particle settings and the star mesh are static and shared, while the objects are made anew
 * by each call.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The effects of landing, speeding and being dizzy.</summary>
internal static class RiderEffects
{
    /// <summary>
    /// Emits by Burst and sets no Rate. The limit of 30 leaves room for three bursts of 10 at once.
    /// </summary>
    private static readonly ParticleEffect Puff = new()
    {
        Sprite = ParticleSprites.Puff,
        Colors = [Snow, Cream],
        Burst = 10,
        MaxParticles = 30,
        Spread = (72, 84),
        Speed = (0.9f, 1.4f),
        Drag = 5,
        Gravity = new(0, 0.5f, 0),
        Lifetime = (0.3f, 0.45f),
        Size = (0.08f, 0.12f),
        Spin = (-120, 120),
        SizeOverLife = new((0, 0.4f), (0.3f, 1), (1, 0.7f)),
        AlphaOverLife = new((0.3f, 0.9f), (1, 0)),
    };

    /// <summary>
    /// The slowest line covers 6 * 0.35 = 2.1 units, enough to pass the rider 1.8 behind the start.
    /// At 70 a second and 0.4 seconds of life about 28 are alive, within the limit of 32.
    /// </summary>
    private static readonly ParticleEffect Lines = new()
    {
        Sprite = ParticleSprites.Streak,
        IsLocal = true,
        Rate = 70,
        MaxParticles = 32,
        Direction = -Vector3.UnitZ,
        Spread = (9, 20),
        Speed = (6, 8),
        Stretch = 0.09f,
        Lifetime = (0.35f, 0.4f),
        Size = (0.02f, 0.032f),
        AlphaOverLife = new((0.15f, 0), (0.4f, 1), (1, 0.5f)),
    };

    /// <summary>
    /// The lemon star is smaller but deeper than the cocoa one, so it stands out from it and leaves
    /// a dark outline.
    /// </summary>
    private static readonly Lazy<Mesh> StarRing = ToyShapes.Later(m => m
        .Torus(default, 15, 0.35f, Snow, 24, 4)
        .Around(4, i => m.Placed(new(0, 0, 15), new(-30, 0, i * 20), () => m
            .Star(default, 5.6f, Cocoa, depth: 1.2f).Star(default, 4.3f, Lemon, depth: 1.6f))));

    public static ParticleSystem AddLandingPuff(SceneObject rider) => rider.AddChild("LandingPuff")
        .Add(new ParticleSystem(Puff));

    /// <summary>The lines start well ahead and fan out, so that they pass around the rider.</summary>
    public static ParticleSystem AddSpeedLines(SceneObject rider) =>
        rider.AddChild("SpeedLines", new(0, 0.35f, 1.8f)).Add(new ParticleSystem(Lines));

    /// <summary>Switched off, below a parent that is measured in centimetres.</summary>
    public static SceneObject AddDizzyStars(SceneObject parent)
    {
        var stars = parent.AddChild("DizzyStars", new(0, 49, 0));
        // Posture reads this switch to decide whether the rider reels.
        stars.SetActive(false);
        var ring = stars.AddPiece(StarRing, Materials.Glowing).Transform;
        // The right factor spins the ring in its own plane, and the left one tilts it by 12
        // degrees and carries that tilt round the other way, which makes it wobble.
        stars.Add(new Animator
        {
            Controller = a =>
                ring.LocalRotation = Rotations.Euler(0, a.Time * -130, 12) * Rotations.Euler(0, a.Time * 420, 0),
        });
        return stars;
    }
}

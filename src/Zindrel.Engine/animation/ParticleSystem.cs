/*
 * Simulates the particles of one effect and keeps them in a list that is read for drawing through
 * Particles. Play emits the burst and switches animation on; each Animate then moves and ages the
 * live particles before it emits new ones, so those start out unmoved. Animation is switched off
 * once emission has stopped and the last particle has died. Disabling the component drops the
 * particles at once.
 */
using System.Runtime.InteropServices;

namespace Zindrel.Engine;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
}

/// <summary>Emits and moves particles, which are drawn facing the camera unless a screen graphic draws them.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Renderer
{
    // Looks only: a generator of its own keeps effects from disturbing the game's draws.
    private static readonly Random Scatter = new(1);

    private readonly List<Particle> particles = [];
    private float playTime;
    /// <summary>
    /// The fraction of a particle left over from earlier frames: a Rate of 30 at 60 frames a second
    /// adds 0.5 each time, so one particle appears every second frame.
    /// </summary>
    private float owed;
    private Vector3 lastPosition;

    public ParticleEffect Effect => effect;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Set by the graphic that draws these particles among screen elements.</summary>
    public bool IsOnScreen { get; internal set; }

    /// <summary>On a screen: whether an enclosing <see cref="Mask"/> clips the particles.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The live particles, to read or to change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Emits the burst and starts the steady emission.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
            return;
        // After a stop the old position is stale, and the way from it would count towards
        // RatePerDistance as a trail of particles. A replay while playing keeps it, so no
        // travelled distance is lost.
        if (!IsPlaying)
            lastPosition = Transform.Position;
        SetAnimated(true);
        playTime = 0;
        IsPlaying = effect.Rate > 0 || effect.RatePerDistance > 0;
        for (int i = 0; i < effect.Burst; i++)
            Emit(Vector3.Zero);
    }

    /// <summary>Stops emitting; the live particles run out by themselves.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    protected override void Animate()
    {
        if (particles.Count > 0)
            Move(GameTime.Delta);
        if (IsPlaying)
            EmitSteadily(GameTime.Delta);
        else if (particles.Count == 0)
            SetAnimated(false);
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());

    private void Move(float delta)
    {
        // Exponential decay comes to the same however the time is cut into frames: with a Drag of
        // 1, about 37% of the velocity is left after a second.
        float kept = MathF.Exp(-effect.Drag * delta);
        foreach (ref var particle in Particles)
        {
            particle.Velocity = particle.Velocity * kept + effect.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitSteadily(float delta)
    {
        var wayBack = lastPosition - Transform.Position;
        lastPosition = Transform.Position;
        owed = MathF.Min(owed + effect.Rate * delta + effect.RatePerDistance * wayBack.Length(), effect.MaxParticles);
        int count = (int)owed;
        owed -= count;
        // Spreads the particles back along the way travelled since the last frame, so that a fast
        // emitter leaves no clumps: 4 of them lie at 0, 1/4, 1/2 and 3/4 of it.
        for (int i = 0; i < count; i++)
            Emit(effect.IsLocal ? Vector3.Zero : wayBack * i / count);

        playTime += delta;
        IsPlaying = playTime < effect.Duration;
    }

    private void Emit(Vector3 shift)
    {
        if (particles.Count >= effect.MaxParticles)
            return;

        var position = effect.EmitterSize * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        var velocity = DrawDirection() * Draw(effect.Speed);
        particles.Add(new Particle
        {
            Position = effect.IsLocal ? position : Transform.ToWorld(position) + shift,
            Velocity = effect.IsLocal ? velocity : Transform.Rotation.Rotate(velocity),
            Color = effect.Colors[Scatter.Next(effect.Colors.Count)],
            Size = Draw(effect.Size),
            Angle = effect.Spin == default ? 0 : Draw((0, 360)),
            Spin = Draw(effect.Spin),
            Lifetime = Draw(effect.Lifetime),
        });
    }

    private Vector3 DrawDirection()
    {
        if (effect.IsFlat)
            return Rotations.Euler(0, 0, Draw(effect.Spread) * (Scatter.Next(2) * 2 - 1)).Rotate(effect.Direction);

        // Drawing the cosine evenly, not the angle, spreads directions evenly over the sphere
        // instead of crowding them at the poles. A Spread of 0 to 180 draws from 1 to -1.
        float along = Draw((float.CosPi(effect.Spread.Min / 180), float.CosPi(effect.Spread.Max / 180)));
        float across = MathF.Sqrt(1 - along * along);
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        return Rotations.Look(effect.Direction).Rotate(new Vector3(cos * across, sin * across, along));
    }
}

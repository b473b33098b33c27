namespace Utils.Particle;

/// <summary>Gathers a burst of particles into a point, after letting it spread for a moment.</summary>
public sealed class ParticleMove : Component
{
    /// <summary>The share of the remaining distance that is covered in a second.</summary>
    private readonly float particleSpeed = 4;

    private const float ArrivalDistance = 0.1f;

    public required ParticleSystem system;
    public required SceneObject target;
    public float delayMoveTime = 0.3f;

    private bool showFx;
    private Routine? delay;

    public IEnumerable<Wait> WaitToShowFx(bool isShow)
    {
        yield return Wait.Seconds(delayMoveTime);
        showFx = isShow;
    }

    protected override void OnEnable() => (showFx, delay) = (false, null);

    protected override void OnDisable() => delay?.Stop();

    protected override void Update()
    {
        delay ??= StartRoutine(WaitToShowFx(true));
        if (!showFx)
            return;

        var goal = target.Transform.Position;
        float share = Maths.Clamp01(particleSpeed * GameTime.Delta);
        foreach (ref var particle in system.Particles)
        {
            if (Vector3.Distance(particle.Position, goal) > ArrivalDistance)
                particle.Position = Vector3.Lerp(particle.Position, goal, share);
        }
    }
}

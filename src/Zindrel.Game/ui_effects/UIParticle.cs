namespace Utils.Particle;

/// <summary>
/// Draws a particle system among the elements of a screen; a companion draws its tails, if it has any.
/// </summary>
public sealed class UIParticle : ParticleGraphic
{
    public required ParticleSystem m_ParticleSystem;

    private UIParticle? m_TrailParticle;
    private bool m_IsTrail;

    public override ParticleSystem Source => m_ParticleSystem;

    public override bool DrawsTrails => m_IsTrail;

    protected override void OnEnable()
    {
        if (m_IsTrail || m_ParticleSystem.Effect.TrailSeconds <= 0)
            return;
        m_TrailParticle ??= CreateTrail();
        m_TrailParticle.Enabled = true;
    }

    protected override void OnDisable() => m_TrailParticle?.Enabled = false;

    private UIParticle CreateTrail()
    {
        var trail = Object.AddChild("[UIParticle] Trail");
        trail.Add(new UiRect());
        m_ParticleSystem.MaskInteraction = MaskInteraction.VisibleInsideMask;
        return trail.Add(new UIParticle { m_ParticleSystem = m_ParticleSystem, m_IsTrail = true });
    }
}

namespace Zindrel.Engine;

/// <summary>Draws a particle system, or its particles' tails, among the elements of a screen.</summary>
public abstract class ParticleGraphic : Graphic
{
    public abstract ParticleSystem Source { get; }

    public abstract bool DrawsTrails { get; }

    internal override bool IsMasked => Source.MaskInteraction == MaskInteraction.VisibleInsideMask;

    internal override void Attach(SceneObject owner)
    {
        base.Attach(owner);
        Source.IsOnScreen = true;
    }
}

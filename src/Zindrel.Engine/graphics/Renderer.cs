namespace Zindrel.Engine;

/// <summary>Something drawn in the 3D scene while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>
    /// How much of it is drawn, from 0 to 1: a solid leaves out a share of its pixels, scattered finely, and a flat
    /// thing thins out. At 0 nothing is drawn.
    /// </summary>
    public float Presence { get; set; } = 1;

    protected override void OnEnable() => Active<Renderer>.Add(this);

    protected override void OnDisable() => Active<Renderer>.Remove(this);
}

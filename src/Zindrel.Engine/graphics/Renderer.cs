namespace Zindrel.Engine;

/// <summary>Something drawn in the 3D scene while it is enabled.</summary>
public abstract class Renderer : Component
{
    protected override void OnEnable() => Active<Renderer>.Add(this);

    protected override void OnDisable() => Active<Renderer>.Remove(this);
}

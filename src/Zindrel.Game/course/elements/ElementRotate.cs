namespace Gameplay.Elements;

public sealed class ElementRotate : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 rotateAmount;

    protected override void Update() => Transform.Rotate(rotateAmount * GameTime.Delta);
}

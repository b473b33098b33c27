public sealed class WNDRotator : Component
{
    /// <summary>Degrees per physics step about the object's own axes.</summary>
    public Vector3 rotationSpeed;

    protected override void FixedUpdate() => Transform.Rotate(rotationSpeed);
}

namespace Utils;

public sealed class SpinForever : Component
{
    /// <summary>Degrees a second, clockwise as seen from the front.</summary>
    public float spinningSpeed;

    protected override void Update() => Transform.Rotate(new Vector3(0, 0, -spinningSpeed * GameTime.Delta));
}

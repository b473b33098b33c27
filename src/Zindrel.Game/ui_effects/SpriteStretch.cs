namespace Utils;

/// <summary>Scales a sprite in the scene to fit the view of a camera that is centred on the origin.</summary>
public sealed class SpriteStretch : Component
{
    private const float Margin = 0.3f;

    public bool KeepAspectRatio = true;

    public void Stretch()
    {
        var camera = Camera.Main!;
        var corner = camera.ScreenToWorldPoint(Display.Size, camera.Transform.Position.Z).XY();
        var scale = (corner * 2 - new Vector2(KeepAspectRatio ? Margin : 0)) / Get<SpriteRenderer>().Bounds.Size.XY();
        Transform.LocalScale = new Vector3(KeepAspectRatio ? new Vector2(MathF.Min(scale.X, scale.Y)) : scale, 1);
    }
}

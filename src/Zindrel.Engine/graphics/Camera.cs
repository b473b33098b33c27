namespace Zindrel.Engine;

public sealed class Camera : Component
{
    public const float UsualNearPlane = 0.08f;

    /// <summary>The camera enabled last, which the scene is drawn through.</summary>
    public static Camera? Main => Active<Camera>.All is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float NearPlane { get; internal set; } = UsualNearPlane;

    /// <summary>
    /// Whether the camera has moved at a stroke in this frame, as it does at a respawn, instead of gliding: whatever
    /// answers to where it is should do so at once.
    /// </summary>
    public bool IsCut => cutFrame == GameTime.FrameCount;

    private long cutFrame = -1;

    /// <summary>The world point that a pixel shows at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 pixel, float depth)
    {
        float unitsPerPixel = 2 * depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) / Display.Size.Y;
        return Transform.ToWorld(new Vector3((pixel - Display.Size / 2) * unitsPerPixel, depth));
    }

    internal void NoteCut() => cutFrame = GameTime.FrameCount;

    protected override void OnEnable() => Active<Camera>.Add(this);

    protected override void OnDisable() => Active<Camera>.Remove(this);
}

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// A way of looking at the world. This is where the game's left-handed space becomes OpenGL's clip space.
/// </summary>
internal readonly struct View
{
    private readonly Plane left, right, bottom, top;

    private View(Vector3 eye, Quaternion rotation, Matrix4x4 projection)
    {
        (Eye, Rotation) = (eye, rotation);
        WorldToClip =
            Matrix4x4.CreateTranslation(-eye) *
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) *
            projection;
        PictureToDirection =
            Matrix4x4.CreateScale(1 / projection.M11, 1 / projection.M22, 1) * Matrix4x4.CreateFromQuaternion(rotation);
        var columns = Matrix4x4.Transpose(WorldToClip);
        var (x, y, w) = (columns.X, columns.Y, columns.W);
        (left, right, bottom, top) = (new Plane(w + x), new Plane(w - x), new Plane(w + y), new Plane(w - y));
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>Turns (x, y, 1), with x and y from -1 to 1 across the picture, into the direction seen there.</summary>
    public Matrix4x4 PictureToDirection { get; }

    public static View Perspective(
        Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1 / MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        return new View(eye, rotation, new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        });
    }

    /// <summary>Shows a box around a point without perspective.</summary>
    public static View Parallel(Vector3 center, Quaternion rotation, Vector3 size) =>
        new(center, rotation, Matrix4x4.CreateScale(new Vector3(2) / size));

    /// <summary>Whether a box may lie between the four sides of the view.</summary>
    public bool Sees(in Bounds box) =>
        Reaches(left, box) && Reaches(right, box) && Reaches(bottom, box) && Reaches(top, box);

    public float DistanceToNearest(in Bounds box) =>
        Vector3.Distance(Eye, Vector3.Max(box.Min, Vector3.Min(Eye, box.Max)));

    public float DistanceToFarthest(in Bounds box) => Vector3.Max(Eye - box.Min, box.Max - Eye).Length();

    private static bool Reaches(in Plane side, in Bounds box) =>
        Plane.DotCoordinate(side, box.Center) + Vector3.Dot(Vector3.Abs(side.Normal), box.Size) / 2 >= 0;
}

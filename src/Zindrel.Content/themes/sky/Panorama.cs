namespace Zindrel.Content.Themes;

/// <summary>
/// Paints a sky's backdrop, from the back to the front. Points are (bearing, elevation) in degrees, with bearing 0
/// along the course. The rider sees from about 15 above the horizon to 45 below it.
/// </summary>
internal sealed partial class Panorama
{
    private const float Radius = 95;

    /// <summary>The sky is at the top of the picture, where the lens would draw a sun out into an egg.</summary>
    private const float Squash = 0.92f;

    private readonly MeshBuilder mesh = new();

    public Random Dice { get; } = new(5);

    public static Lazy<Mesh> Of(Action<Panorama> paint) => new(() =>
    {
        var panorama = new Panorama();
        paint(panorama);
        return panorama.mesh.Build();
    });

    /// <summary>A shape whose corners are all in sight of its middle, shaded from there to its rim.</summary>
    public void Fan(Vector2 middle, ReadOnlySpan<Vector2> outline, Color inner, Color rim)
    {
        int hub = Point(middle, inner);
        var stretch = new Vector2(1 / MathF.Cos(middle.Y * Maths.DegreesToRadians), middle.Y > 0 ? Squash : 1);
        foreach (var corner in outline)
            Point(middle + corner * stretch, rim);
        for (int i = 0; i < outline.Length; i++)
            mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % outline.Length);
    }

    /// <summary>A strip between a top and a bottom edge, given from left to right as (bearing, top, bottom).</summary>
    public void Strip(IEnumerable<Vector3> columns, Color top, Color bottom) => Strip(columns, _ => top, bottom);

    private void Strip(IEnumerable<Vector3> columns, Func<Vector3, Color> top, Color bottom)
    {
        bool isFirst = true;
        foreach (var column in columns)
        {
            Point(new Vector2(column.X, column.Y), top(column));
            int last = Point(new Vector2(column.X, column.Z), bottom);
            if (!isFirst)
                mesh.AddQuad(last, last - 1, last - 3, last - 2);
            isFirst = false;
        }
    }

    private static Color Faded(Color color) => color with { A = 0 };

    private int Point(Vector2 point, Color color)
    {
        var direction = Rotations.Euler(-point.Y, point.X, 0).Rotate(Vector3.UnitZ);
        return mesh.AddVertex(direction * Radius, -direction, color);
    }
}

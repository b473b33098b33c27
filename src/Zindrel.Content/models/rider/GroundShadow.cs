namespace Zindrel.Content.Models;

/// <summary>The soft round shadow straight under the rider, by which jumps are judged.</summary>
internal sealed class GroundShadow : Component
{
    private const float ProbeHeight = 0.15f;
    private const float Reach = 30;

    /// <summary>Keeps the shadow from flickering in the floor, and in what is painted on it.</summary>
    private const float Clearance = 0.012f;

    /// <summary>
    /// By the rider's height: how far it is raised to show on lanes, lava, fans and springs. It moves straight towards
    /// the camera, so it keeps its place in the picture.
    /// </summary>
    private static readonly Curve LiftByHeight = new((0, 0.012f), (0.2f, 0.075f));

    private static readonly Curve SizeByHeight = new((0, 1), (0.7f, 0.85f), (4, 0.65f));
    private static readonly Lazy<Mesh> Disc = ToyShapes.Later(DrawDisc);

    private MeshRenderer disc = null!;

    protected override void OnCreate() =>
        disc = Object.AddChild("Shadow").Add(new MeshRenderer(Disc, Materials.Veil) { CastsShadow = false });

    protected override void Animate()
    {
        var from = Transform.Position + Vector3.UnitY * ProbeHeight;
        var floor = Physics.Raycast(from, -Vector3.UnitY, Reach, LayerMask.Of(Layers.Ground));
        disc.Enabled = floor is { Normal.Y: > 0.1f };
        if (floor is not { } hit)
            return;

        var tilt = Quaternion.Normalize(
            new Quaternion(Vector3.Cross(Vector3.UnitY, hit.Normal), 1 + MathF.Abs(hit.Normal.Y)));
        var (spot, height) = (hit.Point + hit.Normal * Clearance, hit.Distance - ProbeHeight);
        var eye = Camera.Main?.Transform.Position ?? spot;
        float nearer = LiftByHeight.Evaluate(height) / MathF.Max(eye.Y - spot.Y, 0.5f);
        disc.Transform.Position = Vector3.Lerp(spot, eye, nearer);
        disc.Transform.Rotation = tilt * Transform.Rotation;
        disc.Transform.LocalScale = new Vector3(SizeByHeight.Evaluate(height) * (1 - nearer));
    }

    private static void DrawDisc(MeshBuilder m)
    {
        const int Sides = 20;
        var shade = Paints.Ink.Darker(0.6f) with { A = 0.46f };
        int hub = m.AddVertex(default, Vector3.UnitY, shade);
        for (int side = 0; side <= Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var rim = new Vector3(sin * 0.185f, 0, cos * 0.25f);
            int inner = m.AddVertex(rim * 0.68f, Vector3.UnitY, shade);
            int outer = m.AddVertex(rim, Vector3.UnitY, shade with { A = 0 });
            if (side == 0)
                continue;
            m.AddTriangle(hub, inner - 2, inner);
            m.AddQuad(inner - 2, outer - 2, outer, inner);
        }
    }
}

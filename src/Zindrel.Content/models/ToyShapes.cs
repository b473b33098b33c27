using Zindrel.Content.Themes;

namespace Zindrel.Content.Models;

/// <summary>
/// The rounded shapes that models are made of. Models are drawn in centimetres, hundredths of a world unit, and a
/// shape takes as many sides as its size deserves.
/// </summary>
internal static class ToyShapes
{
    public const float Centimetre = 0.01f;

    public static Lazy<Mesh> Later(Action<MeshBuilder> draw) => new(() => MeshBuilder.Make(draw));

    private static int SidesFor(float radius) => (int)Math.Clamp(3.4f + radius * 2.4f, 5, 16);

    extension(SceneObject parent)
    {
        /// <summary>Adds a child inside which lengths are centimetres.</summary>
        public SceneObject AddCentimetres(float magnification = 1)
        {
            var child = parent.AddChild("Centimetres");
            child.Transform.LocalScale = new Vector3(Centimetre * magnification);
            return child;
        }

        public SceneObject AddPiece(Lazy<Mesh> mesh, Material? material = null)
        {
            var piece = parent.AddChild("Piece");
            piece.Add(new MeshRenderer(mesh, material ?? Materials.Lit));
            return piece;
        }
    }

    extension(MeshBuilder m)
    {
        public MeshBuilder Ball(Vector3 center, float radius, Color color) =>
            m.Sphere(center, radius, color, SidesFor(radius));

        public MeshBuilder Blob(Vector3 center, Vector3 radii, Color color, Vector3 angles = default)
        {
            using (m.At(center, angles))
                return m.Ellipsoid(default, radii, color, SidesFor((radii.X + radii.Y + radii.Z) / 3));
        }

        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null) =>
            m.Cylinder(from, to, radius, color, SidesFor(MathF.Max(radius, endRadius ?? 0)), endRadius);

        public MeshBuilder Spike(Vector3 foot, Vector3 tip, float radius, Color color) =>
            m.Rod(foot, tip, radius, color, 0);

        public MeshBuilder Block(Vector3 center, Vector3 size, Color color, Vector3 angles = default)
        {
            using (m.At(center, angles))
                return m.Box(default, size, color, bevel: MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.22f);
        }

        /// <summary>A ring that lies flat until it is turned.</summary>
        public MeshBuilder Ring(Vector3 center, float radius, float thickness, Color color, Vector3 angles = default)
        {
            using (m.At(center, angles))
                return m.Torus(default, radius, thickness, color, SidesFor(radius + 1),
                    thickness > 1.5f ? 8 : thickness > 0.8f ? 6 : 4);
        }

        /// <summary>A ball from a latitude up to its top, closed below.</summary>
        public MeshBuilder Dome(
            Vector3 center, float radius, Color color, float fromLatitude = 0, Vector3 angles = default)
        {
            var arc = MeshBuilder.Arc(default, radius, fromLatitude, 90, (int)(90 - fromLatitude) / 22 + 1);
            using (m.At(center, angles))
                return m.Lathe([arc[0] with { X = 0 }, .. arc], color, SidesFor(radius));
        }

        /// <summary>An egg that lies along z, with bands of colour from its back to its front.</summary>
        public MeshBuilder Banded(Vector3 center, Vector3 radii, params Color[] bands)
        {
            using (m.At(center, scale: radii))
            using (m.At(default, new(90, 0, 0)))
                return m.Lathe(MeshBuilder.Arc(default, 1, -90, 90, 10), default, 12,
                    paint: (_, band) => bands[band * bands.Length / 10]);
        }

        /// <summary>A plate with its outline in its own xy plane. A yaw of -90 lays its x along z.</summary>
        public MeshBuilder Plate(
            Vector3 at, Vector3 angles, float depth, Color color, params ReadOnlySpan<Vector2> outline)
        {
            using (m.At(at, angles))
                return m.Extrude(outline, depth, color);
        }

        public MeshBuilder Star(
            Vector3 center, float radius, Color color, Vector3 angles = default, float depth = 0.8f) =>
            m.Plate(center, angles, depth, color, Outlines.Star(radius));

        /// <summary>A tube that curves from one point towards another and on to a third, with round ends.</summary>
        public MeshBuilder Bend(
            Vector3 from, Vector3 via, Vector3 to, float radius, Color color, float? endRadius = null)
        {
            float last = endRadius ?? radius;
            int sides = SidesFor(MathF.Max(radius, last));
            int steps = Vector3.Distance(from, to) > 12 ? 6 : 4;
            int capRings = sides > 7 ? 2 : 1;
            var across = Vector3.Cross(via - from, to - via).Normalized();
            if (across.IsZero())
                across = Rotations.Look(to - from).Rotate(Vector3.UnitX);

            int previous = -1;
            for (int step = -capRings; step <= steps + capRings; step++)
            {
                // The rings beyond each end close it with half a ball.
                float t = Maths.Clamp01((float)step / steps);
                var (tip, girth) = float.SinCosPi((step - Math.Clamp(step, 0, steps)) / (2f * capRings));
                var along = Vector3.Lerp(via - from, to - via, t).Normalized();
                var center = Vector3.Lerp(Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t), t);
                int ring = 0;
                for (int side = 0; side < sides; side++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                    var normal = (across * cos + Vector3.Cross(along, across) * sin) * girth + along * tip;
                    ring = m.AddVertex(center + normal * float.Lerp(radius, last, t), normal, color) - side;
                }

                for (int side = 0; side < sides && previous >= 0; side++)
                    m.AddQuad(previous + side, previous + (side + 1) % sides, ring + (side + 1) % sides, ring + side);
                previous = ring;
            }

            return m;
        }

        /// <summary>Draws something several times, turned evenly about the y axis.</summary>
        public MeshBuilder Around(int count, Action<int> draw)
        {
            for (int i = 0; i < count; i++)
            {
                using (m.At(default, new(0, 360f * i / count, 0)))
                    draw(i);
            }

            return m;
        }

        /// <summary>Draws in a frame that is moved, turned and scaled.</summary>
        public MeshBuilder Placed(Vector3 at, Vector3 angles, Action draw, float scale = 1)
        {
            using (m.At(at, angles, new Vector3(scale)))
                draw();
            return m;
        }

        /// <summary>A pair of shiny eyes, given the right one.</summary>
        public MeshBuilder Eyes(Vector3 right, float size, float yaw = 25) => m
            .Mirrored(() => m.Placed(right, new(0, yaw, 0), () => m
            .Ellipsoid(default, new(0.8f, 1.05f, 0.45f), Paints.Ink, 9)
            .Ellipsoid(new(0.18f, 0.4f, 0.32f), new(0.3f, 0.34f, 0.2f), Paints.Snow, 5), size));

        /// <summary>A wing with a scalloped edge that spreads along +x.</summary>
        public MeshBuilder BatWing(Vector3 root, Vector3 angles, float span, Color skin, Color bone) => m
            .Placed(root, angles, () => m
            .Plate(default, default, 0.4f, skin, new(0, 0), new(5, 5.5f), new(10, 2), new(7.4f, 1.4f), new(6.6f, -1.4f),
                new(4.4f, 0), new(2.6f, -2))
            .Rod(default, new(5, 5.5f, 0), 0.6f, bone)
            .Spike(new(4.8f, 5.6f, 0), new(10.6f, 1.7f, 0), 0.6f, bone), span / 10);

        /// <summary>A fan of feathers that spreads along +x, one for each colour, the highest first.</summary>
        public MeshBuilder FeatherWing(Vector3 root, Vector3 angles, float span, params Color[] feathers) => m
            .Placed(root, angles, () =>
        {
            for (int i = 0; i < feathers.Length; i++)
            {
                float half = 5 - i * 0.7f;
                using (m.At(default, new(0, 0, 45 - i * 19)))
                    m.Blob(new(half, 0, 0), new(half, 1.25f, 0.5f), feathers[i]);
            }
        }, span / 10);

        /// <summary>A wrapped box that stands on a point.</summary>
        public MeshBuilder Present(Vector3 foot, float size, Color paper, Color ribbon) =>
            m.Placed(foot, default, () => m
                .Box(new(0, 2.5f, 0), new(5), paper, bevel: 0.3f)
                .Box(new(0, 2.5f, 0), new(5.2f, 5.2f, 1.1f), ribbon).Box(new(0, 2.5f, 0), new(1.1f, 5.2f, 5.2f), ribbon)
                .Mirrored(() => m.Blob(new(1, 5.7f, 0), new(1.2f, 0.7f, 0.7f), ribbon, new(0, 0, 30))), size / 5);
    }
}

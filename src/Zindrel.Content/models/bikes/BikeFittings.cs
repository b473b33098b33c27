using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>Wheels and fittings that several bikes share.</summary>
internal static class BikeFittings
{
    private const int WheelSides = 16;

    /// <summary>Tyres are this much wider than they are thick, since a bike is mostly seen from behind.</summary>
    private const float TyreSpread = 2;

    extension(MeshBuilder m)
    {
        public MeshBuilder Tyre(Color rubber, Color rim, float thickness = 1.6f)
        {
            float inside = Bicycle.WheelRadius - 2 * thickness;
            using var _ = m.At(default, scale: new(1, TyreSpread, 1));
            return m.Torus(default, inside + thickness, thickness, rubber, WheelSides, 6)
                .Lathe([new(inside + 0.8f, 1.3f), new(inside - 0.5f, 0), new(inside + 0.8f, -1.3f)], rim, WheelSides)
                .Rod(new(0, -2.2f, 0), new(0, 2.2f, 0), 1, rim);
        }

        /// <summary>Few and thick, so that they are still seen to turn at speed.</summary>
        public MeshBuilder Spokes(Color color, int count = 5) => m
            .Around(count, _ => m.Box(new(0, 0, 2.4f), new(0.7f, 0.7f, 4), color));

        /// <summary>A solid wheel in slices of two colours.</summary>
        public MeshBuilder Slices(Color one, Color other) => m.Lathe(
            [new(0, -1.3f), new(4.8f, -0.6f), new(4.8f, 0.6f), new(0, 1.3f)], one, 10,
            paint: (side, _) => side % 2 == 0 ? one : other);

        public MeshBuilder StarSpokes(Color color) => m.Star(default, 5, color, new(90, 0, 0), 1.2f);

        /// <summary>An arch over a wheel, between two angles from straight ahead.</summary>
        public MeshBuilder Mudguard(Vector3 axle, float fromDegrees, float toDegrees, Color color)
        {
            using (m.At(axle, scale: new(4.6f, 1, 1)))
            {
                float half = (toDegrees - fromDegrees) / 2;
                return m.Bend(At(fromDegrees, 8.2f), At(fromDegrees + half, 8.2f / float.CosPi(half / 180)),
                    At(toDegrees, 8.2f), 0.8f, color);
            }

            static Vector3 At(float degrees, float radius) => Rotations.Euler(-degrees, 0, 0).Rotate(new(0, 0, radius));
        }

        public MeshBuilder RearGuard(Color color) =>
            m.Mudguard(Bicycle.RearAxle, 65, 150, color).Blob(new(0, 13.4f, -20.4f), new(2.3f, 1.3f, 0.8f), Cherry);

        public MeshBuilder FrontGuard(Color color) => m.Mudguard(Bicycle.FrontAxle, 45, 125, color);

        public MeshBuilder Headlamp(Color shell, float radius = 2.2f) => m
            .Dome(new(0, 19.4f, 11 + radius), radius, shell, 0, new(-90, 0, 0))
            .Blob(new(0, 19.4f, 11 + radius), new(radius * 0.85f, radius * 0.85f, 0.7f), Cream);

        public MeshBuilder Flower(Vector3 center, Color petals) => m.Placed(center, new(35, 0, 0), () => m
            .Ball(new(0, 0.3f, 0), 0.9f, Gold).Around(5, _ => m.Blob(new(0, 0, 1.5f), new(0.95f, 0.4f, 1.1f), petals)));

        /// <summary>A neck that rises from the fork, and a head that is drawn around its own middle.</summary>
        public MeshBuilder Figurehead(Color hide, Action head) => m
            .Bend(new(0, 17.5f, 11.5f), new(0, 19, 14.5f), new(0, 23, 15), 2.5f, hide, 2.1f)
            .Placed(new(0, 24.5f, 15.8f), default, () =>
            {
                m.Ball(default, 3.6f, hide).Eyes(new(2.3f, 0.9f, 2.4f), 0.95f, 45);
                head();
            });
    }
}

using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

// Floors that simply lead on.
public sealed partial class Course
{
    private const float CurveStep = 0.5f;

    /// <summary>A round floor lies a hair above the roads that run in under it.</summary>
    private const float DiscLift = 0.008f;

    public Course Road(float length, float width = RoadWidth) => Ramp(length, 0, width);

    /// <summary>A road too narrow for careless steering.</summary>
    public Course Beam(float length, float width = 0.6f) => Road(length, width);

    /// <summary>
    /// A road that climbs, or falls for a negative rise. Falling faster than 2 in 5 hides the rider from the camera.
    /// </summary>
    public Course Ramp(float length, float rise, float width = RoadWidth)
    {
        Pave(length, width, rise);
        return RideOn(length, rise);
    }

    /// <summary>A sharp corner on a round floor; positive degrees turn right.</summary>
    public Course Turn(float degrees, float radius = 1.15f)
    {
        Draw(Ahead(0, up: DiscLift), () => theme.DrawDisc(meshes, radius));
        Join(RoundEnd(cursor, 0, radius, turn: 180), RoundEnd(cursor, 0, radius, degrees));
        AddDiscFloor(Place("Corner", Layers.Ground, cursor), radius);

        // The roads on either side run in to its middle, so it lays no length of its own.
        line.Measures.AddRoad(2 * radius, 0);
        RetractLineTo(cursor);
        RideTo(cursor, needsGround: true);
        heading += degrees;
        return this;
    }

    /// <summary>A smooth bend, which may climb or fall as well; positive degrees turn right.</summary>
    public Course Curve(float degrees, float length, float width = RoadWidth, float rise = 0) =>
        Bend(degrees, length, width, rise, ridesMiddle: true);

    /// <summary>
    /// Lays a <see cref="Curve"/>. Its line starts on the ground at its start, and runs on down the middle unless
    /// the piece lays a line of its own from there.
    /// </summary>
    private Course Bend(float degrees, float length, float width, float rise, bool ridesMiddle)
    {
        var (start, facing) = (cursor, Facing);
        float radius = length / (degrees * Maths.DegreesToRadians);
        int steps = (int)MathF.Ceiling(length / CurveStep);
        float step = length / steps;

        // A bend that climbs is twisted, and its flat top would poke through the paint by up to this much.
        float twist = MathF.Abs(step * rise / length * width / radius) / 3;

        RetractLineTo(cursor);
        RideTo(cursor, needsGround: true);
        for (int i = 0; i < steps; i++)
        {
            float along = i * step;
            meshes.Warped(
                vertex => vertex with
                {
                    Position = Bent(vertex.Position + new Vector3(0, vertex.Position.Y == 0 ? -twist : 0, along)),
                    Normal = FacingAt(vertex.Position.Z + along).Rotate(vertex.Normal),
                },
                () => theme.DrawRoad(meshes, width, step, distance));

            // Each box is long enough to close the wedge that opens on the outside of the bend.
            var end = Bent(Vector3.UnitZ * (along + step));
            JoinStraight(cursor, end, width);
            AddDeck(cursor, end, width, overlap: MathF.Abs(width / 2 * step / radius));
            MoveTo(end);
            if (ridesMiddle)
                RideTo(end);
        }

        heading += degrees;
        return this;

        Quaternion FacingAt(float along) => facing * Rotations.Euler(0, degrees * along / length, 0);

        Vector3 Bent(Vector3 point) =>
            start + facing.Rotate(Vector3.UnitX * radius) +
            FacingAt(point.Z).Rotate(Vector3.UnitX * (point.X - radius)) +
            Vector3.UnitY * (point.Y + rise * point.Z / length);
    }

    /// <summary>
    /// A bend one way and as much back, each half this long: the road goes on as it was heading, beside where it was.
    /// Positive degrees swerve right first.
    /// </summary>
    public Course Swerve(float degrees, float length, float width = RoadWidth, float rise = 0) =>
        Curve(degrees, length, width, rise).Curve(-degrees, length, width, rise);

    /// <summary>
    /// A sharp corner, a straight and a corner back: the road steps aside and goes on as it was heading. Positive
    /// degrees step right.
    /// </summary>
    public Course Jog(float degrees, float length, float width = RoadWidth, float radius = 1.15f) =>
        Turn(degrees, radius).Road(length, width).Turn(-degrees, radius);

    /// <summary>Lays road from the cursor without moving it, for a piece that has more to put there.</summary>
    private void Pave(float length, float width, float rise = 0)
    {
        var end = Ahead(length, up: rise);
        float slopeLength = Vector3.Distance(cursor, end);
        meshes.At(cursor, Rotations.Look(end - cursor), () => theme.DrawRoad(meshes, width, slopeLength, distance));
        JoinStraight(cursor, end, width);
        AddDeck(cursor, end, width);
    }

    /// <summary>Moves the cursor straight on, and the riding line with it.</summary>
    private Course RideOn(float length, float rise = 0)
    {
        MoveTo(Ahead(length, up: rise));
        RideTo(cursor);
        return this;
    }

    private void AddDeck(Vector3 from, Vector3 to, float width, float overlap = 0)
    {
        var deck = Place("Deck", Layers.Ground, (from + to) / 2);
        deck.Transform.LocalRotation = Rotations.Look(to - from);
        AddBoxFloor(deck, width, Vector3.Distance(from, to) + overlap);
        terrain.AddWay(from, to, width);
        line.Measures.AddRoad(width, Vector3.Distance(from, to));
    }

    private static void AddBoxFloor(SceneObject floor, float width, float length) => floor.Add(new BoxCollider
    {
        Size = new Vector3(width, Theme.DeckThickness, length),
        Center = new Vector3(0, -Theme.DeckThickness / 2, 0),
    });

    private void AddDiscFloor(SceneObject floor, float radius)
    {
        floor.Add(new CylinderCollider
        {
            Radius = radius,
            Height = Theme.DeckThickness,
            Center = new Vector3(0, -Theme.DeckThickness / 2, 0),
        });
        terrain.AddWay(floor.Transform.Position, floor.Transform.Position, 2 * radius);
    }
}

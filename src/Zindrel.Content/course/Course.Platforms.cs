using Gameplay.Elements;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

// Floors that move and carry the rider. Each needs a unit or more of level road before it and after it.
public sealed partial class Course
{
    /// <summary>How far before an edge the line waits for a platform.</summary>
    private const float Kerb = 0.45f;

    /// <summary>A platform that plies to and fro across a chasm, and docks under the road at either end.</summary>
    public Course Ferry(float length = 5, float speed = 1.2f, float width = 1.6f) =>
        Ferry(length, speed, width, railHeight: -0.28f);

    /// <summary>A ferry whose rails run at the given height below the road.</summary>
    private Course Ferry(float length, float speed, float width, float railHeight)
    {
        const float Deck = 2.2f, Docking = 0.55f, Lower = -0.012f;
        var platform = AddPlatform(Ahead(Deck / 2 - Docking, up: Lower), width, Deck);
        var shuttle = AddShuttle(platform, Ahead(length - Deck / 2 + Docking, up: Lower), speed);
        float docked = Docking / shuttle.Span;
        LayRails(cursor, new(0, railHeight, 0), new(0, railHeight, length), new(width * 0.3f, 0, 0));

        WaitAt(Ahead(-Kerb), () => shuttle.StaysWithin(0, docked, 0.1f, 0.3f));
        Board(platform, Ahead(length / 2), () => shuttle.StaysWithin(1 - docked, 1, 0.15f, 0.45f));
        return Disembark(Ahead(length), width);
    }

    /// <summary>
    /// A platform that rises and sinks between this road and the next, which lies lower for a negative rise.
    /// </summary>
    public Course Lift(float rise, float speed = 1, float size = 1.6f)
    {
        // Going up it overshoots both roads, so that getting on and getting off are each a small step down.
        const float Step = 0.45f;
        float overshoot = rise > 0 ? Step : 0;
        var platform = AddPlatform(Ahead(size / 2, up: -overshoot), size, size - 0.04f);
        var shuttle = AddShuttle(platform, Ahead(size / 2, up: rise + overshoot), speed);
        float level = Step / shuttle.Span;
        float bottom = MathF.Min(rise, 0) - 0.9f, top = MathF.Max(rise, 0) + 0.9f;
        LayRails(Ahead(size / 2), new(0, bottom, 0), new(0, top, 0), new(size / 2 + 0.04f, 0, 0));

        WaitAt(Ahead(-Kerb), () => shuttle.StaysWithin(0, level, 0.05f, 0.3f));
        Board(platform, Ahead(size / 2, up: rise / 2), () => shuttle.StaysWithin(1 - level, 1, 0.1f, 0.4f));
        terrain.AddWay(Ahead(size / 2, up: -overshoot), Ahead(size / 2, up: rise), size);
        return Disembark(Ahead(size, up: rise), size);
    }

    /// <summary>A platform that drifts from side to side in a gap: jump on as it passes, and off again.</summary>
    public Course Drifter(
        Side first = Side.Left, float travel = 1.4f, float speed = 1, float size = 1.7f, float gap = 0.7f)
    {
        float along = gap + size / 2;
        var platform = AddPlatform(Ahead(along, (int)first * travel), size, size);
        var shuttle = AddShuttle(platform, Ahead(along, -(int)first * travel), speed);
        float lined = 0.3f / shuttle.Span, reach = travel + size / 2;
        LayRails(Ahead(along), new(-reach, -0.28f, 0), new(reach, -0.28f, 0), new(0, 0, size * 0.3f));
        terrain.AddWay(Ahead(along, -travel), Ahead(along, travel), size);

        WaitAt(Ahead(-RunUp), () => shuttle.StaysWithin(0.5f - lined, 0.5f + lined, 0.8f, 0.9f));
        JumpTowards(Ahead(along), inset: size / 2);
        Board(platform, Ahead(along), () => shuttle.StaysWithin(0.5f - lined, 0.5f + lined, 0.1f, 0.2f));

        var center = Ahead(along);
        MoveTo(Ahead(gap + size));
        stoneUnderCursor = (center, size / 2);
        return Gap(gap);
    }

    /// <summary>A round floor that turns under the rider, clockwise for positive degrees a second.</summary>
    public Course Turntable(float speed = 45, float radius = 1.8f)
    {
        const float Porch = 0.6f;
        var floor = Place("Turntable", Layers.Ground, Ahead(Porch + radius));
        floor.Add(new ElementRotate { rotateAmount = new Vector3(0, speed, 0) });
        line.Measures.AddTurntable(speed);
        return PaveRound(radius, Porch, floor);
    }

    private void LayRails(Vector3 origin, Vector3 from, Vector3 to, Vector3 offset) =>
        Draw(origin, () => ObstacleModels.Rails(meshes, theme, from, to, offset));

    private SceneObject AddPlatform(Vector3 top, float width, float length) =>
        AddMovingFloor(top, width, length, looks => theme.DrawPlatform(looks, new Vector2(width, length)));

    private SceneObject AddMovingFloor(Vector3 top, float width, float length, Action<Meshes> draw)
    {
        var floor = Place("Moving floor", Layers.Ground, top);
        floor.AddChild("Looks").AddMeshes(draw);
        AddBoxFloor(floor, width, length);
        return floor;
    }

    /// <summary>Sends an object to and fro between where it stands and another point.</summary>
    private static MoveFromPointToPoint AddShuttle(SceneObject mover, Vector3 to, float speed) =>
        mover.Add(new MoveFromPointToPoint
        {
            fromPoint = mover.AddChild("From").Transform,
            toPoint = mover.AddChild("To", mover.Transform.ToLocal(to)).Transform,
            speed = speed,
        });

    private void Board(SceneObject platform, Vector3 roughly, Func<bool> mayLeave) =>
        line.Waypoints.Add(new Waypoint(roughly)
        {
            Carrier = platform.Transform,
            NeedsGround = true,
            WaitFor = mayLeave,
        });

    private Course Disembark(Vector3 farEdge, float width)
    {
        terrain.AddWay(cursor, farEdge, width);
        MoveTo(farEdge);
        RideTo(Ahead(0.3f));
        return this;
    }
}

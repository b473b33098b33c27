using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>
/// The course kit. Each piece is laid where the last one ended, and adds its looks, its colliders and its part of
/// the riding line. Pieces place things in the cursor's frame: x to the right, y up, z ahead.
/// </summary>
public sealed partial class Course
{
    public const float RoadWidth = 2;

    private readonly Theme theme;
    private readonly SceneObject root;
    private readonly RidingLine line;
    private readonly Terrain terrain = new();

    /// <summary>Holds the stretch being laid; its own space is world space.</summary>
    private SceneObject stretch;

    private Meshes meshes = new();
    private Vector3 cursor;

    /// <summary>Degrees to the right of +z.</summary>
    private float heading;

    /// <summary>The length of course laid so far.</summary>
    private float distance;

    internal Course(string name, Theme theme)
    {
        this.theme = theme;
        root = new SceneObject(name);
        flagList = root.AddChild("Flags");
        areaMap = root.AddChild("Areas");
        unsorted = root.AddChild("Unsorted");
        line = root.Add(new RidingLine());
        stretch = new SceneObject("Before the start");
    }

    private Quaternion Facing => Rotations.Euler(0, heading, 0);

    private Vector3 Forward => Facing.Rotate(Vector3.UnitZ);

    /// <summary>To the right of the way that the course runs.</summary>
    private Vector3 Sideways => Facing.Rotate(Vector3.UnitX);

    private Vector3 Ahead(float along, float across = 0, float up = 0) =>
        cursor + Facing.Rotate(new Vector3(across, up, along));

    private void MoveTo(Vector3 point)
    {
        distance += Vector3.Distance(cursor, point);
        cursor = point;
        stoneUnderCursor = null;
    }

    /// <summary>Stands a tree in the stretch, facing the way the course runs.</summary>
    private SceneObject Place(SceneObject thing, Vector3 position, float turn = 0)
    {
        thing.Transform.LocalPosition = position;
        thing.Transform.LocalRotation = Rotations.Euler(0, heading + turn, 0);
        return stretch.Adopt(thing);
    }

    private SceneObject Place(string name, int layer, Vector3 position) =>
        Place(new SceneObject(name) { Layer = layer }, position);

    /// <summary>Adds still geometry, drawn around a point and facing the way the course runs.</summary>
    private void Draw(Vector3 position, Action draw) => meshes.At(position, Facing, draw);

    private void RideTo(Vector3 point, bool needsGround = false) =>
        line.Waypoints.Add(new Waypoint(point) { NeedsGround = needsGround });

    private void WaitAt(Vector3 point, Func<bool> mayGo)
    {
        RetractLineTo(point);
        line.Waypoints.Add(new Waypoint(point) { NeedsGround = true, WaitFor = mayGo });
    }

    /// <summary>Takes back the plain end of the line where a piece needs it to stop short of the cursor.</summary>
    private void RetractLineTo(Vector3 point)
    {
        while (line.Waypoints[^1] is { NeedsGround: false, JumpLead: null } last &&
            Vector3.Dot(last.Position - point, Forward) > -0.01f)
            line.Waypoints.RemoveAt(line.Waypoints.Count - 1);
    }
}

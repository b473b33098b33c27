namespace Zindrel.Content.Courses;

// Where the floor ends. A jump is 0.58 high and, on the level, 2.1 long; in a boost it is 5.2 long.
public sealed partial class Course
{
    /// <summary>The line is straight for this long before a take-off.</summary>
    private const float RunUp = 0.85f;

    /// <summary>The last piece, when it was a stepping stone: it is left from its middle, in any direction.</summary>
    private (Vector3 Center, float Radius)? stoneUnderCursor;

    private float boostEndsAt;

    private float Pace => distance < boostEndsAt ? Reach.BoostSpeed : Reach.Speed;

    /// <summary>A gap to jump. The next piece may lie higher (by 0.4 at most), lower, and to a side.</summary>
    public Course Gap(float length, float rise = 0, float aside = 0)
    {
        var farEdge = Ahead(length, aside, rise);
        var landing = farEdge + Forward * 0.5f;
        bool isSlanted = aside != 0 || stoneUnderCursor is not null;
        JumpTowards(landing, inset: 0.5f);
        RideTo(landing, needsGround: isSlanted && Pace == Reach.Speed);
        MoveTo(farEdge);
        return this;
    }

    /// <summary>A step up, to be jumped. A step to a side leaves nothing straight ahead to land on.</summary>
    public Course Step(float rise = 0.25f, float aside = 0) => Gap(0, rise, aside);

    /// <summary>A round stepping stone beyond a gap, both measured along the course.</summary>
    public Course Stone(float gap, float radius = 0.7f, float aside = 0, float rise = 0)
    {
        var center = Ahead(gap + radius, aside, rise);
        JumpTowards(center, inset: radius);
        RideTo(center, needsGround: true);
        Draw(center, () => theme.DrawDisc(meshes, radius));
        AddDiscFloor(Place("Stone", Layers.Ground, center), radius);
        line.Measures.AddRoad(2 * radius, 2 * radius);
        MoveTo(center + Forward * radius);
        stoneUnderCursor = (center, radius);
        return this;
    }

    /// <summary>
    /// An edge to ride off, without a jump, onto a piece below. A fall of 1 carries 1.3 ahead, one of 4 twice that.
    /// </summary>
    public Course Drop(float depth, float gap = 0.3f, float aside = 0)
    {
        var farEdge = Ahead(gap, aside, -depth);
        RetractLineTo(Ahead(-0.5f));
        if (stoneUnderCursor is null)
            RideTo(Ahead(-0.5f), needsGround: true);
        RideTo(farEdge + Forward * 0.7f, needsGround: aside != 0);
        terrain.AddWay(cursor, farEdge, RoadWidth);
        MarkIfHidden(farEdge + Forward * 1.4f);
        MoveTo(farEdge);
        return this;
    }

    /// <summary>
    /// Leads the line off the floor's end, towards a point that lies <paramref name="inset"/> inside the next floor.
    /// </summary>
    private void JumpTowards(Vector3 landing, float inset)
    {
        var from = stoneUnderCursor?.Center ?? Ahead(-RunUp);
        var direction = (landing - from).Horizontal().Normalized();
        var edge = from + direction * (stoneUnderCursor?.Radius ?? RunUp / Vector3.Dot(direction, Forward));
        if (stoneUnderCursor is null)
            RunUpFrom(from);

        float gap = (landing - edge).Horizontal().Length() - inset;
        var (up, down) = Reach.JumpSeconds(landing.Y - cursor.Y);
        line.HardestJump = MathF.Max(line.HardestJump, gap / (down * Pace));

        // Half of what the jump has to spare, but early enough to be above a higher floor on getting there.
        float lead =
            MathF.Max(Math.Clamp((down - gap / Pace) / 2 - 0.02f, 0.02f, 0.09f), up > 0 ? up + 0.14f - gap / Pace : 0);
        line.Waypoints.Add(new Waypoint(edge) { JumpLead = lead });
        terrain.AddWay(edge, landing, RoadWidth);
        MarkIfHidden(landing);
    }

    /// <summary>A floor well below the cursor cannot be seen over the edge, so an arrow hangs above it.</summary>
    private void MarkIfHidden(Vector3 landing)
    {
        float depth = cursor.Y - landing.Y;
        if (depth > 1.1f)
            Place(ObstacleModels.LandingMark(height: depth + 0.3f), landing);
    }

    /// <summary>
    /// Makes the line land at a point before a jump, or where it is, when it has passed that point already.
    /// </summary>
    private void RunUpFrom(Vector3 point)
    {
        RetractLineTo(point);
        if (Vector3.Dot(point - line.Waypoints[^1].Position, Forward) > 0.05f)
            RideTo(point, needsGround: true);
    }

    /// <summary>Leads the line over something low, with the top of the jump above its middle.</summary>
    private void JumpOver(Vector3 middle)
    {
        float lead = Reach.JumpSeconds(0).Down / 2;
        RunUpFrom(middle - Forward * (lead * Pace + 0.35f));
        line.Waypoints.Add(new Waypoint(middle) { JumpLead = lead });
    }
}

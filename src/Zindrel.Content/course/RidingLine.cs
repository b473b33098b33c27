namespace Zindrel.Content.Courses;

/// <summary>One point of the way through a course.</summary>
public sealed record Waypoint(Vector3 Position)
{
    /// <summary>A moving floor whose middle is the point; <see cref="Position"/> is then only roughly where.</summary>
    public Transform? Carrier { get; init; }

    /// <summary>A rider who comes flying must stop here and land.</summary>
    public bool NeedsGround { get; init; }

    /// <summary>Jump this many seconds before getting here.</summary>
    public float? JumpLead { get; init; }

    /// <summary>Stand here until this holds.</summary>
    public Func<bool>? WaitFor { get; init; }

    /// <summary>The number of the flag that stands here.</summary>
    public int? Flag { get; init; }
}

/// <summary>The way through a world as its pieces were meant to be ridden, which proves that it can be.</summary>
public sealed class RidingLine : Component
{
    /// <summary>Beyond the reach that is asked for, heights count less and less over this distance.</summary>
    private const float Fade = 2.5f;

    /// <summary>Along z.</summary>
    private const float LongestStretch = 40;

    public List<Waypoint> Waypoints { get; } = [];

    /// <summary>What each stretch is about, by the number of the flag that it starts from.</summary>
    public List<string> Stretches { get; } = [];

    /// <summary>The widest gap, as a share of what a jump there can reach.</summary>
    public float HardestJump { get; set; }

    /// <summary>How wide its roads are and how fast its machines move.</summary>
    public CourseMeasures Measures { get; } = new();

    /// <summary>The width of the narrowest road laid, as <see cref="CourseMeasures"/> counts roads.</summary>
    public float NarrowestRoad => Measures.NarrowestRoad ?? float.PositiveInfinity;

    /// <summary>How far the line falls and climbs within a reach, from where it passes a position.</summary>
    public (float Below, float Above) ReliefAhead(Vector3 position, float reach)
    {
        var (next, from) = NearestTo(position);
        float level = from.Y, along = 0, below = 0, above = 0;
        for (; next < Waypoints.Count && along < reach + Fade; next++)
        {
            var to = Waypoints[next].Position;
            along += (to - from).Horizontal().Length();
            float height = (to.Y - level) * Maths.InverseLerp(reach + Fade, reach, along);
            (below, above, from) = (MathF.Max(below, -height), MathF.Max(above, height), to);
        }

        return (below, above);
    }

    private (int NextWaypoint, Vector3 Point) NearestTo(Vector3 position)
    {
        int first = Math.Min(FirstBeyond(position.Z - LongestStretch), Waypoints.Count - 1);
        int end = Math.Min(FirstBeyond(position.Z + LongestStretch) + 1, Waypoints.Count);
        var (next, nearest) = (first, Waypoints[first].Position);
        for (int i = Math.Max(first, 1); i < end; i++)
        {
            var from = Waypoints[i - 1].Position;
            var leg = Waypoints[i].Position - from;
            float share = leg.IsZero() ? 0 : Vector3.Dot(position - from, leg) / leg.LengthSquared();
            var point = from + leg * Maths.Clamp01(share);
            if (Vector3.DistanceSquared(point, position) < Vector3.DistanceSquared(nearest, position))
                (next, nearest) = (i, point);
        }

        return (next, nearest);
    }

    /// <summary>Exact to within a stretch: the line may double back, but its flags advance along z.</summary>
    private int FirstBeyond(float z)
    {
        var (low, high) = (0, Waypoints.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = Waypoints[middle].Position.Z < z ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}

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
    public List<Waypoint> Waypoints { get; } = [];

    /// <summary>What each stretch is about, by the number of the flag that it starts from.</summary>
    public List<string> Stretches { get; } = [];

    /// <summary>The widest gap, as a share of what a jump there can reach.</summary>
    public float HardestJump { get; set; }
}

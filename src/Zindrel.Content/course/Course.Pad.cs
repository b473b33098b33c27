namespace Zindrel.Content.Courses;

public sealed partial class Course
{
    /// <summary>
    /// A round floor that overlaps the stone or pad before it, its middle to a side of that one's: it is ridden onto,
    /// not jumped to, so that a row of pads that wanders is a path to steer along. Positive aside lies to the right.
    /// </summary>
    public Course Pad(float aside, float radius = 1.1f, float overlap = 0.4f)
    {
        var (last, lastRadius) = stoneUnderCursor
            ?? throw new InvalidOperationException("A pad overlaps a stone or another pad.");
        float reach = lastRadius + radius - overlap;
        if (MathF.Abs(aside) >= reach)
            throw new InvalidOperationException("A pad this far aside would not touch the one before it.");

        // Each lies a hair above the last, so that where two overlap one of them is drawn on top.
        var center = last + Facing.Rotate(new Vector3(aside, DiscLift, MathF.Sqrt(reach * reach - aside * aside)));
        Draw(center, () => theme.DrawDisc(meshes, radius));
        AddDiscFloor(Place("Pad", Layers.Ground, center), radius);
        line.Measures.AddRoad(2 * radius, 2 * radius);
        terrain.AddWay(last, center, 2 * MathF.Min(radius, lastRadius));
        RideTo(center, needsGround: true);
        MoveTo(center + Forward * radius);
        stoneUnderCursor = (center, radius);
        return this;
    }
}

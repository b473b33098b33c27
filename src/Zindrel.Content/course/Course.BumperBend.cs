namespace Zindrel.Content.Courses;

public sealed partial class Course
{
    /// <summary>
    /// A smooth bend with bumpers in it, each on the given side of the road and spread evenly along the bend. A rider
    /// knocked in a bend slides straight on while the road turns away, so the bumpers are passed wide and early, not
    /// clipped. Positive degrees turn right.
    /// </summary>
    public Course BumperBend(float degrees, float length, Side[] closed, float width = RoadWidth, float? radius = null)
    {
        var (start, facing) = (cursor, Facing);
        float size = radius ?? width / 5, bend = length / (degrees * Maths.DegreesToRadians);
        float spacing = length / closed.Length;
        int steps = (int)MathF.Ceiling(length / CurveStep);
        Bend(degrees, length, width, rise: 0, ridesMiddle: false);

        var dodges = new List<(float Along, float Across)>();
        for (int i = 0; i < closed.Length; i++)
        {
            float along = (i + 0.5f) * spacing, across = (int)closed[i] * width / 4;
            var bumper = Place(ObstacleModels.Bumper(size), At(along, across), turn: TurnAt(along));
            bumper.Layer = Layers.Hazard;
            bumper.Add(new CylinderCollider { Radius = size, Height = 0.45f, Center = new Vector3(0, 0.225f, 0) });
            AddKnock(bumper);

            // Through the middle of the room that the bumper leaves.
            dodges.Add((along, (int)closed[i] * -(width / 4 + size) / 2));
        }

        // From the bend's start, the line swings out round each bumper.
        var alongs = Enumerable.Range(1, steps).Select(step => step * length / steps)
            .Concat(dodges.SelectMany(dodge => (float[])[dodge.Along - 0.4f, dodge.Along + 0.3f]))
            .Order();
        foreach (float along in alongs)
        {
            float across = dodges.Sum(dodge => dodge.Across * Closeness(along - dodge.Along));
            RideTo(At(along, across), needsGround: dodges.Any(dodge => along == dodge.Along - 0.4f));
        }

        return this;

        float TurnAt(float along) => degrees * (along / length - 1);

        Vector3 At(float along, float across) =>
            start + facing.Rotate(Vector3.UnitX * bend) +
            (facing * Rotations.Euler(0, degrees * along / length, 0)).Rotate(Vector3.UnitX * (across - bend));

        // Fully aside from just before a bumper to just past it, and back to the middle within a unit.
        static float Closeness(float from) => Maths.Clamp01(from < -0.4f ? 1 + (from + 0.4f) : 1 - (from - 0.3f));
    }
}

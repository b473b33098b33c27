namespace Zindrel.Content.Courses;

// A ferry over a trench.
public sealed partial class Course
{
    /// <summary>
    /// A ferry whose track is a dark trench between two kerbs, its rails down on the trench's floor, so that while
    /// the platform is away nothing there reads as road.
    /// </summary>
    public Course Tramway(float length = 5, float speed = 1.2f, float width = 1.6f)
    {
        Draw(cursor, () => ObstacleModels.Trench(meshes, theme, width + 0.3f, length));
        return Ferry(length, speed, width, railHeight: 0.1f - ObstacleModels.TrenchDepth);
    }
}

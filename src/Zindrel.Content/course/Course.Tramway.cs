namespace Zindrel.Content.Courses;

// A ferry over a trench.
public sealed partial class Course
{
    /// <summary>
    /// A ferry over a trench that drops away out of sight, its platform carried at deck height by a rail along the
    /// top of each of the trench's walls, so that while the platform is away there is only the drop to see.
    /// </summary>
    public Course Tramway(float length = 5, float speed = 1.2f, float width = 1.6f)
    {
        const float Clearance = 0.15f;
        float trench = width + 2 * Clearance, gauge = trench / 2 + ObstacleModels.TrenchWall / 2;
        Draw(cursor, () => ObstacleModels.Trench(meshes, theme, trench, length));
        return Ply(length, speed, width, (looks, size) =>
        {
            theme.DrawPlatform(looks, size);
            ObstacleModels.RailShoes(looks, theme, width, gauge, ObstacleModels.KerbRailHeight + FerrySink);
        });
    }
}

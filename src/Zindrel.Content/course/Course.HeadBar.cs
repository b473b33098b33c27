namespace Zindrel.Content.Courses;

public sealed partial class Course
{
    /// <summary>
    /// A kill bar across the road, a little above a rider's head: ride under it, for a jump runs into it.
    /// </summary>
    public Course HeadBar(float width = RoadWidth)
    {
        const float Length = 2.4f, Bottom = 0.68f;
        var size = new Vector3(width - 0.1f, 0.26f, 0.42f);
        var middle = Ahead(Length / 2);
        Pave(Length, width);
        Draw(middle, () => ObstacleModels.HeadBarPosts(meshes, theme, width + 0.1f, Bottom + size.Y));
        Place(ObstacleModels.HeadBar(size), middle + Vector3.UnitY * (Bottom + size.Y / 2));

        // The thorns hang below the beam, so what kills starts a little lower.
        AddKillVolume(
            Place("Head bar", Layers.Hazard, middle + Vector3.UnitY * (Bottom - 0.1f)),
            new Vector3(width, size.Y + 0.18f, size.Z));

        // Whoever comes flying lands first, and rides under on the ground.
        RideTo(Ahead(Length / 2 - 0.8f), needsGround: true);
        return RideOn(Length);
    }
}

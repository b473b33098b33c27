using Zindrel.Content.Roadside;

namespace Zindrel.Content.Courses;

public sealed partial class Course
{
    /// <summary>
    /// A hot pool over most of the road from one side, with a unit of road before and after it: steer by it in the
    /// lane that it leaves, or jump it.
    /// </summary>
    public Course Puddle(Side side, float length = 1, float width = 2.6f)
    {
        const float Cover = 0.62f;
        float poolWidth = width * Cover, lane = -(int)side * poolWidth / 2;
        var middle = Ahead(1 + length / 2, (int)side * (width - poolWidth) / 2);
        Pave(length + 2, width);
        Place(ObstacleModels.Lava(poolWidth, length), middle);
        AddKillVolume(Place("Puddle", Layers.Hazard, middle), new Vector3(poolWidth, 0.1f, length));

        RideTo(Ahead(0.7f, lane));
        RideTo(Ahead(1.2f + length, lane));
        return RideOn(length + 2);
    }
}

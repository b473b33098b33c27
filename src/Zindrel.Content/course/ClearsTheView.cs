namespace Zindrel.Content.Courses;

/// <summary>Shows only a stand-in for a bulky obstacle while it is between the camera and the rider.</summary>
internal sealed class ClearsTheView : WatchesTheLens
{
    /// <summary>A rider less far beyond the middle than this is still under the obstacle, and must see it.</summary>
    private const float Passed = 0.4f;

    /// <summary>
    /// How far from the line of sight, or behind the camera, the obstacle's middle can be and still be in the way.
    /// </summary>
    private const float Bulk = 0.9f;

    /// <summary>With its middle this far above the camera, the obstacle is seen from below and hides nothing.</summary>
    private const float Overhead = 0.3f;

    /// <summary>
    /// Nearer to the camera than this, even the stand-in's edges would sweep across the whole picture, so nothing of
    /// the obstacle is drawn while the camera passes it.
    /// </summary>
    private const float AtTheLens = 1.2f;

    /// <summary>Farther than the lens ever is from the rider, on the level.</summary>
    private const float LongestSight = 3.5f;

    public required MeshRenderer solid;
    public required MeshRenderer standIn;

    protected override float Concern => LongestSight + Bulk;

    protected override bool IsAtRest => solid.Enabled;

    protected override void Look(in LineOfSight sight, in Bounds reach)
    {
        var middle = Transform.Position;
        float along = sight.Along(middle);
        bool isBetween = along > -Bulk && along < sight.Length - Passed && sight.Across(middle) < Bulk;
        bool isInTheWay = isBetween && middle.Y < sight.Eye.Y + Overhead;
        standIn.Enabled = isInTheWay && along > AtTheLens;
        solid.Enabled = !isInTheWay;
    }
}

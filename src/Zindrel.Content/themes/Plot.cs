namespace Zindrel.Content.Themes;

/// <summary>A slice of a world across the course, in world space, for a theme to fill with scenery.</summary>
/// <param name="Index">Counts the slices along z; negative behind the start.</param>
/// <param name="Road">Where the riding line crosses the middle of the slice.</param>
/// <param name="Dice">Seeded by the world and the slice, so that a world always looks the same.</param>
/// <param name="Parent">Takes the scenery.</param>
/// <param name="IsClear">Whether a box keeps clear of the course, of the air above it and of the camera's way.</param>
public sealed record Plot(int Index, Vector3 Road, Random Dice, SceneObject Parent, Func<Bounds, bool> IsClear)
{
    /// <summary>Along z; the slice reaches half of it to either side of <see cref="Road"/>.</summary>
    public const float Length = 12;
}

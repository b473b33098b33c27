using Gameplay.Character;

namespace Zindrel.Content.Courses;

/// <summary>
/// The camera's view of the rider, on the level: what stands between them, what is close to the lens, and what the
/// rider has left behind.
/// </summary>
internal readonly struct LineOfSight
{
    private LineOfSight(Camera camera, Vector3 rider)
    {
        var eye = camera.Transform.Position;
        var toRider = (rider - eye).Horizontal();
        (Eye, Length, Direction, IsCut) = (eye, toRider.Length(), toRider.Normalized(), camera.IsCut);
    }

    public Vector3 Eye { get; }

    /// <summary>Whether the camera has just moved at a stroke: nothing should be seen to catch up with it.</summary>
    public bool IsCut { get; }

    /// <summary>From the lens to the rider, on the level.</summary>
    public float Length { get; }

    /// <summary>On the level, from the lens towards the rider.</summary>
    public Vector3 Direction { get; }

    /// <summary>None while there is no rider or no camera.</summary>
    public static LineOfSight? Now => Player.Exists && Camera.Main is { } camera
        ? new LineOfSight(camera, Player.Instance.Transform.Position)
        : null;

    public float FromLens(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <summary>How far ahead of the lens a point lies along the line.</summary>
    public float Along(Vector3 point) => Vector3.Dot((point - Eye).Horizontal(), Direction);

    /// <summary>How far to the side of the line a point lies.</summary>
    public float Across(Vector3 point) => ((point - Eye).Horizontal() - Direction * Along(point)).Length();

    /// <summary>
    /// How far the farthest part of a box reaches beyond the rider along the line; below 0 once the rider has left all
    /// of it behind.
    /// </summary>
    public float BeyondRider(in Bounds box) =>
        Along(box.Center) + Vector3.Dot(box.Size / 2, Vector3.Abs(Direction)) - Length;
}

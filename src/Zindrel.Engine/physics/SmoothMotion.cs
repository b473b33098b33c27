namespace Zindrel.Engine;

/// <summary>
/// Makes an object that is moved in physics steps look smooth at any frame rate: during steps its transform holds
/// the true pose, and for the rest of the frame a pose between the last two steps.
/// </summary>
public class SmoothMotion : Component
{
    private (Vector3 Position, Quaternion Rotation) previous, current, shown;

    /// <summary>From the local position shown now to the true one.</summary>
    private protected Vector3 Lag =>
        Transform.LocalPosition == shown.Position ? current.Position - shown.Position : default;

    private (Vector3 Position, Quaternion Rotation) Pose
    {
        get => (Transform.LocalPosition, Transform.LocalRotation);
        set => (Transform.LocalPosition, Transform.LocalRotation) = value;
    }

    protected override void OnEnable()
    {
        previous = current = shown = Pose;
        Active<SmoothMotion>.Add(this);
    }

    protected override void OnDisable() => Active<SmoothMotion>.Remove(this);

    /// <summary>Restores the true pose, unless the object has been put somewhere else since.</summary>
    internal void Settle()
    {
        if (Transform.LocalPosition != shown.Position)
        {
            previous.Position = current.Position = Transform.LocalPosition;
            OnPutElsewhere();
        }

        if (Transform.LocalRotation != shown.Rotation)
            previous.Rotation = current.Rotation = Transform.LocalRotation;
        Pose = shown = current;
    }

    /// <summary>Moves the object at once, together with the poses that it is shown between.</summary>
    internal void Shift(Vector3 worldOffset)
    {
        var before = Transform.LocalPosition;
        Transform.Position += worldOffset;
        var offset = Transform.LocalPosition - before;
        previous.Position += offset;
        current.Position += offset;
        if (before == shown.Position)
            shown.Position = Transform.LocalPosition;
    }

    /// <summary>Called when something other than the physics has moved the object.</summary>
    private protected virtual void OnPutElsewhere()
    {
    }

    internal void RememberPose() => previous = Pose;

    internal void ShowBetweenSteps(float fraction)
    {
        current = Pose;
        Pose = shown = (
            Vector3.Lerp(previous.Position, current.Position, fraction),
            Quaternion.Slerp(previous.Rotation, current.Rotation, fraction));
    }
}

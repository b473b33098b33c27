namespace Zindrel.Engine;

/// <summary>Works out the velocity of a solid collider from the way its transform is moved.</summary>
internal sealed class ColliderMotion(Collider collider)
{
    private (Vector3 Position, Quaternion Rotation) pose, poseBeforeStep;
    private double poseTime = double.NaN;
    private Vector3 velocity, spin;

    private (Vector3 Position, Quaternion Rotation) CurrentPose => (collider.WorldCenter, collider.Transform.Rotation);

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(spin, point - pose.Position);

    public void NoteStepStart() => poseBeforeStep = CurrentPose;

    public void Measure(double lastFrameTime)
    {
        // Frames and steps do not keep time with each other. Dividing by the time that really lay between two poses
        // gives an even velocity where dividing by the step length would give a stuttering one.
        var now = CurrentPose;
        double time = now != poseBeforeStep ? GameTime.StepTime : lastFrameTime;
        float elapsed = (float)(time - poseTime);
        if (elapsed > 1e-4f)
        {
            var turn = now.Rotation * Quaternion.Conjugate(pose.Rotation);
            velocity = (now.Position - pose.Position) / elapsed;
            spin = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / elapsed);
        }

        (pose, poseTime) = (now, time);
    }
}

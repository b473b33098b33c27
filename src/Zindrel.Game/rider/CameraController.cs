/*
 * Each frame the rig moves to its anchor, then either changes the boom's length on a pinch or
 * turns on a drag, never both. The virtual camera is steered through its follow offset, the vector
 * from the rig to the boom's end, so that offset is taken anew after each change of length or
 * pitch. Heading does not turn the rig here but goes straight to the camera's horizontal axis.
 */
namespace Gameplay.Character.CameraHelper;

/// <summary>
/// The camera rig: follows the rider, and turns the touchpad into the pitch, heading and length of its boom.
/// </summary>
public sealed class CameraController : Component
{
    /// <summary>
    /// The farthest that the camera goes: z is negative, so the minimum is the longest boom.
    /// </summary>
    public const float MinZAxis = -80;

    /// <summary>The nearest that the camera comes, which keeps it out of the rider's head.</summary>
    public const float MaxZAxis = -0.6f;
    public const float DefaultPitch = 15.5f;

    private const float MaxPitch = 75;

    public required Touchpad touchpad;
    public required VirtualCamera virtualCamera;

    /// <summary>The end of the boom: a child at a negative local z.</summary>
    public required Transform cameraRotateOnYAxisTrans;

    public required Transform cameraAnchor;

    public bool useFov;
    public Body? playerRigidbody;
    public float fovDefault = 80;
    public float fovMax = 110;
    public float speedDefault = 3;
    public float speedMax = 10;

    /// <summary>Degrees per frame.</summary>
    public float fovChangeSpeedMin = 0.2f, fovChangeSpeedMax = 3;

    private bool landscapeMode = true;

    private float axisInputPinchGesture => touchpad.Pinch;

    protected override void Update()
    {
        SetCameraControllerToCameraAnchor();
        if (axisInputPinchGesture != 0)
            ZoomCam();
        else
            LookRotation();

        if (useFov && playerRigidbody is not null)
            SetFOVBySpeed(playerRigidbody.Velocity.Length());
    }

    public void SetCameraControllerToCameraAnchor() => Transform.Position = cameraAnchor.Position;

    public void SetDefaultRotate() => Transform.LocalEulerAngles = new Vector3(DefaultPitch, 0, 0);

    public void ZoomCam()
    {
        MoveBoomEnd(axisInputPinchGesture);
        SetCameraFollowOffsetToCameraRotateOnYAxisTrans();
    }

    public void LookRotation()
    {
        var drag = touchpad.Axes;
        if (drag.Y != 0)
        {
            var angles = Transform.LocalEulerAngles;
            // An angle of 350 degrees means a pitch of -10. DeltaAngle turns it back into -10;
            // clamped as it is, 350 would jump to 75. A drag of 1 over a frame of 0.02 seconds
            // adds 2 degrees.
            float pitch = Maths.DeltaAngle(0, angles.X) + GameTime.Delta * drag.Y * 100;
            Transform.LocalEulerAngles = angles with { X = Math.Clamp(pitch, -MaxPitch, MaxPitch) };
        }

        SetCameraFollowOffsetToCameraRotateOnYAxisTrans();
        virtualCamera.HorizontalAxis += drag.X * 4;
    }

    public void SetCameraFollowOffsetToCameraRotateOnYAxisTrans() =>
        virtualCamera.FollowOffset = cameraRotateOnYAxisTrans.Position - Transform.Position;

    public void SetFOVBySpeed(float speed)
    {
        // With the default fields, a speed of 6.5 lies halfway between 3 and 10 and gives 95
        // degrees.
        float target = float.Lerp(fovDefault, fovMax, Maths.InverseLerp(speedDefault, speedMax, speed));
        float gap = MathF.Abs(virtualCamera.FieldOfView - target);
        // The step shrinks over the last degree to ease in: a gap of 1 or more moves 3 degrees, a
        // gap of 0.5 moves 1.6. The lower bound keeps it from creeping towards the target without
        // arriving.
        float step = float.Lerp(fovChangeSpeedMin, fovChangeSpeedMax, MathF.Min(gap, 1));
        virtualCamera.FieldOfView = Maths.MoveTowards(virtualCamera.FieldOfView, target, step);
    }

    public void CameraZoomOnSwitchScreenMode(bool isLandScape)
    {
        // Repeated calls with the same mode must not add up, since the change below is relative.
        if (isLandScape == landscapeMode)
            return;
        landscapeMode = isLandScape;
        // Landscape brings the camera 4 units nearer, portrait takes it 4 away, so -10 becomes
        // -14, within the limits. The follow offset catches up at the next Update.
        MoveBoomEnd(isLandScape ? 4 : -4);
    }

    private void MoveBoomEnd(float change) => cameraRotateOnYAxisTrans.LocalPosition =
        new Vector3(0, 0, Math.Clamp(cameraRotateOnYAxisTrans.LocalPosition.Z + change, MinZAxis, MaxZAxis));
}

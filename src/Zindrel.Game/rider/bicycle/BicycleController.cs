namespace Gameplay.Bicycle;

/// <summary>Poses handlebar, wheels, crank and pedals once a physics step, and clicks as the crank turns.</summary>
public sealed class BicycleController : Component
{
    /// <summary>Degrees per unit of speed per physics step.</summary>
    private const float WheelRotateAnglePerUpdate = 10;

    /// <summary>Crank degrees between two clicks.</summary>
    private const float halfPieceAngle = 60;

    private const float MaxCrankSpeed = 6;

    public required CycleGeometry cycleGeometry;
    public required PedalAdjustments pedalAdjustments;
    public required AudioSource bikeAudioSource;

    private float currentRWheelEulerAngles;

    /// <summary>The crank's angle in degrees.</summary>
    private float crankSpeed;

    /// <summary>The rear wheel's world x angle now and at the update before.</summary>
    private float crankCurrentQuat, crankLastQuat;

    /// <summary>The crank's angle at the last click and at the update before.</summary>
    private float prevAngle, currentAngle;

    public void UpdateHandles(float customSteerAxis)
    {
        var handles = cycleGeometry.handles.Transform;
        var angles = handles.LocalEulerAngles;
        float maxDegrees = MathF.Abs(customSteerAxis - angles.Y) / 30 * 5 + 1;
        var steered = Rotations.Euler(angles with { Y = customSteerAxis });
        handles.LocalRotation = Rotations.RotateTowards(handles.LocalRotation, steered, maxDegrees);
    }

    public void UpdateBikeVisual(float speed, float customSteerAxis)
    {
        UpdateRWheel(speed);
        UpdateFWheel(speed);
        UpdateCrank(Math.Clamp(speed, 0, MaxCrankSpeed));
        UpdatePedals();
    }

    public void UpdateRWheel(float speed)
    {
        // Wrapped, or a long ride would use up the float's precision and make the wheel stutter.
        currentRWheelEulerAngles = (currentRWheelEulerAngles + speed * WheelRotateAnglePerUpdate) % 360;
        cycleGeometry.RWheel.Transform.LocalEulerAngles = new Vector3(currentRWheelEulerAngles, 0, 0);
    }

    public void UpdateFWheel(float speed) =>
        cycleGeometry.fWheelVisual.Children[0].Transform.LocalRotation = cycleGeometry.RWheel.Transform.LocalRotation;

    public void UpdateCrank(float speed)
    {
        crankCurrentQuat = cycleGeometry.RWheel.Transform.EulerAngles.X;
        float wheelTurn = Maths.DeltaAngle(crankCurrentQuat, crankLastQuat);
        if (speed > 0.001f)
            crankSpeed += MathF.Sqrt(MathF.Abs(wheelTurn * pedalAdjustments.pedalingSpeed) * speed);
        crankSpeed %= 360;
        crankLastQuat = crankCurrentQuat;

        if (MathF.Abs(prevAngle - currentAngle) >= halfPieceAngle)
        {
            if (!UserLocalData.Instance.SettingData.IsSoundNotActive)
                bikeAudioSource.Play();
            prevAngle = currentAngle;
        }

        currentAngle = crankSpeed;
        cycleGeometry.crank.Transform.LocalEulerAngles = new Vector3(crankSpeed, 0, 0);
    }

    public void UpdatePedals()
    {
        Level(cycleGeometry.lPedal.Transform);
        Level(cycleGeometry.rPedal.Transform);

        static void Level(Transform pedal) => pedal.EulerAngles = pedal.EulerAngles with { X = 0 };
    }
}

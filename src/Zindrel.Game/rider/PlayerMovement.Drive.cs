/*
 * Turns the joystick into force on the rider's body, one physics step at a time. Move damps the
 * body, probes the ground and then either steers or coasts; the probe comes first because the
 * turning rate and the recovery of the push depend on it. Steering pushes along the way the rider
 * faces, not along the stick, so the rider has to turn before the push goes where it is wanted.
 * The push multiplier carries over from step to step while steering and returns to its starting
 * value on release.
 */
namespace Gameplay.Character;

public sealed partial class PlayerMovement
{
    /// <summary>Degrees between the forward axis and the joystick's direction; frozen while it is released.</summary>
    public float currentAngleBetweenForwardAndDesiredDir;

    private float currentSpeed;
    private Vector3 lastDirectionThatIsNotZero;
    private bool justJump;

    private bool IsGrounded => playerRaycast.IsOnGround;

    /// <summary>Small corrections turn more gently than large ones.</summary>
    private float TurnUrgency => Maths.Clamp01(currentAngleBetweenForwardAndDesiredDir / 60);

    /// <summary>One physics step of riding.</summary>
    public void Move()
    {
        if (IsFly)
        {
            UpdatePlayerContainerLean(Vector3.Zero);
            return;
        }

        if (!isDizzy)
        {
            // With a drag of 10, a step of 0.02 seconds would keep 0.8 of the horizontal speed;
            // the vertical part is left alone, so falling is not damped.
            float kept = 1 - GameTime.Delta * rigidbodyDragOnGround;
            playerRigidbody.Velocity *= new Vector3(kept, 1, kept);
        }

        // Refreshes what IsGrounded reads, so it must come before the landing check and the
        // turning below.
        playerRaycast.IsGround();
        PuffOnLanding();
        if (floatingJoystick.IsHeld)
            Steer();
        else
            Coast();
    }

    /// <summary>The level direction that the joystick means, as seen through the camera.</summary>
    public Vector3 CalculateMoveDir()
    {
        var axes = floatingJoystick.Axes;
        return (mainCamera.Forward * axes.Y + mainCamera.Right * axes.X).Horizontal().Normalized();
    }

    public float GetJoystickInputMagnitude() => MathF.Min(floatingJoystick.Axes.Length(), 1);

    public void MovePlayer(Vector3 direction)
    {
        float magnitude = GetJoystickInputMagnitude();
        // Only a stick past half its reach is remembered, so one that is springing back does not
        // spoil the heading that coasting turns to.
        if (!direction.IsZero() && magnitude > 0.5f)
            lastDirectionThatIsNotZero = direction;

        float cosine = MathF.Cos(currentAngleBetweenForwardAndDesiredDir * Maths.DegreesToRadians);
        // The added 0.1 forgives small errors: up to about 26 degrees off counts as fully facing,
        // and beyond about 96 degrees as not facing at all.
        float facing = Maths.Clamp01(cosine + 0.1f);
        float speedFactor = movementSpeedByAngleDifFactor.Evaluate(facing);
        currentSpeed = speedFactor * (isSpeedBoosting ? speedBoostMaxSpeed : maxSpeed) * magnitude;
        // Compounds over the steps: a factor of 0.5 held for two steps leaves a quarter of the
        // push, unless the ground restores it below.
        addForceMultiplier *= speedFactor;

        float turnDamping = rotateSpeedByMovementSpeedFactor.Evaluate(playerRigidbody.Velocity.Length() / maxSpeed);
        // At 30 degrees off, with no damping and a maxRotateSpeed of 70, the limit is 0.5 * 0.5 *
        // 70 * 0.7 = 12.25 degrees a step on the ground and 1.75 in the air.
        RotateToDir(direction, TurnUrgency * (1 - turnDamping) * 0.5f * maxRotateSpeed * (IsGrounded ? 0.7f : 0.1f));

        if (IsGrounded)
        {
            addForceMultiplier = Maths.MoveTowards(addForceMultiplier, maxAddForceMultiplier, normalAccelerationSpeed);
            RestorePush();
        }

        playerRigidbody.AddForce(Transform.Forward * currentSpeed * playerRigidbody.Mass * addForceMultiplier);
    }

    /// <summary>
    /// Turning round in the air uses the push up, and only the ground gives it back. Whatever keeps the rider aloft
    /// must do so too, or the rider would hang there.
    /// </summary>
    public void RestorePush() => addForceMultiplier = MathF.Max(addForceMultiplier, startingAddForceMultiplier);

    public void RotateToDir(Vector3 direction, float maxDegrees)
    {
        if (!direction.IsZero())
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(direction), maxDegrees);
    }

    /// <summary>
    /// The angle is not measured while coasting, so the turn keeps the urgency of the last steered
    /// step until the heading is reached.
    /// </summary>
    public void RotatePlayerWhenNotInput() =>
        RotateToDir(lastDirectionThatIsNotZero, TurnUrgency * maxRotateSpeed * (IsGrounded ? 1 : 0.6f));

    private void Steer()
    {
        var direction = CalculateMoveDir();
        UpdatePlayerContainerLean(direction);
        currentAngleBetweenForwardAndDesiredDir = Maths.Angle(direction, Transform.Forward);
        if (!direction.IsZero() && !isDizzy)
            MovePlayer(direction);
    }

    private void Coast()
    {
        addForceMultiplier = startingAddForceMultiplier;
        RotatePlayerWhenNotInput();
        UpdatePlayerContainerLean(lastDirectionThatIsNotZero);
    }

    private void PuffOnLanding()
    {
        // Here justJump still tells whether the step before ended off the ground, so the puff
        // plays once per landing, after rolling off an edge as well as after a jump.
        if (justJump && IsGrounded)
        {
            touchGroundVfx.Transform.Position = Transform.Position;
            touchGroundVfx.Play();
        }

        justJump = !IsGrounded;
    }
}

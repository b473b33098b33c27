/*
 * Turns a heading into a smoothed lean for the animator, an angle for the handlebar and the spin
 * of the wheels, with Move supplying the heading whether the rider flies, steers or coasts.
 */
namespace Gameplay.Character;

public sealed partial class PlayerMovement
{
    private const float MaxSteerAngle = 25;

    /// <summary>From -1 (left) to 1.</summary>
    private float deltaAngleSmooth;

    /// <summary>
    /// Leans the rider and poses the bicycle for the direction it is heading for, once a physics step.
    /// </summary>
    public void UpdatePlayerContainerLean(Vector3 direction)
    {
        float side = Maths.Angle(direction, Transform.Right) >= 90 ? -1 : 1;
        // A heading 90 degrees to the right gives 0.5 and one 90 degrees to the left -0.5; the
        // full size of 1 is reached only straight behind.
        float lean = side * Maths.Angle(direction, Transform.Forward) / 180;
        // The further the lean lags, the faster it follows: 5 units a second at a gap of 1, 2.6 at
        // 0.5, and never under 0.2, so that it does arrive.
        float rate = MathF.Min(MathF.Abs(deltaAngleSmooth - lean), 1) * 4.8f + 0.2f;
        deltaAngleSmooth = Maths.MoveTowards(deltaAngleSmooth, lean, rate * GameTime.Delta);
        playerContainerAnimator.SetFloat(RiderAnimation.DeltaAngle, deltaAngleSmooth);

        float turn = Maths.Angle(direction.Horizontal(), Transform.Forward.Horizontal());
        // The bar stops at 25 degrees however sharp the turn, while the lean goes on growing.
        float steer = side * MathF.Min(turn, MaxSteerAngle);
        bicycleController.UpdateHandles(steer);
        if (kidAnimator.IsActiveAndEnabled)
            kidAnimator.SetBool(RiderAnimation.IsGrounded, IsGrounded);
        bicycleController.UpdateBikeVisual(playerRigidbody.Velocity.Horizontal().Length(), steer);
    }

    public void UpdateBikeVisual(float currentSpeed, float customXAxis) =>
        bicycleController.UpdateBikeVisual(currentSpeed, customXAxis);
}

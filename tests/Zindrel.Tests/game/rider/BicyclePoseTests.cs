/*
 * Checks how the bicycle and its rider are posed in a running game. The first test feeds one
 * direction to the lean routine until it settles and reads the animator value and the handlebar's
 * angle. The second rides or stands, then looks at the crank, the click sound and the wheels.
 */
using Gameplay.Bicycle;
using Gameplay.Character;
using Zindrel.Content.Sounds;

namespace Zindrel.Tests;

public sealed class BicyclePoseTests
{
    /// <summary>
    /// The lean is the heading over 180, so 18 degrees gives 0.1, and a half turn counts as one to
    /// the left, giving -1. The handlebar follows the heading up to 25 degrees: 18 stays 18, but
    /// -90 stops at -25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(18, 0.1f, 18)]
    [InlineData(-90, -0.5f, -25)]
    [InlineData(180, -1, -25)]
    public void Lean_and_handlebar_settle_on_the_wanted_heading(float heading, float lean, float steer)
    {
        using var game = Playthrough.Start();
        var movement = game.Rider.playerMovement;
        var direction = new Vector3(float.SinPi(heading / 180), 0, float.CosPi(heading / 180));

        // Each call moves the pose part of the way, so it is repeated until the values no longer
        // change noticeably.
        for (int step = 0; step < 200; step++)
            movement.UpdatePlayerContainerLean(direction);

        var handles = movement.bicycleController.cycleGeometry.handles.Transform;
        Assert.Equal(lean, movement.playerContainerAnimator.GetFloat(RiderAnimation.DeltaAngle), 0.001f);
        // Euler angles may come back as 335 rather than -25, and DeltaAngle brings both to the
        // same signed value.
        Assert.Equal(steer, Maths.DeltaAngle(0, handles.LocalEulerAngles.Y), 0.1f);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_crank_turns_only_while_riding_and_clicks_only_with_sound_on(bool rides, bool isSoundOn, bool clicks)
    {
        using var game = Playthrough.Start(profile => profile.SettingData.IsSoundNotActive = !isSoundOn);
        var parts = game.Find<BicycleController>().cycleGeometry;

        if (rides)
            game.Hold(Key.W, 0.7f);
        game.Wait(0.3f);

        // The angle from the identity rotation has no sign, so this sees a turn in either
        // direction.
        Assert.Equal(rides, Rotations.Angle(Quaternion.Identity, parts.crank.Transform.LocalRotation) > 0.01f);
        Assert.Equal(clicks, game.Host.Sounds.Contains(SoundLibrary.PedalClick.Name));
        // The visible front wheel takes its rotation from the rear one, so the two must be equal
        // whether the rider moved or stood.
        Assert.Equal(parts.RWheel.Transform.LocalRotation, parts.fWheelVisual.Children[0].Transform.LocalRotation);
    }
}

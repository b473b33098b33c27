/*
 * Rides three courses from a chosen flag for 150 frames under an Autopilot, checking on each frame
 * that the picture's tilt changes gently while the steering camera's direction holds, then
 * respawns and expects the tilt to be gone.
 */
namespace Zindrel.Tests;

public sealed class CourseFramingTests
{
    [Theory]
    [InlineData("only-down-1", 0, 10, 14)]
    [InlineData("santa", 3, -9, -5)]
    [InlineData("meadow", 0, 0, 0)]
    public void The_camera_eases_into_its_tilt_without_turning_the_steering_and_a_respawn_undoes_it(
        string course, int flag, float least, float most)
    {
        using var game = CourseEntry.Named(course).Start();
        game.RespawnAt(flag);
        var steering = game.Rider.playerMovement.mainCamera;
        var straightOn = steering.Forward;
        var pilot = new Autopilot(game.Line, flag);
        var tilts = new List<float> { Tilt() };
        for (int frame = 0; frame < 150; frame++)
        {
            game.Steer(pilot);
            tilts.Add(Tilt());
            Assert.InRange(tilts[^1] - tilts[^2], -0.35f, 0.35f);
            Assert.InRange(Vector3.Distance(straightOn, steering.Forward), 0, 0.001f);
        }

        // MaxBy on the absolute value keeps the sign, so santa's strongest tilt is compared as a
        // negative number.
        Assert.InRange(tilts.MaxBy(MathF.Abs), least - 0.01f, most + 0.01f);
        pilot.LetGo();
        game.RespawnAt(flag);
        game.Wait(2);
        Assert.Equal(0, Tilt(), 0.01f);

        // Degrees that the view points down beyond 15.5: looking 25.5 down gives 10, looking 6.5
        // down gives -9.
        static float Tilt() => -MathF.Asin(Camera.Main!.Transform.Forward.Y) / Maths.DegreesToRadians - 15.5f;
    }
}

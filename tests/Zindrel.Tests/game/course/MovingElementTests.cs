/*
 * Runs moving parts of a course in a small physics yard and compares their position, angle or
 * playing state with values worked out from elapsed game time. xUnit creates the class anew for
 * each test case, so each gets its own yard, which Dispose takes down. Place adds a ready
 * component to the yard, while Shuttle builds its platform with both end points first. Tolerances
 * absorb the frame or physics step by which a wait can miss the exact moment.
 */
using Gameplay.Elements;

namespace Zindrel.Tests;

public sealed class MovingElementTests : IDisposable
{
    private readonly PhysicsYard yard = new();

    private RecordingHost Host => yard.Host;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_shuttle_leaves_its_end_points_behind_and_turns_at_both()
    {
        var shuttle = Shuttle(from: 1, to: 3);

        // At 2 units a second, the way from 1 to 3 takes one second: x is 2 at 0.5 s, 3 at 1 s,
        // back to 1 at 2 s, then 2 again. End points dragged along by their platform would never
        // be reached.
        float[] halfSeconds = [2, 3, 2, 1, 2];
        foreach (float expected in halfSeconds)
        {
            Host.Wait(0.5f);
            Assert.Equal(expected, shuttle.Transform.LocalPosition.X, tolerance: 0.08f);
        }
    }

    [Fact]
    public void A_shuttle_finishes_its_way_before_it_follows_a_moved_end_point()
    {
        var shuttle = Shuttle(from: 0, to: 2);
        Host.Wait(0.5f);
        shuttle.toPoint.LocalPosition = new Vector3(2, 4, 0);

        // At 0.95 s the old way to (2, 0, 0) is not finished, so Y is still 0. From 1 s on the
        // shuttle climbs towards (2, 4, 0) and is halfway, at (2, 2, 0), at 2 s.
        Host.Wait(0.45f);
        Assert.Equal(0, shuttle.Transform.LocalPosition.Y);
        Host.Wait(1.05f);
        Assert.True(Vector3.Distance(new Vector3(2, 2, 0), shuttle.Transform.LocalPosition) < 0.1f);
    }

    [Fact]
    public void Pendulums_swing_by_the_clock_whenever_they_start()
    {
        var early = Place(new Penduling());
        Host.Wait(0.37f);
        var late = Place(new Penduling { direction = -1 });

        // The swing depends on the game clock and not on the time since placing, so both are at
        // their widest at π/4 s although one started 0.37 s later.
        Host.WaitUntil(() => GameTime.Now >= MathF.PI / 4);

        // 2 × atan(1.5) is about 112.6 degrees; the opposite swing reads as 247.4, since Euler
        // angles here run up to 360.
        float widest = 2 * MathF.Atan(1.5f) * Maths.RadiansToDegrees;
        Assert.Equal(widest, early.Transform.EulerAngles.Z, tolerance: 0.5f);
        Assert.Equal(360 - widest, late.Transform.EulerAngles.Z, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Spinners_keep_their_rate_at_every_frame_rate(float frameRate)
    {
        Host.FrameRate = frameRate;
        var bySecond = Place(new ElementRotate { rotateAmount = new Vector3(0, 90, 0) });
        var byStep = Place(new WNDRotator { rotationSpeed = new Vector3(0, 2, 0) });

        Host.Wait(1);

        Assert.Equal(90, bySecond.Transform.EulerAngles.Y, tolerance: 0.5f);
        // The amount is turned per physics step: 2 degrees times 50 steps makes 100 in a second.
        // The tolerance allows one step more or less.
        Assert.Equal(100, byStep.Transform.EulerAngles.Y, tolerance: 2.1f);
    }

    /// <summary>
    /// A delay of 0.4 s is ignored and the animation plays the full second; from 0.5 s on the delay
    /// is kept, leaving half a second of play.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.5f, 0.5f)]
    public void An_animation_starts_late_only_from_half_a_second_on(float delay, float playedAfterOneSecond)
    {
        var animator = Place(new Animator());
        Place(new DelayActive { animator = animator, delayTime = delay });

        Host.Wait(1);

        Assert.Equal(playedAfterOneSecond, animator.Time, tolerance: 0.04f);
    }

    [Fact]
    public void A_late_animation_still_starts_when_its_area_was_switched_off_during_the_wait()
    {
        var animator = Place(new Animator());
        var delay = Place(new DelayActive { animator = animator, delayTime = 1 });
        Host.Wait(0.5f);

        delay.Object.SetActive(false);
        Host.Wait(1);
        delay.Object.SetActive(true);
        // Long enough for a whole new delay of 1 s, so the test holds whether the wait resumes or
        // starts over.
        Host.Wait(1.1f);

        Assert.True(animator.Enabled);
    }

    [Fact]
    public void A_trap_springs_at_every_entry_of_any_body()
    {
        yard.Floor(Vector3.Zero, 10, 20);
        var trap = yard.Add(new BoxCollider { IsTrigger = true, Size = Vector3.One }, new Vector3(0, 0, 1));
        var spikes = trap.Add(new TimelinePlayer(new Timeline(0.2f, _ => { })));
        trap.Add(new Trap { anim = spikes });
        var stranger = yard.Rider(Vector3.UnitY * PhysicsYard.Clearance);

        foreach (int direction in (int[])[1, -1])
        {
            Assert.False(spikes.IsPlaying);
            stranger.Push = Vector3.UnitZ * direction * TestRider.RidingForce;
            Host.WaitUntil(() => spikes.IsPlaying);
            // Gives the body time to leave the trigger and the spikes time to stop; the next pass
            // needs both, as it comes back from the other side.
            Host.Wait(0.7f);
        }
    }

    private MoveFromPointToPoint Shuttle(float from, float to)
    {
        var platform = new SceneObject("Shuttle");
        var shuttle = platform.Add(new MoveFromPointToPoint
        {
            fromPoint = platform.AddChild("From", Vector3.UnitX * from).Transform,
            toPoint = platform.AddChild("To", Vector3.UnitX * to).Transform,
        });
        // Joins the yard last, when the component and both points are in place.
        yard.Root.Adopt(platform);
        return shuttle;
    }

    private T Place<T>(T element) where T : Component => yard.Root.AddChild("Element").Add(element);
}

namespace Zindrel.Tests;

/// <summary>Signs and scattered props as a rider at the keys passes them, sampled in every frame.</summary>
public sealed class GivingWayTests
{
    /// <summary>A change this large from one frame to the next is no fade.</summary>
    private const float Blink = 0.5f;

    /// <summary>So near to its box, the lens is as good as inside a thing, which may then give way.</summary>
    private const float AtTheLens = 0.5f;

    public static TheoryData<string> Courses => [.. CourseEntry.All.Select(course => course.Name)];

    [Theory]
    [InlineData("meadow", 15, "Wait for the raft")]
    [InlineData("candy", 5, "Jump or wait")]
    public void A_sign_where_the_rider_stops_to_look_reads_until_it_is_passed_and_then_fades_with_its_stand(
        string course, int flag, string text)
    {
        using var game = CourseEntry.Named(course).Start();
        game.RespawnAt(flag);
        var sign = RoadsideThing.Sign(text, near: game.FlagPosition(flag));
        var frames = new List<(bool MustShow, float[] Shown)>();
        var pilot = new Autopilot(game.Line, flag, Steering.Keys);
        while (pilot.PassedFlag == flag)
        {
            game.Steer(pilot);
            frames.Add((sign.IsAheadOrBeside(game.Position) && sign.IsInView, [.. sign.Shown]));
        }

        Assert.All(frames, frame => Assert.Equal(frame.Shown.Min(), frame.Shown.Max(), tolerance: 0.001f));
        Assert.All(frames.Where(frame => frame.MustShow), frame => Assert.Equal(1, frame.Shown.Min()));
        Assert.NotEmpty(sign.Stand);
        var shown = frames.Select(frame => frame.Shown[0]).ToList();
        Assert.Contains(0, shown);
        Assert.All(shown.Zip(shown.Skip(1)), step => Assert.InRange(step.Second - step.First, -Blink, Blink));
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void Along_the_course_each_sign_and_prop_gives_way_only_to_a_lens_that_is_within_it_or_past_it(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        var things = RoadsideThing.All();
        var before = new Dictionary<RoadsideThing, float>();
        var faults = new List<string>();
        var pilot = new Autopilot(game.Line, fromFlag: 0, Steering.Keys);
        while (pilot.PassedFlag < game.Session.MaxWorldCheckPoint - 1 && faults.Count < 10)
        {
            game.Steer(pilot);
            foreach (var thing in things)
            {
                if (!thing.Body.IsActive)
                {
                    before.Remove(thing);
                    continue;
                }

                var shown = thing.Shown.ToList();
                if (!before.TryGetValue(thing, out float was))
                    was = shown.Min();
                before[thing] = shown.Min();
                if (shown.Max() - shown.Min() > 0.001f)
                    faults.Add($"{thing.Name}: parts drawn apart, {string.Join(", ", shown)}");
                else if (MathF.Abs(shown[0] - was) > Blink)
                    faults.Add($"{thing.Name}: from {was} to {shown[0]} in a frame");
                else if (was == 1 && shown[0] < 1 && thing.FromLens > AtTheLens &&
                    thing.IsAheadOrBeside(game.Position) && thing.IsInView)
                    faults.Add($"{thing.Name}: fades in view ahead of the rider, {thing.FromLens:F2} from the lens");
            }
        }

        Assert.Empty(faults);
    }
}

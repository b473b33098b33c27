using Zindrel.Content.Courses;

namespace Zindrel.Tests;

/// <summary>
/// Signs, scattered props and bulky obstacles as a rider at the keys passes them, or as the camera arrives at a stroke
/// beside them, sampled in every frame.
/// </summary>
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

    /// <summary>
    /// The camera moves at a stroke, as a respawn moves it: the rider rests at the flag farthest away, and is put down
    /// on the road just past each bulky obstacle as it comes down, or where the camera lands inside each sign. From the
    /// first frame on, an obstacle between the lens and the rider is not drawn solid, and a sign round the lens is not
    /// drawn at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Courses))]
    public void When_the_camera_arrives_at_a_stroke_what_must_give_way_does_so_in_that_frame(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        var flags = game.Line.Waypoints.Where(point => point.Flag is not null).Select(point => point.Position).ToList();
        game.PutRider(flags[0]);
        float lensBehind = (Camera.Main!.Transform.Position - game.Rider.Transform.Position).Horizontal().Length();
        var faults = new List<string>();

        // Watches a quarter of a second and more, past the longest that a dozer may wait to be looked at.
        void PutDown(Vector3 spot, Vector3 ahead, string thing, Func<bool> mustGiveWay, Func<bool> isDrawn)
        {
            bool gaveWay = false;
            float heading = MathF.Atan2(ahead.X, ahead.Z) * Maths.RadiansToDegrees;
            game.Rider.ResetCharacterCameraAndRotation(spot + Vector3.UnitY * 0.05f, heading);
            for (int frame = 1; frame <= 24; frame++)
            {
                game.Frame();
                if (!game.IsRiderPlaced || !mustGiveWay())
                    continue;
                gaveWay = true;
                if (isDrawn())
                {
                    faults.Add($"{thing}: drawn in front of the rider in frame {frame}");
                    return;
                }
            }

            if (!gaveWay)
                faults.Add($"{thing}: never had to give way");
        }

        void RestFarFrom(Vector3 place, float seconds)
        {
            game.Rider.ResetCharacterCameraAndRotation(flags.MaxBy(flag => Vector3.Distance(flag, place)));
            game.Wait(seconds);
        }

        foreach (var (solid, thing) in BulkyObstacles())
        {
            var box = WorldBox(solid);
            var (road, ahead) = RoadBelow(game.Line, box.Center);
            var spot = road + ahead * (box.Size.Z / 2 + 0.55f);
            game.PutRider(spot);

            // A crusher that has dozed far away lands just after the rider is put down past it.
            RestFarFrom(box.Center, StrokePeriod(game, solid, road.Y) - 0.05f ?? 0.5f);
            PutDown(
                spot, ahead, thing,
                () => Crosses(WorldBox(solid), Camera.Main!.Transform.Position, game.Position + Vector3.UnitY * 0.2f),
                () => solid.IsActiveAndEnabled);
        }

        foreach (var sign in RoadsideThing.All().Where(thing => thing.Body.Name == "Sign"))
        {
            var foot = sign.Body.Transform.Position;
            if (SpotBeyond(game.Line, foot, lensBehind) is not var (spot, ahead))
            {
                faults.Add($"{sign.Name}: no road to stand on with the lens inside it");
                continue;
            }

            RestFarFrom(foot, 0.5f);
            PutDown(spot, ahead, sign.Name, () => sign.FromLens < AtTheLens / 2, () => sign.Shown.Max() > 0);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static Bounds WorldBox(MeshRenderer solid) => solid.Mesh.Bounds.Transformed(solid.Transform.LocalToWorld);

    /// <summary>A solid with an outline that stands in for it while it hides the rider, with where it stands.</summary>
    private static IEnumerable<(MeshRenderer Solid, string Name)> BulkyObstacles() => Scenes.Roots
        .SelectMany(root => root.Tree())
        .Where(node => node.Children.Any(child => child.Name == "Outline") && node.Has<MeshRenderer>())
        .Select(node =>
            (node.Get<MeshRenderer>(), $"the {node.Name.ToLowerInvariant()} at {node.Transform.Position:F1}"));

    /// <summary>
    /// For an obstacle that comes down on the road, the seconds from one landing to the next, returning at a landing;
    /// none for one that stands still.
    /// </summary>
    private static float? StrokePeriod(Playthrough game, MeshRenderer solid, float road)
    {
        float Bottom() => WorldBox(solid).Min.Y;
        // A crusher rests at the top for a third of its stroke.
        float still = Bottom();
        for (int frame = 0; Bottom() == still; frame++)
        {
            if (frame == 180)
                return null;
            game.Frame();
        }

        bool IsDown() => Bottom() < road + 0.02f;
        game.WaitUntil(() => !IsDown());
        game.WaitUntil(IsDown);
        float period = game.WaitUntil(() => !IsDown());
        return period + game.WaitUntil(IsDown);
    }

    /// <summary>The riding line's point nearest a place, on the level, and the way it runs there.</summary>
    private static (Vector3 Point, Vector3 Ahead) RoadBelow(RidingLine line, Vector3 place)
    {
        var legs = Legs(line).Select(leg => (leg.From, leg.To, Point: Nearest(leg.From, leg.To, place)));
        var (from, to, point) = legs.MinBy(leg => Vector3.Distance(leg.Point.Horizontal(), place.Horizontal()));
        return (point, (to - from).Horizontal().Normalized());
    }

    /// <summary>
    /// A point of the riding line, beyond the place, at a distance from it on the level, and the way from the place to
    /// that point: where a rider looking that way has the lens at the place.
    /// </summary>
    private static (Vector3 Spot, Vector3 Ahead)? SpotBeyond(RidingLine line, Vector3 place, float distance)
    {
        var (nearest, _) = RoadBelow(line, place);
        foreach (var (from, to) in Legs(line))
        {
            if (Vector3.Dot(to - nearest, to - from) <= 0)
                continue;

            // Where the leg is at that distance from the place, on the level.
            var (start, leg) = ((from - place).Horizontal(), (to - from).Horizontal());
            float a = leg.LengthSquared(), b = 2 * Vector3.Dot(start, leg);
            float c = start.LengthSquared() - distance * distance;
            float root = b * b - 4 * a * c;
            if (a == 0 || root < 0)
                continue;
            float t = (-b + MathF.Sqrt(root)) / (2 * a);
            var spot = Vector3.Lerp(from, to, t);
            if (t is >= 0 and <= 1 && Vector3.Dot(spot - nearest, to - from) >= 0)
                return (spot, (spot - place).Horizontal().Normalized());
        }

        return null;
    }

    private static IEnumerable<(Vector3 From, Vector3 To)> Legs(RidingLine line) =>
        line.Waypoints.Zip(line.Waypoints.Skip(1), (from, to) => (from.Position, to.Position));

    private static Vector3 Nearest(Vector3 from, Vector3 to, Vector3 place)
    {
        var leg = to - from;
        float t = leg.LengthSquared() == 0 ? 0 : Math.Clamp(Vector3.Dot(place - from, leg) / leg.LengthSquared(), 0, 1);
        return from + leg * t;
    }

    /// <summary>Whether the straight line between two points passes through a box.</summary>
    private static bool Crosses(in Bounds box, Vector3 from, Vector3 to)
    {
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], along = to[axis] - start;
            if (MathF.Abs(along) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }

            float near = (box.Min[axis] - start) / along, far = (box.Max[axis] - start) / along;
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter <= leave;
    }
}

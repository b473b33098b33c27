/*
 * Lays three separate speed courses, one per public method, each onto the Course it receives and
 * each closed by the same private ending. Most flags put a SpeedPlane ahead of the jump, bend or
 * hurdle they are about, and the gap lengths and landing widths are set with that boost in mind,
 * so moving or shortening a plane means checking what follows it. One shared width keeps the
 * ordinary road uniform, and explicit widths mark where it opens out or narrows.
 */
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using static Zindrel.Content.Courses.Side;

namespace Zindrel.Content.Worlds;

/// <summary>The speed runs: boost lanes and long jumps, with a pet to win.</summary>
internal static class RainbowCourses
{
    /// <summary>
    /// Usually passed by position, and the position differs: second for Road, third for Ramp and
    /// Curve, first for Hurdle. Both this and the lengths are numbers, so a swapped pair would
    /// still compile.
    /// </summary>
    private const float Lane = 2.6f;

    /// <summary>Wide lanes, gentle swerves and gaps that grow, and landings not always straight ahead.</summary>
    public static void Runway(Course course)
    {
        course.Flag("Lift-off")
            .Road(1, Lane).SpeedPlane(3, Lane).Road(6, Lane).Gap(2).Road(3, Lane).Swerve(22, 5, Lane).Road(3, Lane);

        // The second jump lands 2.1 to the side, and the road there widens to 4 to catch it.
        course.Flag("Two in a row")
            .SpeedPlane(2, Lane).Road(3, Lane).Gap(2.6f).Road(3.4f, Lane).Gap(2.6f, aside: -2.1f).Road(7, width: 4);

        // An unnamed argument may follow a named one only while the named one stands in its own
        // position, so rise has to remain second here.
        course.Flag("Over the hump")
            .SpeedPlane(2, Lane).Ramp(4, rise: 0.8f, Lane).Road(3, Lane).Gap(2.6f, aside: -1.9f).Road(3, width: 3.6f)
            .Ramp(5, rise: -0.8f, width: 3.6f).Road(3, Lane);

        course.Flag("A long way down")
            .SpeedPlane(2, Lane).Road(3, Lane).Gap(4.2f, rise: -1.6f).Road(2, Lane).Swerve(-22, 6, Lane).Road(2, Lane);

        // The gap falls the same 0.7 that the ramp climbs, so the landing is level with the ramp's
        // foot. At 4.6 it is the longest gap in this class.
        course.Flag("The big kicker")
            .SpeedPlane(3, Lane).Road(2, Lane).Ramp(3, rise: 0.7f, Lane)
            .Gap(4.6f, rise: -0.7f, aside: -1.5f).Road(10, Lane);

        Finish(course);
    }

    /// <summary>Bends of every kind: sweeping, climbing, narrowing and downhill through gates.</summary>
    public static void Ribbon(Course course)
    {
        course.Flag("Easy curves")
            .SpeedPlane(2, Lane).Road(3, Lane).Swerve(28, 5, Lane)
            .SpeedPlane(2, Lane).Road(3, Lane).Swerve(-28, 5, Lane).Road(1, Lane);

        course.Flag("Jump out of the bend")
            .SpeedPlane(2, Lane).Road(4, Lane).Curve(-30, 7, Lane).Road(3, Lane)
            .Gap(2.4f, aside: -0.5f).Road(3, width: 3.4f).Curve(30, 7, Lane).Road(2, Lane);

        // The angles 80, -160 and 80 cancel out, while the rises of 0.5, 1 and 0.5 add up to a
        // climb of 2.
        course.Flag("Corkscrew climb")
            .Road(1.5f, Lane).Curve(80, 7, Lane, rise: 0.5f).Curve(-160, 12, Lane, rise: 1)
            .Curve(80, 7, Lane, rise: 0.5f).Road(1.5f, Lane).SpeedPlane(2, Lane).Road(3, Lane);

        // No boost here: the width shrinks at each change, from 2.6 through 2.2, 1.9, 1.7, 1.5 and
        // 1.4 to 1.3.
        course.Flag("The ribbon narrows")
            .Road(2.5f, Lane).Road(2, width: 2.2f).Road(2, width: 1.9f)
            .Curve(-20, 5, width: 1.7f).Curve(40, 7, width: 1.5f).Curve(-20, 5, width: 1.4f).Road(2, width: 1.3f);

        // Each slalom gets a single side so that a ramp fits between the blocks; the ramps lose
        // 1.9 in all.
        course.Flag("Downhill slalom")
            .Road(1.5f, Lane).Ramp(2.5f, rise: -0.5f, Lane).Slalom([Left], spacing: 2.4f, width: Lane)
            .Ramp(2.5f, rise: -0.5f, Lane).Slalom([Right], spacing: 2.4f, width: Lane)
            .Ramp(2.5f, rise: -0.5f, Lane).Slalom([Left], spacing: 2.4f, width: Lane).Ramp(2, rise: -0.4f, Lane);

        course.Flag("Home straight")
            .Road(2, Lane).Slalom([Right, Left], spacing: 3, width: Lane)
            .SpeedPlane(2, Lane).Road(2, Lane).Gap(4.2f).Road(4, Lane);

        Finish(course);
    }

    /// <summary>Things to clear at full speed.</summary>
    public static void Steeplechase(Course course)
    {
        course.Flag("One fence")
            .SpeedPlane(3, Lane).Road(3, Lane).Hurdle(Lane, length: 6).Swerve(30, 5, width: 1.8f);

        course.Flag("Fence and ditch")
            .SpeedPlane(2, Lane).Road(1, Lane).Hurdle(Lane, length: 5).Road(2, Lane)
            .Gap(3.2f, aside: -1.8f).Road(5, width: 3);

        course.Flag("Hot tarmac")
            .SpeedPlane(2, Lane).Road(1, Lane).Lava(2.4f, Lane).Swerve(20, 5, width: 2.4f)
            .Lava(2.8f, width: 2.4f).Road(3, Lane);

        // The spring throws the rider 4 ahead and 1.8 aside, and the road of 11 after it is the
        // longest in this class.
        course.Flag("Sprung at speed")
            .SpeedPlane(2).Road(2).Spring(rise: 1.5f, gap: 4, aside: 1.8f).Road(11, width: 2.2f);

        course.Flag("Skimming stones")
            .SpeedPlane(2, Lane).Road(2, Lane).Gap(3).Road(3.5f, width: 3.2f)
            .Gap(3, aside: 2).Road(3.5f, width: 2.8f).Gap(2.6f, rise: -0.4f).Road(3.5f, width: 4);

        Finish(course);
    }

    private static void Finish(Course course) => course.Goal(Attractions.PrizePet(), Attractions.ReturnGate());
}

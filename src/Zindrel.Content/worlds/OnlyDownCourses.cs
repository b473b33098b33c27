/*
 * Lays three separate descents, each from its own public method onto the Course passed in, with no
 * state shared between them. Each method chains its flags in riding order and then hands over to
 * one private method that sets the common ending, so that call has to stay last. Height is lost in
 * two notations: Drop takes a positive depth, while gaps, ramps, stones and lifts go down by a
 * negative rise. A wrong sign would turn a fall into a climb.
 */
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using static Zindrel.Content.Courses.Side;

namespace Zindrel.Content.Worlds;

/// <summary>The descents: drops from ledge to ledge, with a bike to win.</summary>
internal static class OnlyDownCourses
{
    /// <summary>Shelves, one under the other, broad at first and narrower later.</summary>
    public static void Shelves(Course course)
    {
        course.Flag("Off the edge")
            .Road(2).Drop(1.3f).Curve(30, 4, width: 2.4f).Drop(1.5f).Curve(-30, 4, width: 2.4f).Road(1.5f, width: 2.4f);

        // The sideways shifts of 2 and 2.2 are larger than the 1.6 width of the landings, so the
        // rider has to steer in the air. They nearly cancel, leaving 0.2.
        course.Flag("Left, then right")
            .Road(2).Drop(1.6f, aside: -2).Road(3.8f, width: 1.6f).Drop(1.6f, aside: 2.2f).Road(3.8f, width: 1.6f);

        course.Flag("Jump for it")
            .Road(2.2f).Gap(2.1f, rise: -1.4f, aside: 0.5f).Road(3.4f, width: 2)
            .Gap(2.1f, rise: -1.8f, aside: -1.5f).Road(3.8f, width: 1.7f);

        // The swerve itself sinks by 1.3 before the drop of 2, so the flag loses 3.3 in all.
        course.Flag("The slide")
            .Road(1).Swerve(35, 4, rise: -1.3f).Road(1.2f).Drop(2, gap: 0.8f).Road(3.6f);

        // The fall of 4 is the deepest in this class and gets a landing 2.6 wide; the narrow road
        // of width 1 comes only after the smaller drop.
        course.Flag("The long fall")
            .Road(2.4f).Drop(4, gap: 1).Road(4, width: 2.6f).Drop(1.4f, aside: -1.6f).Road(3.5f, width: 1);

        Finish(course);
    }

    /// <summary>Landings that must be aimed for: round ones first, then a lift and narrow planks.</summary>
    public static void Targets(Course course)
    {
        course.Flag("Big targets")
            .Road(2).Stone(1.2f, radius: 1.2f, rise: -1.3f)
            .Stone(1, radius: 1.2f, aside: 1.6f, rise: -1.3f).Gap(1.2f, rise: -1.3f).Road(3.2f);

        // Turns of 45, -90, 90 and -45 bring the heading back, and the three ramps lose 1 each, 3
        // altogether.
        course.Flag("Zigzag down")
            .Road(2).Turn(45).Ramp(3, rise: -1, width: 0.9f).Turn(-90).Ramp(3, rise: -1, width: 0.9f)
            .Turn(90).Ramp(3, rise: -1, width: 0.9f).Turn(-45).Road(3);

        course.Flag("Land on the spinning record")
            .Road(2).Drop(1.5f).Road(1.6f, width: 1.6f).Turntable(speed: 60)
            .Drop(1.6f, aside: 1.8f).Road(3.4f, width: 1.6f);

        // The negative rise makes this lift carry the rider down by 3.
        course.Flag("Service lift")
            .Road(1.8f).Lift(rise: -3, speed: 1.6f).Road(1.4f)
            .Drifter(Right, travel: 2, speed: 1.3f, size: 1.4f, gap: 0.9f).Road(1.5f).Swerve(35, 3, width: 1.4f)
            .Drop(1.3f).Road(2.5f, width: 1.4f);

        // Three gaps fall 0.5 each and the drop adds 1, so the flag loses 2.5. The shifts 0.8,
        // -0.8, 0.8 and -0.4 leave it 0.4 off its line.
        course.Flag("Small change")
            .Road(1.8f).Beam(2.6f, width: 1.3f).Gap(1, rise: -0.5f, aside: 0.8f).Beam(2.6f, width: 1.3f)
            .Gap(1, rise: -0.5f, aside: -0.8f).Beam(2.6f, width: 1.3f).Gap(1, rise: -0.5f, aside: 0.8f)
            .Beam(2.6f, width: 1.3f).Drop(1, aside: -0.4f).Road(3);

        Finish(course);
    }

    /// <summary>Ledges, and something waiting on most of them: a block, loose tiles, a bell, fans and spikes.</summary>
    public static void Ambush(Course course)
    {
        course.Flag("Ledges")
            .Road(1.8f, width: 1.4f).Gap(1.8f, rise: -1.2f, aside: 0.7f).Beam(3.6f, width: 1)
            .Drop(1.4f, aside: 0.7f).Beam(3.6f, width: 0.9f);

        course.Flag("Mind the block")
            .Road(1.8f).Drop(1.5f).Road(1.4f).Crusher(period: 2).Drop(1.5f, aside: -1.3f).Road(2)
            .Slalom([Left, Right]);

        // The drops land on crumbling tiles twice and on plain road only at the third, after 4.2
        // of descent.
        course.Flag("Loose pages")
            .Road(1.8f).Drop(1.4f).Crumble(tiles: 3, width: 1.6f).Drop(1.4f, aside: -1.4f).Crumble(tiles: 3)
            .Drop(1.4f, aside: 1.4f).Road(3);

        course.Flag("Under the clock")
            .Road(1.8f).Drop(1.6f, aside: 1.3f).Road(3.2f, width: 1.6f)
            .Pendulum(Left, period: 2.4f, width: 1.6f).Road(0.8f, width: 1.6f)
            .Gap(2.1f, rise: -1.5f, aside: -1).Road(3.4f, width: 2);

        course.Flag("A soft landing")
            .Road(1.8f).Drop(2.4f, gap: 0.6f).Road(3).FanBridge(fans: 3)
            .Road(2.4f).Drop(1.5f, aside: 0.9f).Road(3, width: 1.2f);

        course.Flag("Rock bottom")
            .Road(1.8f, width: 1.4f).Gap(2.2f, rise: -1.8f, aside: 0.6f).Road(2.4f, width: 1.4f)
            .SpikeTrap(width: 1.4f).Drop(3, gap: 1, aside: -0.8f).Road(4, width: 1.4f);

        Finish(course);
    }

    /// <summary>
    /// Shared by the three descents, so a change to the prize or the return gate here reaches all
    /// of them.
    /// </summary>
    private static void Finish(Course course) => course.Goal(Attractions.PrizeBike(), Attractions.ReturnGate());
}

/*
 * Lays Santa's world as one run of flags on the Course it is given, holding no state itself. It
 * first sets a companion on the course, which has to happen before the flags are laid, then chains
 * each flag's pieces in riding order, and ends with Goal. Several hazards come twice, the second
 * time faster, narrower or out of step with the first, so the paired numbers should be tuned
 * together.
 */
using CommonParam;
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using static Zindrel.Content.Courses.Side;

namespace Zindrel.Content.Worlds;

/// <summary>
/// Santa's round: a kid waits at every flag. It is open from the first day, so it stays gentle, and asks a little more
/// towards its end.
/// </summary>
internal static class SantaCourse
{
    public static void Lay(Course course)
    {
        // Set once on the course rather than added to each flag, so a new flag needs no call of
        // its own for the kid.
        course.FlagCompanion = Attractions.SantaKid;

        // Angles of -30, 60 and -30 cancel out, and the 0.5 lost in the first curve is regained in
        // the last.
        course.Flag("Sleigh ride")
            .Road(1.5f, width: 2.4f).Curve(-30, 4, width: 2.4f, rise: -0.5f)
            .Curve(60, 6, width: 2.4f).Curve(-30, 4, width: 2.4f, rise: 0.5f);

        course.Flag("Roof to roof")
            .Road(2).Sign(Left, "Jump across").Gap(1, aside: 0.95f).Beam(3, width: 1.3f)
            .Step(rise: 0.3f).Road(2).Gap(0.9f, rise: -0.5f, aside: -0.9f)
            .Beam(2.2f, width: 1.6f).Gap(0.8f, aside: 0.8f).Road(1.6f);

        course.Flag("Ice floes")
            .Road(3).Drifter(Left, travel: 1.3f, speed: 0.9f, size: 1.6f, gap: 0.7f).Road(1.4f)
            .Stone(0.8f, radius: 0.9f, aside: -1, rise: -0.3f).Gap(0.7f).Road(2);

        // The fan lifts by 2.2 and the drop takes back 1.4, so the flag ends 0.8 higher.
        course.Flag("Up the chimney")
            .Road(2).Fan(rise: 2.2f).Road(1.4f).Hurdle(length: 3).Road(0.6f)
            .Drop(1.4f, aside: -1.2f).Road(3.6f, width: 1.5f);

        // The first pendulum is told not to kill and swings with a period of 3.4. The second
        // leaves that argument at its default, has a period of 3 and hangs over a road 1.4 wide
        // instead of 2.6.
        course.Flag("Swinging baubles")
            .Road(1.5f, width: 2.6f).Pendulum(Left, period: 3.4f, kills: false, width: 2.6f).Road(1, width: 2.6f)
            .Jog(60, 3, width: 1.1f, radius: 1).Road(0.6f, width: 1.4f)
            .Pendulum(Right, period: 3, width: 1.4f).Road(2);

        course.Flag("Thin ice")
            .Road(1.5f).Crumble(tiles: 4, width: 1.8f).Road(1.5f).Gap(1.2f, aside: 1.1f).Road(1.2f, width: 1.3f)
            .Crumble(tiles: 3, width: 1);

        // The boosted jump lands on a road 5 wide, the broadest in this world, which leaves room
        // for a crooked take-off.
        course.Flag("Toboggan run")
            .SpeedPlane(2, width: 2.6f).Ramp(4, rise: -0.8f, width: 2.6f)
            .Swerve(-15, 6, width: 2.6f).Road(4, width: 2.6f).Gap(2.5f).Road(4, width: 5)
            .Swerve(15, 6, width: 2.8f);

        course.Flag("Snowdrifts")
            .Road(1, width: 2.8f).BumperBend(45, 4.5f, [Right], width: 2.8f, radius: 0.75f)
            .BumperBend(-45, 4.5f, [Left], width: 2.8f, radius: 0.75f)
            .Aside(Left, Attractions.FlyPickup(), width: 2.8f)
            .Swerve(30, 2.5f, width: 1.1f).Gap(1.2f, rise: 0.3f).Road(1, width: 1.2f);

        course.Flag("Jack-in-the-box")
            .Road(1).Spring(rise: 1.6f).Road(1.8f).Sign(Right, "Spikes pop up!").SpikeTrap()
            .Sign(Left, "Steer in the air", along: 1.2f).Spring(rise: 1, gap: 1.8f, aside: 1.4f)
            .Road(2.2f, width: 0.8f).Drop(1.4f).Road(2.5f);

        // Both crushers have a period of 2.4, but the second is delayed by 1, so they do not
        // strike together.
        course.Flag("The toy factory")
            .Road(1).Crusher(period: 2.4f).Slider(Left, speed: 1.2f).Road(1.2f, width: 2.4f)
            .Gap(1, rise: 0.3f, aside: 1.05f).Road(0.8f, width: 1.2f).Crusher(period: 2.4f, delay: 1).Road(1.5f);

        // The two speeds have opposite signs, so the turntable and the spinner go round in
        // opposite directions.
        course.Flag("Skating rink")
            .Turntable(speed: -25, radius: 2.1f).Spinner(speed: 55, radius: 1.9f)
            .Swerve(35, 3, width: 1).Road(1, width: 1).Gap(1.3f).Road(1.5f, width: 1.4f);

        // The lift gains 2.2 and the swerve gives back 0.8, for a net climb of 1.4.
        course.Flag("The ski lift")
            .Road(1.6f).Lift(rise: 2.2f, speed: 1.2f, size: 1.8f).Road(1.5f)
            .Swerve(30, 3.5f, width: 1.4f, rise: -0.8f).Road(1, width: 1.4f)
            .Gap(1.2f, aside: 0.8f).Road(1.5f, width: 1.6f);

        // The head bars take the width of the ramp before them, 0.8 and then 0.7, so ramp and bar
        // should change together.
        course.Flag("Along the icicle")
            .Road(1, width: 1.2f).Ramp(3, rise: -0.5f, width: 0.8f).HeadBar(width: 0.8f)
            .Ramp(2, rise: -0.4f, width: 0.7f)
            .HeadBar(width: 0.7f).Stone(1, radius: 0.8f, aside: 1.2f, rise: -0.4f).Gap(0.7f, aside: -0.5f).Road(2);

        course.Flag("Reindeer crossing")
            .Road(1.6f).Ferry(length: 5, speed: 1.3f).Road(2.2f).FanBridge(fans: 3).Road(0.6f)
            .Swerve(-40, 3.5f, width: 0.9f).Road(1.2f, width: 0.9f).Gap(1.25f, rise: 0.2f).Road(1.5f, width: 1.4f);

        // The last spring shifts by 1.1 onto a road 1.2 wide, so it has to be steered in the air.
        course.Flag("The last present")
            .Road(1).Lava(0.9f).Road(1).Drifter(Left, travel: 1.3f, speed: 1.1f, size: 1.6f).Road(1.4f)
            .SpikeTrap(plate: 0.5f).Spring(rise: 0.6f, gap: 1, width: 1.5f, aside: -1.1f).Road(3, width: 1.2f);

        // The finale is given World0Id, where the first world's course passes World1Id.
        course.Goal(Attractions.Finale(ConstWorldId.World0Id));
    }
}

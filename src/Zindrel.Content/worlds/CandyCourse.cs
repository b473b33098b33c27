/*
 * Lays one course as a chain of named sections. Each `Flag` starts a section on the same `course`,
 * and the calls chained to it add road, obstacles and attractions in order, so moving a call moves
 * that piece and shifts what follows. Signs carry direction: `rise` goes up or down, while
 * `aside`, angles and spinning speeds go one way or the other. `Goal` closes the course and has to
 * stay last. The method keeps nothing itself; the result is all in `course`.
 */
using CommonParam;
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using static Zindrel.Content.Courses.Side;

namespace Zindrel.Content.Worlds;

/// <summary>The third world sets the road moving and springing: spinners, speed planes, traps and lifts.</summary>
internal static class CandyCourse
{
    public static void Lay(Course course)
    {
        // The sideways steps nearly cancel, 0.5 - 0.3 - 0.5 + 0.4 = 0.1, so the hops weave about
        // without drifting far from the line.
        course.Flag("Gumdrop hops")
            .Road(2).Stone(0.8f, radius: 0.9f, aside: 0.5f, rise: 0.2f).Gap(0.8f, aside: -0.3f)
            .Road(1, width: 1.5f).Turntable(speed: 35, radius: 1.6f)
            .Stone(0.85f, radius: 0.9f, aside: -0.5f).Gap(0.85f, aside: 0.4f).Road(1.8f, width: 1.4f)
            .HeadBar(width: 1.4f).Road(0.6f, width: 1.4f);

        course.Flag("Merry-go-round")
            .Road(1).Turntable(speed: 40, radius: 2).Road(0.6f, width: 1.6f).Swerve(30, 3, width: 1.6f)
            .Turntable(speed: -45, radius: 2)
            .Aside(Left, Attractions.FlyPickup());

        // This first spinner passes `kills: false` and is the slowest at 50. The four later ones
        // leave that argument out and run at 80 to 95.
        course.Flag("The whisk")
            .Road(1.5f).Sign(Right, "Follow it round", along: 1.2f)
            .Spinner(speed: 50, radius: 1.9f, kills: false)
            .Road(1.6f, width: 1.1f).Gap(1, aside: 1.5f).Road(2.5f, width: 1.8f);

        // The gap of 4.1 depends on the speed plane before it. Where no plane leads up to it, a
        // `Gap` here is 1.5 at most, so shorten this one if the plane goes.
        course.Flag("Sugar rush")
            .Road(4).SpeedPlane(length: 2).Road(3.5f, width: 2.4f).Gap(4.1f).Road(2.5f, width: 1.6f)
            .Swerve(25, 4.5f, width: 1.8f, rise: 0.3f).Road(1.5f, width: 2.4f);

        course.Flag("Going up")
            .Road(2).Lift(rise: 1.4f, speed: 1.9f, size: 1.9f).Road(1, width: 1.6f).Jog(-45, 1.5f, width: 1.1f)
            .Aside(Right, Attractions.CharSkin(9))
            .Lift(rise: 1.8f, speed: 2.1f, size: 1.8f).Road(2);

        course.Flag("Nasty surprise")
            .Road(1.5f).Sign(Left, "Jump or wait", along: 1.5f)
            .SpikeTrap(runIn: 3.3f).Road(1.2f).SpikeTrap(width: 1.5f).Road(0.5f).SpikeTrap(width: 1.4f, plate: 0.9f)
            .Road(1);

        // The two curves undo each other in both angle and height, -45 + 45 and 0.4 - 0.4, so a
        // change to one needs the opposite change to the other.
        course.Flag("Wafer bridge")
            .Road(2).Sign(Right, "Don't stop!").Crumble(tiles: 3, width: 1.6f)
            .Curve(-45, 3.5f, width: 1.2f, rise: 0.4f).Crumble(tiles: 3, width: 1.2f)
            .Curve(45, 3.5f, width: 1.2f, rise: -0.4f).Crumble(tiles: 2, width: 1.1f)
            .Aside(Left, Attractions.ShopZone());

        // The angles cancel, 55 - 110 + 55 = 0, while the curves go down 1 + 1.8 + 1 = 3.8 in all.
        course.Flag("Helter-skelter")
            .Road(1).Curve(55, 4.5f, width: 1.4f, rise: -1).Curve(-110, 8, width: 1.3f, rise: -1.8f)
            .Curve(55, 4.5f, width: 1.4f, rise: -1).Road(1.5f).Gap(1.4f).Road(1.8f);

        course.Flag("The cookie press")
            .Road(1.2f).Sign(Right, "Time the press", along: 1.2f)
            .Crusher(period: 2.2f).Road(0.8f, width: 1.4f).Drop(0.8f, aside: 1.1f).Road(1.2f, width: 1.4f)
            .Crusher(period: 2, delay: 0.8f)
            .Beside(Left, Attractions.Billboard(), offset: 2.1f, along: 2.5f)
            .Road(3.5f);

        // The gap drops by the 0.35 that the ramp climbs, so the landing is level with the road
        // before the ramp. Change the two together.
        course.Flag("Flying leap")
            .Road(1).Jog(-45, 1.6f, width: 1.4f).Road(2.5f, width: 2.4f).SpeedPlane(length: 2, width: 2.4f)
            .Road(2.5f, width: 2.4f).Ramp(2, rise: 0.35f, width: 2.4f)
            .Gap(3.3f, rise: -0.35f, aside: 0.3f)
            .Road(6, width: 2.4f).Swerve(-15, 4.5f, width: 2.4f).Road(3);

        course.Flag("Twin mixers")
            .Aside(Right, Attractions.MiniGameGate(ConstWorldId.MiniGameRainbowId))
            .Spinner(speed: 80).Turn(-35, radius: 1).Spinner(speed: -90, radius: 1.6f).Turn(35, radius: 1).Road(1);

        course.Flag("Down the dumb waiter")
            .Road(1.6f).Lift(rise: -2, speed: 2).Road(1.2f, width: 1.4f).Swerve(-45, 3, width: 1.1f)
            .Road(1, width: 1.1f).Gap(1.45f).Road(2, width: 1.2f);

        course.Flag("Crumbs and gaps")
            .Road(1.2f).Crumble(tiles: 3).Gap(1.4f, aside: 0.8f).Crumble(tiles: 3, width: 1.4f)
            .Gap(1.5f, rise: -0.4f, aside: -0.9f).Crumble(tiles: 3, width: 1.3f)
            .Aside(Right, Attractions.CoilPickup());

        // No width given here is above 1, and the last curve is the narrowest at 0.9. The angles
        // cancel, -40 + 80 - 40 = 0.
        course.Flag("Liquorice lace")
            .Beam(1, width: 1).Curve(-40, 3, width: 0.95f).Beam(2, width: 0.95f).Gap(1.4f).Beam(2.4f, width: 0.95f)
            .Curve(80, 5, width: 0.95f).Curve(-40, 3, width: 0.9f);

        // The second half mirrors the first: the turntable spins the other way, and the turns go
        // 40 then -40 instead of -40 then 40. Each pair cancels, which keeps the section on its
        // first heading.
        course.Flag("Spikes on the spin")
            .Turntable(speed: 75, radius: 1.6f).Turn(-40).SpikeTrap(width: 1.3f).Turn(40)
            .Turntable(speed: -95, radius: 1.6f).Turn(40).SpikeTrap(width: 1.3f).Turn(-40).Road(1);

        // The three springs climb 1 + 2 - 1 = 2 in all, so the last one lands lower than it
        // starts.
        course.Flag("Jelly trampolines")
            .Spring(rise: 1, gap: 2).Road(0.6f, width: 1.4f).Swerve(40, 2.5f, width: 1.2f)
            .Spring(rise: 2, gap: 1.6f).Road(1.2f, width: 1.4f)
            .Spring(rise: -1, gap: 2.2f).Road(2.5f)
            .Aside(Left, Attractions.BikeSkin(8));

        course.Flag("Full tilt through the chicane")
            .Road(3).SpeedPlane(length: 2).Road(4.5f, width: 1.8f).Swerve(22, 4, width: 1.9f)
            .Road(1.5f, width: 1.9f).Swerve(-22, 4, width: 1.9f).Road(3);

        // Both crushers have a period of 2.4, and the delay of 1.2 is half of that, so the second
        // runs half a cycle behind the first. A new period needs a new delay to keep them opposed.
        course.Flag("Production line")
            .Slider(Left, speed: 1.6f).Crusher(period: 2.4f)
            .Slalom([Right, Left], spacing: 2, width: 2.2f)
            .Slider(Right, speed: 1.9f).Crusher(period: 2.4f, delay: 1.2f)
            .Aside(Left, Attractions.Trail(2));

        course.Flag("Lift, hop, lift")
            .Road(1.2f).Lift(rise: 1.5f, speed: 1.3f, size: 1.4f)
            .Road(1.8f, width: 1.4f).Stone(1.2f, radius: 0.7f, aside: -0.6f)
            .Gap(1.2f, aside: 0.45f).Road(2, width: 1.4f).Lift(rise: 1.5f, speed: 1.5f, size: 1.6f).Road(1.4f);

        // The angles cancel again, and the lava narrows from 1.4 to 1.2 on the way.
        course.Flag("Molten toffee")
            .Road(1.2f, width: 1.4f).Lava(1.3f, width: 1.4f).Turn(-40).Lava(0.9f, width: 1.3f)
            .Lava(1.2f, width: 1.2f).Turn(40).Road(1.2f, width: 1.4f);

        course.Flag("Layer cake")
            .Road(1.8f).Drop(1.3f, aside: 1.1f).Road(3, width: 1.4f).Drop(1.3f, aside: -1.2f)
            .Road(2.2f, width: 1.4f).SpikeTrap(width: 1.6f, plate: 0.9f);

        // As in the other speed sections, the long gap of 3 relies on the plane. It also goes 1.35
        // aside, so the rider has to steer as well as keep up speed.
        course.Flag("Hurdles at speed")
            .Aside(Right, Attractions.MiniGameGate(ConstWorldId.MiniGameOnlyDownId))
            .Road(2).SpeedPlane(length: 2).Road(1.5f).Hurdle(length: 6).Hurdle(length: 6)
            .Road(4.5f).Gap(3, aside: -1.35f).Road(3, width: 2.4f).HeadBar(width: 2.4f).Road(0.6f, width: 2.4f);

        course.Flag("Sprinkles")
            .Road(1.5f, width: 1.4f).Stone(1, radius: 0.85f, aside: 1)
            .Stone(1, radius: 0.85f, aside: -1, rise: 0.2f)
            .Drifter(Left, travel: 1, speed: 0.9f, size: 1.8f, gap: 0.65f).Road(1.5f, width: 1.8f)
            .Aside(Left, Attractions.CharSkin(14));

        course.Flag("Across on a biscuit")
            .Road(1.4f).Drifter(Right, travel: 1.8f, speed: 1.6f, size: 1.6f, gap: 0.9f).Road(1.4f, width: 1.3f)
            .Spinner(speed: 95, radius: 1.5f).Crumble(tiles: 2, width: 1)
            .Swerve(-40, 2.5f, width: 1);

        // Obstacles from earlier sections return here close together: after the trap, spinner and
        // crusher there is a road of just 0.6 before the tiles crumble.
        course.Flag("The whole sweet shop")
            .SpikeTrap(width: 1.5f).Spinner(speed: -90, radius: 1.5f).Crusher(period: 2.2f).Road(0.6f, width: 1.6f)
            .Crumble(tiles: 3, width: 1.1f).Gap(1.45f, aside: 0.9f).Road(1.8f, width: 1.6f)
            .Spring(rise: 2.2f, gap: 1.8f).Road(2.4f);

        // The id ties the finish to this world, so a course copied from this one needs its own.
        course.Goal(Attractions.Finale(ConstWorldId.World3Id));
    }
}

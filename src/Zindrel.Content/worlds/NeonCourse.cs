using CommonParam;
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using static Zindrel.Content.Courses.Side;

namespace Zindrel.Content.Worlds;

/// <summary>The last world combines everything, on narrower roads and to a quicker beat.</summary>
internal static class NeonCourse
{
    public static void Lay(Course course)
    {
        LayRooftops(course);
        LayMachineRooms(course);
        LaySkyline(course);
        course.Goal(Attractions.Finale(ConstWorldId.World0Id));
    }

    private static void LayRooftops(Course course)
    {
        course.Flag("Rooftop run")
            .Road(2, width: 1.6f).Gap(1.3f, aside: 0.9f).Road(2.6f, width: 1.4f)
            .Gap(1.2f, rise: 0.25f, aside: -1).Road(2.6f, width: 1.4f)
            .Gap(1.8f, rise: -0.7f, aside: 0.8f).Road(3, width: 1.6f);

        course.Flag("Crosstown traffic")
            .Slider(Left, speed: 2.2f).Slider(Right, speed: 2.6f).Turn(30, radius: 1)
            .Slider(Left, speed: 3).Turn(-30, radius: 1).Slider(Right, speed: 2.4f)
            .Aside(Right, Attractions.CoilPickup());

        course.Flag("Power line")
            .Beam(3, width: 0.9f).Turn(40, radius: 0.9f).Beam(3.5f, width: 0.85f)
            .Turn(-80, radius: 0.9f).Beam(3, width: 0.9f)
            .Gap(1).Beam(2.6f, width: 1.1f).Turn(40, radius: 0.9f).Beam(2.4f, width: 0.9f);

        // The first boost, seen from the flag past a slow slider too tall to jump: it carries two jumps straight down,
        // then under a bar on a narrower road, and the road bends away once it has worn off.
        course.Flag("On-ramp")
            .Road(1.6f).Slider(Right, speed: 1.6f, height: 0.7f).Road(3, width: 1.6f)
            .SpeedPlane(length: 2, width: 1.6f).Road(4.5f, width: 2.4f)
            .Gap(3, rise: -0.5f).Road(4.5f, width: 2.4f)
            .Gap(2.8f, rise: -0.4f).Road(3, width: 2.2f).HeadBar(width: 2.2f).Road(2.6f, width: 1.8f)
            .Jog(40, 1.6f, width: 1.4f).Road(1.5f, width: 1.6f);

        course.Flag("Metronomes")
            .Beam(1, width: 1).Pendulum(Left, period: 2.2f, width: 1)
            .Jog(35, 1.6f, width: 0.65f, radius: 0.7f)
            .Pendulum(Right, period: 2.1f, width: 0.9f)
            .Jog(-35, 1.6f, width: 0.65f, radius: 0.7f)
            .Pendulum(Left, period: 1.8f, width: 0.8f)
            .Aside(Left, Attractions.CharSkin(17));

        course.Flag("Ventilation shaft")
            .Road(1.4f).FanBridge(fans: 3).Road(1, width: 1.2f).Jog(-45, 1.6f, width: 0.7f, radius: 0.6f)
            .Road(0.6f, width: 1.2f).Fan(rise: 3).Road(1.6f, width: 1.8f)
            .Sign(Left, "Jump or wait", width: 1.8f, along: 1.5f).SpikeTrap(width: 1.5f);

        // Tiles that give way under the wheels, all on the level: short hops to either side, and bends between the
        // tiles, with nowhere to stop and think.
        course.Flag("Glitching floor")
            .Road(1.2f, width: 1.2f).Crumble(tiles: 3, width: 1.3f).Gap(1.1f, aside: 0.6f)
            .Crumble(tiles: 2, width: 1.2f).Turn(-40, radius: 1).Crumble(tiles: 2, width: 1.2f)
            .Gap(1.2f, aside: -0.5f).Crumble(tiles: 2, width: 1.2f).Turn(40, radius: 1)
            .Crumble(tiles: 2, width: 1.3f);

        course.Flag("Arcade")
            .Bumpers([Left, Right, Left, Right], spacing: 1.5f, width: 1.8f)
            .Pendulum(Left, period: 2, kills: false, width: 1.4f)
            .Beside(Right, Attractions.Billboard(), offset: 1.9f, along: 2)
            .Road(2.5f, width: 1.4f);

        course.Flag("Fire escape")
            .Aside(Left, Attractions.MiniGameGate(ConstWorldId.MiniGameOnlyDownId))
            .Road(1.6f, width: 1.2f).Drop(1.4f, aside: -0.9f).Road(2.8f, width: 1.3f)
            .Drop(1.4f, aside: -0.4f).Road(2, width: 1.6f)
            .Hurdle(width: 1.6f).Drop(1.4f).Road(1.6f, width: 2.4f);
    }

    private static void LayMachineRooms(Course course)
    {
        course.Flag("Pistons")
            .Crusher(period: 2, width: 1.3f).Crusher(period: 2, delay: 0.7f, width: 1.3f)
            .Crusher(period: 2, delay: 1.4f, width: 1.3f)
            .Road(1.3f, width: 1.1f).Gap(1.45f, aside: 0.6f).Road(1.6f, width: 1.4f);

        course.Flag("Radar")
            .Spinner(speed: 110, radius: 1.5f).Gap(1.1f, rise: 0.2f, aside: 0.5f).Beam(1.4f, width: 1)
            .Pendulum(Right, period: 2, width: 0.9f).Beam(1, width: 0.9f).Gap(1.2f, aside: -0.6f)
            .Road(1.4f, width: 1.2f);

        course.Flag("Express lifts")
            .Road(1.2f, width: 1.3f).Lift(rise: 2.6f, speed: 2.1f, size: 1.3f)
            .Road(1, width: 1.3f).Turn(-50, radius: 0.8f).Slider(Left, speed: 2.4f).Turn(50, radius: 0.8f)
            .Road(1, width: 1.3f).Lift(rise: 2, speed: 2.2f, size: 1.3f).Road(1)
            .Aside(Right, Attractions.FlyPickup());

        course.Flag("Night tram")
            .Road(1.2f, width: 1.2f).Tramway(length: 6.5f, speed: 2, width: 1)
            .Road(1, width: 1.2f).Jog(-40, 1.2f, width: 0.9f, radius: 0.7f)
            .Road(0.6f, width: 1.2f).Crusher(period: 2.1f, width: 1.2f)
            .Aside(Left, Attractions.BikeSkin(12));

        course.Flag("Hard drive")
            .Turntable(speed: 55, radius: 1.5f).Road(1.6f, width: 1.8f).Crusher(period: 2.6f, width: 1.4f)
            .Turn(40, radius: 0.8f).Beam(1.6f, width: 1).Gap(1.2f, aside: -0.6f).Beam(1.2f, width: 1)
            .Turn(-40, radius: 0.8f).Turntable(speed: -100, radius: 1.4f).Road(1.2f, width: 1.8f);

        // A bend and back held at full boost, a gap where it straightens, and a gentler bend once the boost is spent.
        course.Flag("Ring road")
            .Road(1.2f).SpeedPlane(length: 2).Road(2.5f, width: 2.4f).Curve(-30, 7, width: 2.4f)
            .Curve(30, 7, width: 2.4f).Road(2, width: 2.4f).Gap(3).Road(4, width: 2.4f)
            .Curve(25, 6, width: 2.2f).Curve(-25, 6, width: 2).Road(1.5f, width: 2);

        // One hop to a side onto a trail of little pads that zigzags away to the right, to be steered along without
        // a jump, and one hop off to a road that lies well to the right of the one before.
        course.Flag("Pixels")
            .Road(2, width: 1.2f).Stone(1.1f, radius: 0.7f, aside: 0.6f)
            .Pad(aside: 0.4f, radius: 0.55f, overlap: 0.4f).Pad(aside: 0.4f, radius: 0.55f, overlap: 0.4f)
            .Pad(aside: -0.4f, radius: 0.55f, overlap: 0.4f).Pad(aside: 0.4f, radius: 0.55f, overlap: 0.4f)
            .Pad(aside: 0.4f, radius: 0.55f, overlap: 0.4f)
            .Gap(1, aside: 0.4f).Road(1.2f, width: 1.4f)
            .Aside(Right, Attractions.ShopZone());

        course.Flag("Elevator music")
            .Spring(rise: 2.6f, gap: 1.5f, width: 1).Beam(1.2f, width: 0.9f)
            .Jog(-40, 1.6f, width: 0.9f, radius: 0.8f)
            .Pendulum(Right, period: 2, width: 0.9f)
            .Spring(rise: 0.5f, gap: 2, width: 1, aside: 0.4f).Beam(1.2f, width: 1)
            .Jog(40, 1.4f, width: 0.9f, radius: 0.8f)
            .Beam(1, width: 1.2f).Gap(1, rise: 0.25f, aside: -0.3f).Beam(1.2f, width: 1.4f)
            .Aside(Right, Attractions.Trail(3));

        course.Flag("Scanner")
            .Road(1.4f, width: 1.2f).Drifter(Left, travel: 1.8f, speed: 1.5f, size: 1.7f, gap: 0.9f)
            .Road(1, width: 1.1f).Jog(40, 1, width: 1.1f, radius: 0.8f)
            .Road(1, width: 1.1f).Drifter(Right, travel: 1.3f, speed: 1.1f, size: 1.9f, gap: 0.8f)
            .Road(2.4f, width: 1.5f).HeadBar(width: 1.1f).Road(1.4f, width: 1.1f).HeadBar(width: 1.1f);

        // A slalom, then a sharp bend with a straight after it, so that the lava beyond lies ahead and in view by the
        // time it is reached, and a slalom again.
        course.Flag("Data maze")
            .Slalom([Right, Left, Right], spacing: 1.5f, width: 1.7f)
            .Turn(40, radius: 0.9f).Road(1.8f, width: 1.4f).Lava(1.1f, width: 1.3f)
            .Turn(-40, radius: 0.9f).Road(1.4f, width: 1.3f).Slalom([Left, Right], spacing: 1.4f, width: 1.9f);

        course.Flag("Short circuit")
            .Aside(Left, Attractions.MiniGameGate(ConstWorldId.MiniGameRainbowId))
            .Lava(1, width: 1.6f).Turn(45, radius: 1).Lava(1.25f, width: 1.5f)
            .Turn(-90, radius: 1).SpikeTrap(width: 1.5f).Turn(45, radius: 1).Road(0.6f, width: 1.5f)
            .Lava(1, width: 1.5f);
    }

    private static void LaySkyline(Course course)
    {
        // A climb of solid steps, each one higher than the last and of uneven lengths, so that every take-off is
        // timed on its own.
        course.Flag("Stairway of light")
            .Road(1.4f, width: 1.2f)
            .Gap(1, rise: 0.25f, aside: 0.3f).Beam(1.5f, width: 1.5f)
            .Gap(0.95f, rise: 0.3f, aside: -0.4f).Beam(2.2f, width: 1.5f)
            .Gap(0.9f, rise: 0.3f, aside: 0.3f).Beam(1.2f, width: 1.5f)
            .Gap(1.05f, rise: 0.3f, aside: -0.4f).Beam(2, width: 1.4f);

        course.Flag("Blown off course")
            .Road(1.4f, width: 1.2f).FanBridge(fans: 3).Road(1.4f, width: 1.2f).Spinner(speed: 100, radius: 1.5f)
            .FanBridge(fans: 3).Crumble(tiles: 2, width: 1.1f).Gap(1.2f, rise: 0.25f, aside: -0.6f)
            .Crumble(tiles: 2, width: 1.1f);

        course.Flag("Sine wave")
            .Beam(0.8f, width: 0.9f).Curve(50, 3, width: 0.85f, rise: 0.5f).Curve(-100, 5.5f, width: 0.8f)
            .Beam(0.9f, width: 0.9f).Gap(1, rise: 0.25f).Beam(1, width: 1)
            .Curve(100, 5.5f, width: 0.8f, rise: -1).Curve(-50, 3, width: 0.85f)
            .Aside(Right, Attractions.CharSkin(19));

        course.Flag("No time to think")
            .Crumble(tiles: 3, width: 1.1f).SpikeTrap(width: 1.1f).Crumble(tiles: 2, width: 1.1f)
            .Turn(40, radius: 0.9f).Crumble(tiles: 2, width: 1.3f).Hurdle(width: 1.3f).Road(0.6f, width: 1.3f)
            .Turn(-40, radius: 1.2f).Crumble(tiles: 2, width: 1.1f).Gap(1.15f, rise: 0.2f, aside: 0.15f)
            .Crumble(tiles: 2, width: 1.5f);

        // Two boosts in a row behind a crusher: a gap, then a hurdle met at full speed.
        course.Flag("Overdrive")
            .Road(1, width: 1.4f).Crusher(period: 2, width: 1.4f).SpeedPlane(length: 2, width: 1.4f)
            .Road(2.5f, width: 2.4f).Gap(3.4f)
            .Road(1.5f, width: 2.4f).SpeedPlane(length: 1.5f, width: 2.3f)
            .Hurdle(width: 2.3f, length: 4.5f).Road(3, width: 2.3f).Gap(3.2f, aside: 1.2f).Road(3.5f, width: 2.1f);

        // Three machines to wait out one after another, and a straight run past the slider before the hop, so that
        // the rider need not cut across the slider's path to line it up.
        course.Flag("Emergency stop")
            .Road(1.2f, width: 1.6f).Swerve(30, 2, width: 1.4f)
            .Crusher(period: 2, width: 1.2f).Road(0.8f, width: 1.2f).Pendulum(Left, period: 2.2f, width: 1)
            .Road(1, width: 1.4f)
            .Slider(Right, speed: 2.4f).Road(1, width: 1.4f)
            .Gap(1, rise: 0.2f).Road(1.2f, width: 1.6f)
            .Aside(Left, Attractions.BikeSkin(14));

        // Two stones apart in the dark to either side of the line, a jump across from one to the other, round a
        // quick turning floor: hop on, ride it, and hop off to a stone that lies to a side.
        course.Flag("Satellites")
            .Road(1.4f, width: 1.1f).Stone(1, radius: 0.85f, aside: -0.75f)
            .Stone(0.6f, radius: 0.85f, aside: 1.5f, rise: 0.2f).Gap(0.9f, aside: -0.3f).Road(1.2f, width: 2)
            .Turntable(speed: -75, radius: 1.5f)
            .Stone(0.7f, radius: 1.1f, aside: 0.6f).Gap(0.9f, aside: -0.3f, rise: -0.3f).Road(2, width: 1.8f);

        course.Flag("Base jump")
            .Road(1.4f, width: 1.2f).Spring(rise: -2, gap: 2.8f, width: 1)
            .Road(3, width: 1.4f).Gap(2.5f, rise: -2).Road(2.6f, width: 1.4f)
            .Lava(1.3f, width: 1.2f);

        course.Flag("Clockwork")
            .Pendulum(Right, period: 2, width: 0.7f).Spinner(speed: -120, radius: 1.4f)
            .Lift(rise: 1.8f, speed: 1.8f, size: 1.3f)
            .Road(1, width: 1.2f).Jog(-40, 1.4f, width: 0.9f, radius: 0.8f)
            .Crusher(period: 2.2f, width: 1.2f).Beam(1.5f, width: 1)
            .Gap(0.9f, rise: 0.2f, aside: 0.3f).Beam(1.2f, width: 1.3f);

        // The finale asks for what the world has taught, one after another with no rest between: a spike trap onto
        // crumbling tiles and a hop, a pendulum on a beam, a crusher, a fan up the wall, and at full boost a hurdle
        // and a jump to a side onto a narrow road.
        course.Flag("The last lap")
            .SpikeTrap(width: 1).Crumble(tiles: 2, width: 0.9f).Gap(1.55f, rise: 0.25f)
            .Beam(1.6f, width: 0.8f).Pendulum(Left, period: 1.7f, width: 0.7f)
            .Beam(0.6f, width: 1).Crusher(period: 1.6f, width: 1.2f)
            .Fan(rise: 2.2f).Road(1.2f, width: 1.4f).SpeedPlane(length: 2, width: 1.4f)
            .Road(1.5f, width: 1.4f).Hurdle(width: 1.4f, length: 4.5f).Road(1.5f, width: 1.4f)
            .Gap(3.2f, rise: 0.4f, aside: 0.7f).Road(3.4f, width: 1.4f);
    }
}

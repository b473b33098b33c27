/*
 * Lays one course section by section. Each `Flag` opens a section on the shared `course`, and the
 * calls chained to it add pieces in the order they are written, so a change to one piece shifts
 * those after it. Many sections balance their angles or `aside` steps so that they end on the line
 * they began on; keep those sums when you change a number. Pendulum periods get shorter on the
 * whole, from 3.2 in the first swing to 2.2 in the last section. `Goal` comes after all the
 * sections.
 */
using CommonParam;
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using static Zindrel.Content.Courses.Side;

namespace Zindrel.Content.Worlds;

/// <summary>
/// The second world asks for a steady hand and for timing: narrow beams, fans, pendulums and bumpers.
/// </summary>
internal static class CanyonCourse
{
    public static void Lay(Course course)
    {
        course.Flag("Into the canyon")
            .Road(2).Swerve(-25, 4, rise: -0.5f).Road(1.5f).Gap(1.1f).Road(3);

        course.Flag("Walk the plank")
            .Road(1.5f).Beam(3, width: 1.2f).Swerve(20, 2.5f, width: 1.1f)
            .Road(1.2f).Beam(2, width: 1.1f).Swerve(-20, 2.5f, width: 1).Beam(1, width: 1.1f)
            .Aside(Left, Attractions.CoilPickup());

        // The road and the pendulums over it take their widths from the same constants, so that a
        // lane and its swing change together.
        const float ShowLane = 2.6f, SwingLane = 1.4f;
        // The first pendulum is the gentlest: it has the longest period in the course, a wide lane
        // and `kills: false`. The next two leave that argument out, on a lane of 1.4.
        course.Flag("First swing")
            .Road(3, width: ShowLane).Sign(Left, "Time it!", width: 2.6f, along: 0.3f)
            .Pendulum(Right, period: 3.2f, kills: false, width: ShowLane).Road(0.8f, width: SwingLane)
            .Pendulum(Left, period: 2.8f, width: SwingLane).Road(0.8f, width: SwingLane)
            .Pendulum(Right, period: 2.8f, width: SwingLane).Swerve(25, 2.5f, width: 1);

        course.Flag("Catch the wind")
            .Road(3).Sign(Right, "Ride the fan").Fan(rise: 1.2f).Road(1.2f, width: 1.4f)
            .Gap(0.9f, aside: 0.9f).Road(1.6f, width: 1.4f).Fan(rise: 1.6f).Road(1.5f, width: 1.4f)
            .Drop(0.6f, aside: -0.9f).Road(2.5f);

        // `Aside` gets the same 2.8 as the lane, so that what stands beside it allows for the
        // extra width. Change them together.
        course.Flag("Bumper alley")
            .Road(1, width: 2.8f).Bumpers([Left, Right, Left], spacing: 2.6f, width: 2.8f, radius: 0.85f)
            .Aside(Left, Attractions.CharSkin(6), width: 2.8f);

        // The three stones climb 3 × 0.3 = 0.9, and their sideways steps of 1.1 and -1.1 cancel
        // before the drop.
        course.Flag("Mesa hopping")
            .Road(1.8f).Stone(0.8f, radius: 1, rise: 0.3f).Stone(0.8f, radius: 0.95f, aside: 1.1f, rise: 0.3f)
            .Stone(0.8f, radius: 0.9f, aside: -1.1f, rise: 0.3f).Drop(1.2f, gap: 0.4f, aside: 0.8f).Road(3);

        // Four curves make the bends, and their angles cancel: 45 - 90 + 80 - 35 = 0. The road
        // narrows to 0.72 on the third and widens again on the last.
        course.Flag("The snake's back")
            .Road(1, width: 1.2f).Curve(45, 3.5f, width: 0.9f).Curve(-90, 6.5f, width: 0.8f).Curve(80, 6, width: 0.72f)
            .Curve(-35, 3, width: 0.9f);

        course.Flag("Over the chasm")
            .Road(2.5f).FanBridge(fans: 2).Beam(1.2f, width: 1).Swerve(-35, 2.2f, width: 0.7f).Beam(1, width: 1)
            .Aside(Left, Attractions.ShopZone())
            .FanBridge(fans: 3).Road(3);

        // The three pendulums share a period of 3, so the rhythm learnt at the first holds for the
        // others. The gaps step 1 aside and then 1 back.
        course.Flag("Three bells")
            .Road(1.5f).Sign(Left, "Wait, then jump", along: 1.2f)
            .Pendulum(Left, period: 3, width: 1.4f).Gap(1, aside: 1).Road(2.6f, width: 1.2f)
            .Pendulum(Right, period: 3, width: 1.4f).Gap(1, aside: -1).Road(2.6f, width: 1.2f)
            .Pendulum(Left, period: 3, width: 1.4f)
            .Beside(Right, Attractions.Billboard(), offset: 2.1f, along: 2.5f)
            .Road(3);

        // The sideways steps cancel, but the heights don't: -0.5 - 0.4 + 0.3 + 0.35 leaves the far
        // side 0.25 lower.
        course.Flag("Broken bridge")
            .Road(1.2f).Beam(2.6f, width: 1.2f).Gap(1, rise: -0.5f, aside: 0.7f).Ramp(2.4f, rise: -0.4f, width: 1.2f)
            .Ramp(2.4f, rise: 0.3f, width: 1.2f).Gap(1, rise: 0.35f, aside: -0.7f).Beam(2.6f, width: 1.2f);

        course.Flag("Down the gully")
            .Road(1.8f).Drop(1.3f).Road(3.4f).Swerve(40, 4, rise: -1).Road(2);

        course.Flag("Boxing gloves")
            .Aside(Right, Attractions.MiniGameGate(ConstWorldId.MiniGameOnlyDownId))
            .Road(1.2f, width: 1.6f).Pendulum(Right, period: 2.6f, kills: false, width: 0.8f)
            .Bumpers([Right, Left], spacing: 2.2f, width: 2.2f, radius: 0.6f).Road(1, width: 1.6f)
            .Gap(0.9f, aside: 0.7f).Road(1.2f, width: 1.6f)
            .Pendulum(Left, period: 2.6f, kills: false, width: 0.8f).Road(1, width: 1.6f);

        // The lava gets longer, from 1 to 1.1 to 1.2, as the lane narrows from 1.6 to 1.4. Each of
        // the first two has a short road and a curve after it, and the curves cancel.
        course.Flag("Hot sand")
            .Lava(1, width: 1.6f).Road(0.8f, width: 1.5f).Curve(35, 3, width: 1.5f).Road(1, width: 1.5f)
            .Lava(1.1f, width: 1.5f).Road(0.8f, width: 1.5f).Curve(-35, 3, width: 1.5f).Road(1, width: 1.4f)
            .Lava(1.2f, width: 1.4f)
            .Aside(Left, Attractions.FlyPickup());

        // The turns add up to 60 - 120 + 60 = 0, and the two ramps climb 0.8 + 1 = 1.8. Both are
        // about equally steep, at 0.27 and 0.25.
        course.Flag("Switchback trail")
            .Road(1.6f, width: 1.2f).Turn(60, radius: 0.9f).Road(0.9f, width: 1)
            .Ramp(3, rise: 0.8f, width: 1).Road(0.9f, width: 1)
            .Turn(-120, radius: 0.9f).Road(0.9f, width: 1).Ramp(4, rise: 1, width: 0.9f).Road(0.9f, width: 1)
            .Turn(60, radius: 0.9f).Road(2, width: 1.2f);

        course.Flag("The ore ferry")
            .Road(1.5f).Ferry(length: 5, speed: 1.4f, width: 1.2f).Road(1, width: 1.2f)
            .Jog(-45, 1.6f, width: 1.1f, radius: 0.9f).Pendulum(Left, period: 2.8f)
            .Aside(Right, Attractions.BikeSkin(5));

        // The fans and the gap between them climb 2.4 + 0.2 + 2.4 = 5 in all.
        course.Flag("Chimneys")
            .Road(1).Fan(rise: 2.4f).Road(2.4f).Gap(0.9f, rise: 0.2f, aside: 1).Road(1.6f, width: 1.4f)
            .Fan(rise: 2.4f).Road(1).Swerve(-25, 1.8f, width: 0.7f).Beam(1, width: 0.8f);

        course.Flag("Tightrope under the bell")
            .Beam(2.5f, width: 0.8f).Pendulum(Right, period: 2.8f, width: 0.8f)
            .Swerve(25, 2.5f, width: 0.85f)
            .Pendulum(Left, period: 2.5f, width: 0.8f).Beam(1.5f, width: 1);

        // The ramp's 0.6 is lost again in the two falls: 0.6 - 2 - 1.5 = -2.9.
        course.Flag("Cliff dive")
            .Road(1.5f).Ramp(2.2f, rise: 0.6f, width: 1.4f).Gap(2, rise: -2).Road(4.5f, width: 2.4f)
            .Gap(1.8f, rise: -1.5f, aside: 1.2f).Road(3, width: 1.2f)
            .Aside(Left, Attractions.Trail(1));

        // The angles cancel, -30 + 60 - 30 = 0, and the second set of bumpers starts on the other
        // side from the first.
        course.Flag("Pinball bend")
            .Road(1).Curve(-30, 2.5f, width: 2.4f).Bumpers([Left, Right, Left], spacing: 1.9f, radius: 0.7f)
            .Curve(60, 4, width: 2.4f).Bumpers([Right, Left], spacing: 1.9f, radius: 0.7f)
            .Curve(-30, 2.5f, width: 2.4f);

        course.Flag("Rafts in the rapids")
            .Road(1.8f).PassingRafts(Left, travel: 1.4f, speed: 0.75f, size: 2.2f, gap: 0.8f, aside: -1)
            .Road(1.4f, width: 1.4f).Jog(-30, 1.6f, width: 1.2f, radius: 0.8f).Road(1.2f);

        course.Flag("Offset planks")
            .Aside(Right, Attractions.MiniGameGate(ConstWorldId.MiniGameRainbowId))
            .Road(1.8f).Gap(1, aside: -0.85f).Beam(2.8f, width: 1.2f).Drop(0.8f, gap: 0.4f, aside: 0.85f)
            .Beam(2.8f, width: 1.2f).Gap(1.1f, rise: 0.3f, aside: -0.85f).Beam(2.6f, width: 1.2f)
            .Gap(1, rise: 0.2f, aside: 0.6f).Road(2);

        course.Flag("Wind and steel")
            .Road(1.6f).Pendulum(Right, period: 2.4f, width: 1.4f).FanBridge(fans: 3).Road(2.4f, width: 1.4f)
            .Pendulum(Left, period: 2.4f, width: 1.4f).Fan(rise: 1.4f).Road(1.2f).Swerve(30, 2.2f, width: 1).Road(1.5f);

        // Both springs and the beam between them use this width, so one number narrows or widens
        // the whole stretch.
        const float RimLane = 0.85f;
        // The springs climb 2 + 1.5 = 3.5, and their sideways steps of 0.8 and -0.8 cancel.
        course.Flag("Spring to the rim")
            .Aside(Left, Attractions.PetSkin(4))
            .Spring(rise: 2, gap: 1.6f, width: RimLane, aside: 0.8f).Beam(3.2f, width: RimLane)
            .Spring(rise: 1.5f, gap: 1.8f, width: RimLane, aside: -0.8f).Beam(3.2f, width: 1.2f).Hurdle(width: 1.2f);

        // Each stone is smaller than the one before, and the last is also further off, at 1.2.
        // Stones and gap go down 3 × 0.4 + 0.3 = 1.5, and the fan's 1.8 more than wins that back.
        course.Flag("The needles")
            .Road(1.6f, width: 1.4f).Stone(1, radius: 0.7f, rise: -0.4f).Stone(1, radius: 0.65f, rise: -0.4f)
            .Stone(1.2f, radius: 0.6f, rise: -0.4f).Gap(1, rise: -0.3f, aside: 1.2f).Road(1.2f).Fan(rise: 1.8f)
            .Road(1.5f);

        // The last section brings back beams, bumpers, a fan and pendulums, and ends with the
        // shortest period in the course, 2.2.
        course.Flag("Sunset gauntlet")
            .Beam(2, width: 0.7f).Pendulum(Left, period: 2.4f, width: 1)
            .Bumpers([Left, Right], spacing: 1.9f, width: 2.2f, radius: 0.65f)
            .Road(1).Gap(1.35f, aside: 0.7f).Road(1.6f, width: 1.2f).Fan(rise: 2).Road(1.2f)
            .Pendulum(Right, period: 2.2f, width: 1.2f)
            .Beam(2, width: 0.9f);

        // The finish takes this world's own id, which has to change if the course is copied for
        // another world.
        course.Goal(Attractions.Finale(ConstWorldId.World2Id));
    }
}

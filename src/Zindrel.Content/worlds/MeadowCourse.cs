/*
 * Builds the first world's track by chaining calls on the Course it is handed; the class keeps no
 * state of its own, so the result lives in that object. One method lays it all, one statement per
 * flag, and the order of the calls sets the order of the road. Curve and Turn angles add up to
 * zero within each flag that uses them, and a changed bend should keep that sum so that the next
 * flag still starts on the old heading. Goal closes the course after the last flag.
 */
using CommonParam;
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using static Zindrel.Content.Courses.Side;

namespace Zindrel.Content.Worlds;

/// <summary>The first world teaches the ride: steering, ramps, gaps, kill blocks, springs and slow movers.</summary>
internal static class MeadowCourse
{
    /// <summary>Too tall to jump: a door like this is waited for.</summary>
    private const float DoorHeight = 0.9f;

    public static void Lay(Course course)
    {
        course.Flag("Just ride")
            .Road(9, width: 2.6f);

        // The angles 35, -70 and 35 cancel out, so the middle curve has to stay twice as sharp as
        // its neighbours.
        course.Flag("A bend and back")
            .Beside(Left, Attractions.GiftBox(), offset: 0.75f, along: 1.4f)
            .Road(2, width: 2.6f).Curve(35, 4, width: 2.6f).Curve(-70, 6, width: 2.6f).Curve(35, 4, width: 2.6f);

        // The climb of 1.2 is followed by a descent of only 0.8, which leaves the road 0.4 higher
        // than it began.
        course.Flag("Over the hill")
            .Aside(Right, Attractions.Pig())
            .Ramp(4, rise: 1.2f).Road(2.5f).Ramp(4, rise: -0.8f).Road(1);

        course.Flag("First jumps")
            .Road(3.5f).Sign(Right, "Jump!").Gap(1.2f).Road(2.5f)
            .Curve(35, 3.5f).Gap(1.1f).Curve(-35, 3.5f).Road(1.5f);

        // The width of 2.8 is repeated on each call, the sign and the pickup included, so a change
        // of width has to be made in all of them together.
        course.Flag("Red means ouch")
            .Road(1, width: 2.8f).Sign(Left, "Avoid red!", width: 2.8f, along: 2.2f)
            .Slalom([Right, Left, Right], spacing: 3, width: 2.8f)
            .Aside(Left, Attractions.FlyPickup(), width: 2.8f);

        course.Flag("Garden steps")
            .Road(3).Step().Road(2.5f).Step(aside: 1.3f).Road(2.5f).Step(aside: -1.3f).Road(2)
            .Beside(Right, Attractions.Billboard(), offset: 2.1f)
            .Road(2);

        course.Flag("Boing")
            .Aside(Left, Attractions.WorldGate(ConstWorldId.World1Id))
            .Spring(rise: 1.5f, gap: 0.9f).Road(5)
            .Spring(rise: 2).Road(2).Jog(-90, 3).Road(2);

        course.Flag("Hurdle race")
            .Road(1).Hurdle(length: 4).Sign(Left, "Stay low!").HeadBar().Hurdle(length: 4)
            .Aside(Right, Attractions.CoilPickup())
            .HeadBar().Hurdle(length: 3.6f);

        // The pads shift by 1.4 twice to one side and twice back, 2.8 out and 2.8 home, so the
        // closing gap needs no shift to meet the road.
        course.Flag("Lily pads")
            .Road(2).Stone(0.6f, radius: 1.1f).Pad(aside: 1.4f).Pad(aside: 1.4f).Pad(aside: -1.4f).Pad(aside: -1.4f)
            .Gap(0.6f).Road(1.5f)
            .Aside(Left, Attractions.ShopZone());

        course.Flag("The slow ferry")
            .Road(2.5f).Sign(Left, "Wait for it").Ferry(length: 4.6f, speed: 1.2f, width: 1.9f).Road(1, width: 1.9f)
            .Swerve(-35, 3, width: 1.9f).Road(1.5f);

        // Four pieces share the descent: 0.8, 0.6, 0.8 and 0.3 at the gap, 2.5 in all.
        course.Flag("Downhill sweep")
            .Aside(Right, Attractions.MiniGameGate(ConstWorldId.MiniGameRainbowId))
            .Road(1).Curve(-40, 5, rise: -0.8f).Ramp(3, rise: -0.6f).Curve(40, 5, rise: -0.8f).Road(2)
            .Gap(1, rise: -0.3f).Road(2.5f);

        course.Flag("Hot puddles")
            .Road(1.5f, width: 2.6f).Puddle(Left, 0.9f).Road(1, width: 2.6f).Puddle(Right)
            .Aside(Left, Attractions.CharSkin(3), width: 2.6f)
            .Lava(0.9f, width: 2.6f).Road(1, width: 2.6f).Swerve(-30, 2.5f, width: 1.6f);

        // The turns 45, -90, 90 and -45 cancel out while the width shrinks from 1.4 to 1.2.
        course.Flag("Zigzag footpath")
            .Road(2.2f, width: 1.4f).Turn(45).Road(3.5f, width: 1.4f).Turn(-90).Road(5, width: 1.3f)
            .Turn(90).Road(3, width: 1.2f).Turn(-45).Road(2.2f, width: 1.2f);

        // The doors alternate sides and quicken from 0.8 to 1 to 1.1. Their height comes from the
        // shared constant, because a lower door could be jumped instead of waited for.
        course.Flag("Sliding doors")
            .Road(1, width: 2.8f).Slider(Left, speed: 0.8f, width: 2.8f, height: DoorHeight)
            .Aside(Right, Attractions.Trail(0), width: 2.8f)
            .Slider(Right, speed: 1, width: 2.8f, height: DoorHeight)
            .Swerve(40, 3, width: 2.8f)
            .Slider(Left, speed: 1.1f, width: 2.8f, height: DoorHeight).Road(1, width: 2.8f);

        // The first jump falls the 0.7 its ramp climbed and lands level. The second climbs 0.8,
        // falls 1 and lands 1.2 to the side.
        course.Flag("Ski jump")
            .Aside(Left, Attractions.MiniGameGate(ConstWorldId.MiniGameOnlyDownId))
            .Road(2).Ramp(2.5f, rise: 0.7f).Gap(1.2f, rise: -0.7f).Road(4.5f)
            .Ramp(2.5f, rise: 0.8f).Gap(1.2f, rise: -1, aside: 1.2f).Road(3);

        course.Flag("The drifting raft")
            .Road(2.5f).Sign(Left, "Wait for the raft").Drifter(Left, travel: 1.6f, speed: 0.8f, size: 1.8f, gap: 0.6f)
            .Road(2, width: 1.4f).Aside(Right, Attractions.BikeSkin(2), width: 1.4f)
            .Jog(-45, 2.2f, width: 1.2f).Road(2.5f, width: 1.4f);

        course.Flag("Staggered planks")
            .Road(2.5f).Gap(0.8f, aside: 0.7f).Road(3, width: 1.7f).Gap(0.8f, aside: -0.8f).Road(3, width: 1.6f)
            .Gap(0.7f, rise: 0.2f, aside: -0.7f).Road(1.2f, width: 1.5f).HeadBar(width: 1.5f).Road(0.4f, width: 1.5f)
            .Gap(0.9f, aside: 0.6f).Road(2);

        // Drop takes its depth as a positive number, whereas a ramp goes down by a negative rise.
        // The two springs gain 4.4, the ramp and the drop give back 2, and the flag ends 2.4
        // higher.
        course.Flag("Spring to the stars")
            .Road(1).Spring(rise: 2.2f).Road(2).Slider(Right, speed: 0.9f, height: DoorHeight)
            .Spring(rise: 2.2f).Road(2.4f)
            .Aside(Left, Attractions.PetSkin(1))
            .Ramp(3, rise: -0.6f).Drop(1.4f, gap: 0.6f, aside: 1.3f).Road(5, width: 2);

        course.Flag("Blocks round the bend")
            .Road(1).Curve(30, 3).Slalom([Left, Right], spacing: 2.5f).Curve(-55, 5).Hurdle(length: 3.6f)
            .Curve(25, 3).Road(1.5f).Gap(1.1f).Road(2);

        // This slider leaves out the door height and takes the default. The stone's shift of -1.2
        // is undone by the gap's 1.2.
        course.Flag("Everything you have learned")
            .Road(1).Slider(Right, speed: 1.3f).Hurdle(length: 3.6f).Road(0.6f)
            .Stone(0.7f, radius: 0.9f, aside: -1.2f).Gap(0.7f, aside: 1.2f).Road(2)
            .Ferry(length: 3.8f, speed: 1.4f).Road(1.2f).Spring(rise: 2.5f).Road(2.2f);

        course.Goal(Attractions.Finale(ConstWorldId.World1Id));
    }
}

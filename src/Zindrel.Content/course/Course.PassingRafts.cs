using Gameplay.Elements;

namespace Zindrel.Content.Courses;

// Two rafts in one chasm, which meet only in its middle.
public sealed partial class Course
{
    /// <summary>
    /// Two platforms one behind the other in a gap, drifting from side to side against each other, so that they line
    /// up only as they pass in the middle. Jump onto the first as it passes, wait on it for the second to come the
    /// other way, hop across, and jump off as that one passes the middle in turn. The first starts to the given side,
    /// and the road beyond may lie to a side of the middle.
    /// </summary>
    public Course PassingRafts(
        Side first = Side.Left, float travel = 1.4f, float speed = 1, float size = 1.7f, float gap = 0.7f,
        float aside = 0)
    {
        float near = gap + size / 2, far = near + size + gap;
        var (firstRaft, firstShuttle) = AddRaft(near, (int)first * travel);
        var (secondRaft, secondShuttle) = AddRaft(far, -(int)first * travel);
        float lined = 0.3f / firstShuttle.Span;
        bool InMiddle(MoveFromPointToPoint shuttle, float from, float to) =>
            shuttle.StaysWithin(0.5f - lined, 0.5f + lined, from, to);

        WaitAt(Ahead(-RunUp), () => InMiddle(firstShuttle, 0.8f, 0.9f));
        JumpTowards(Ahead(near), inset: size / 2);
        Board(firstRaft, Ahead(near), () => InMiddle(secondShuttle, 0.8f, 0.9f));

        MoveTo(Ahead(gap + size));
        stoneUnderCursor = (Ahead(-size / 2), size / 2);
        JumpTowards(Ahead(gap + size / 2), inset: size / 2);
        Board(secondRaft, Ahead(gap + size / 2), () => InMiddle(secondShuttle, 0.1f, 0.2f));

        var center = Ahead(gap + size / 2);
        MoveTo(Ahead(gap + size));
        stoneUnderCursor = (center, size / 2);
        return Gap(gap, aside: aside);

        (SceneObject Raft, MoveFromPointToPoint Shuttle) AddRaft(float along, float from)
        {
            var raft = AddPlatform(Ahead(along, from), size, size);
            var shuttle = AddShuttle(raft, Ahead(along, -from), speed);
            float reach = travel + size / 2;
            LayRails(Ahead(along), new(-reach, -0.28f, 0), new(reach, -0.28f, 0), new(0, 0, size * 0.3f));
            terrain.AddWay(Ahead(along, -travel), Ahead(along, travel), size);
            return (raft, shuttle);
        }
    }
}

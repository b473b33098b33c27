namespace Zindrel.Content.Courses;

// Where one floor meets the next: an end that can be fallen off gets a warning lip, and a rim that is ridden over
// is opened.
public sealed partial class Course
{
    /// <summary>A road that narrows by less than this keeps its kerbs as the only warning.</summary>
    private const float LeastShoulder = 0.25f;

    private FloorEnd? lastEnd;

    /// <summary>Joins a floor to the one before it, or marks the ends of both when there is air between them.</summary>
    private void Join(FloorEnd near, FloorEnd far)
    {
        bool isFlush = lastEnd is not null && Vector3.Distance(lastEnd.Middle, near.Middle) < 0.01f;
        float shared = isFlush ? MathF.Min(lastEnd!.Width, near.Width) : 0;
        if (lastEnd is not null)
            Dress(lastEnd, shared);
        Dress(near, shared);
        lastEnd = far;
    }

    private void JoinStraight(Vector3 from, Vector3 to, float width, Action<float>? openRim = null) => Join(
        new FloorEnd(from, Rotations.Look(from - to), width, openRim),
        new FloorEnd(to, Rotations.Look(to - from), width, openRim));

    /// <summary>The end of a round floor, where a road that runs in under it stops.</summary>
    private FloorEnd RoundEnd(Vector3 meeting, float fromCenter, float radius, float turn) => new(
        meeting, Rotations.Euler(0, heading + turn, 0), 2 * radius,
        width => meshes.At(
            new Vector3(0, DiscLift, -fromCenter), Quaternion.Identity,
            () => theme.OpenDiscRim(meshes, radius, width)));

    private void Dress(FloorEnd end, float shared) => meshes.At(end.Middle, end.Outward, () =>
    {
        if (shared == 0)
            ObstacleModels.Lip(meshes.Glowing, -end.Width / 2, end.Width / 2);
        else if (end.OpenRim is { } open)
            open(shared);
        else if (end.Width - shared > 2 * LeastShoulder)
            meshes.Glowing.Mirrored(() => ObstacleModels.Lip(meshes.Glowing, shared / 2, end.Width / 2));
    });

    /// <param name="Middle">On the floor's top.</param>
    /// <param name="Outward">Looks off the floor.</param>
    /// <param name="Width">Across the course.</param>
    /// <param name="OpenRim">For a floor with a rim all round: draws a way of some width through it.</param>
    private sealed record FloorEnd(Vector3 Middle, Quaternion Outward, float Width, Action<float>? OpenRim = null);
}

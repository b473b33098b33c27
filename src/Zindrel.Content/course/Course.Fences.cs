namespace Zindrel.Content.Courses;

// A gate's bay is fenced where it drops away, so that a rider who heads for the gate and passes it stays in the bay.
public sealed partial class Course
{
    /// <summary>Too tall to ride over, low enough to be jumped on purpose.</summary>
    private const float FenceHeight = 0.34f;

    private const float FenceThickness = 0.1f, FencePostSpacing = 0.9f;

    /// <summary>
    /// Fences the bay that lies ahead of the cursor beside the road: along its outer side, and across the end that
    /// leads away from the flag whose pad it meets. A bay that meets no flag is fenced across its start.
    /// </summary>
    private void FenceGateBay(Side side, float width, bool meetsFlagBehind)
    {
        float inner = (int)side * width / 2, outer = (int)side * (width / 2 + BayWidth);
        Fence(new(outer, 0), new(outer, BayLength));
        float end = meetsFlagBehind ? BayLength : 0;
        Fence(new(inner, end), new(outer, end));
    }

    /// <summary>A fence between two points given across and along the course from the cursor.</summary>
    private void Fence(Vector2 from, Vector2 to)
    {
        Vector3 start = Ahead(from.Y, from.X), end = Ahead(to.Y, to.X);
        var fence = Place("Fence", Layers.Ground, (start + end) / 2);
        fence.Transform.LocalRotation = Rotations.Look(end - start);
        // The box ends where the fence does, so that no stub of it stands out past a kerb into the road.
        fence.Add(new BoxCollider
        {
            Size = new Vector3(FenceThickness, FenceHeight, Vector3.Distance(start, end)),
            Center = new Vector3(0, FenceHeight / 2, 0),
        });

        int posts = (int)MathF.Ceiling(Vector3.Distance(start, end) / FencePostSpacing);
        meshes.At(Vector3.Zero, Quaternion.Identity, () =>
        {
            foreach (float height in (ReadOnlySpan<float>)[FenceHeight * 0.45f, FenceHeight])
                theme.DrawRail(meshes, start + Vector3.UnitY * height, end + Vector3.UnitY * height);
            for (int i = 0; i <= posts; i++)
            {
                var foot = Vector3.Lerp(start, end, (float)i / posts);
                theme.DrawRail(meshes, foot, foot + Vector3.UnitY * (FenceHeight + 0.04f));
            }
        });
    }
}

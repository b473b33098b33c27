using Zindrel.Content.Roadside;

namespace Zindrel.Content.Courses;

// A gate's bay is fenced where it drops away, so that a rider who heads for the gate and passes it stays in the bay.
public sealed partial class Course
{
    /// <summary>Too tall to ride over, low enough to be jumped on purpose.</summary>
    private const float FenceHeight = 0.34f;

    private const float FenceThickness = 0.1f, FencePostSpacing = 0.9f;

    /// <summary>
    /// How far the inner wing of a gate's bay stays off the road's kerb, and how far back toward the flag it slants
    /// for each unit across.
    /// </summary>
    private const float WingKerbClearance = 0.1f, WingSlant = 0.27f;

    /// <summary>
    /// Fences the bay that lies ahead of the cursor beside the road: along its outer side, and across the end that
    /// leads away from the flag whose pad it meets. A bay that meets no flag is fenced across its start. A bay that
    /// meets its flag has wings on either side of its gate that lead a rider who heads for it, a little beside its
    /// ring, along them into the ring.
    /// </summary>
    private void FenceGateBay(Side side, float width, Transform gate, bool meetsFlagBehind)
    {
        float inner = (int)side * width / 2, outer = (int)side * (width / 2 + BayWidth);
        Fence(new(outer, 0), new(outer, BayLength));
        float end = meetsFlagBehind ? BayLength : 0;
        Fence(new(inner, end), new(outer, end));
        if (!meetsFlagBehind)
            return;

        // From the bay's near outer corner to the frame, and from the frame back across to the road's kerb.
        var outward = gate.Right * ((int)side * Portal.HalfWidth);
        FenceBetween(Ahead(0, outer), gate.Position + outward);
        var innerEdge = gate.Position - outward;
        float across = Vector3.Dot(innerEdge - cursor, Sideways) - (inner + (int)side * WingKerbClearance);
        FenceBetween(innerEdge, innerEdge - Sideways * across - Forward * MathF.Abs(across) * WingSlant);
    }

    /// <summary>A fence between two points given across and along the course from the cursor.</summary>
    private void Fence(Vector2 from, Vector2 to) => FenceBetween(Ahead(from.Y, from.X), Ahead(to.Y, to.X));

    private void FenceBetween(Vector3 start, Vector3 end)
    {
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

/*
 * Builds roads, discs and pads as bevelled decks, and leaves colours, patterns and scenery to
 * derived themes. The drawing methods are sealed: they make the geometry and call the abstract
 * painting methods at the right moment, with a paving area that ends at the kerbs. Roads are made
 * as a cross-section swept along z, with the deck's top at y = 0. The rim methods lay a patch over
 * a kerb where a road joins. Sizes shared by these methods are constants, so that the pieces meet.
 */
namespace Zindrel.Content.Themes;

/// <summary>The colours of a deck: its top, the two that alternate along its kerbs, and its flanks.</summary>
internal sealed record Deck(Color Top, Color Kerb, Color KerbStripe, Color Side, bool KerbGlows = false);

/// <summary>A theme whose floors are bevelled decks with a kerb, and a pattern painted on top.</summary>
internal abstract class PavedTheme : Theme
{
    private const float Bevel = 0.04f;
    /// <summary>
    /// The depth at which the kerb's colour ends and the flank's begins.
    /// </summary>
    private const float Lip = 0.11f;
    private const float KerbWidth = 0.15f;
    private const float StripeLength = 1;

    /// <summary>How far above a rim the paving lies that opens it.</summary>
    private const float Cover = 0.002f;

    protected abstract Deck Deck { get; }

    /// <summary>
    /// Also colours the patch that opens a pad's rim, so the patch blends into the pad.
    /// </summary>
    protected abstract Color PadTop { get; }

    public sealed override void DrawRoad(Meshes meshes, float width, float length, float distance)
    {
        float half = width / 2, inner = BetweenKerbs(width) / 2;
        // The pattern is measured from the start of the whole road, while this piece's own z
        // starts at 0; the last argument links the two.
        var paving = new Paving(meshes, inner, distance, distance + length, distance);
        var (body, kerb) = (meshes.Lit, Deck.KerbGlows ? meshes.Glowing : meshes.Distant);
        Vector2 lip = new(half, -Lip), foot = new(half - Bevel, -DeckThickness);
        Vector2 shoulder = new(half, -Bevel), crest = new(half - Bevel, 0);

        // The paint goes first, which spares shading the deck where it is covered.
        PaveRoad(paving);
        Sweep(meshes.Distant, Deck.Top, new(inner, 0), new(-inner, 0), 0, length);
        // The underside runs from left to right, since the outside must be on the edge's right.
        Sweep(body, Deck.Side, foot with { X = -foot.X }, foot, 0, length);
        SweepBothSides(body, Deck.Side, foot, lip, 0, length);
        SweepBothSides(kerb, Deck.Kerb, lip, shoulder, 0, length);
        foreach (var (row, start) in paving.Rows(StripeLength))
        {
            // Stripes are cut at the ends of the piece. With a distance of 2.5 and a length of 2,
            // rows 2, 3 and 4 give 0 to 0.5, 0.5 to 1.5 and 1.5 to 2, and the next piece carries
            // on with the rest of row 4.
            float from = MathF.Max(0, start - distance), to = MathF.Min(length, start + StripeLength - distance);
            var color = (row & 1) == 0 ? Deck.Kerb : Deck.KerbStripe;
            SweepBothSides(kerb, color, shoulder, crest, from, to);
            SweepBothSides(kerb, color, crest, new(inner, 0), from, to);
        }

        foreach (float z in (ReadOnlySpan<float>)[0, length])
        {
            // Points to -z at the near end and to +z at the far one.
            var outward = Vector3.UnitZ * (z - length / 2);
            Cap(kerb, Deck.Kerb, outward, z, crest, shoulder, lip);
            Cap(body, Deck.Side, outward, z, lip, foot);
        }
    }

    public sealed override void DrawDisc(Meshes meshes, float radius)
    {
        // Both counts are multiples of 8, so each of the eight sectors gets 3 or 4 whole sides.
        int sides = radius < 0.8f ? 24 : 32;
        // Below a radius of 1 the kerb shrinks in proportion: a disc of 0.6 has a kerb of 0.09.
        float inner = radius - KerbWidth * MathF.Min(1, radius);
        meshes.Lit.Lathe(
            [new(0, -DeckThickness - radius * 0.25f), new(radius - Bevel, -DeckThickness), new(radius, -Lip)],
            Deck.Side, sides);
        (Deck.KerbGlows ? meshes.Glowing : meshes.Distant).Lathe(
            [new(radius, -Lip), new(radius, -Bevel), new(radius - Bevel, 0), new(inner, 0)], Deck.Kerb, sides,
            faceted: true);
        // Four points from the kerb to the centre make three bands, which is why rings count
        // inwards. Whole-number division turns a side into its sector: of 24 sides, side 5 gives
        // 40 / 24 = 1.
        meshes.Distant.Lathe(
            [new(inner, 0), new(inner * 0.66f, 0), new(inner * 0.33f, 0), new(0, 0)], Deck.Top, sides,
            paint: (side, ring) => DiscColor(side * 8 / sides, ring));
    }

    public sealed override void DrawPad(Meshes meshes, float width, float length)
    {
        var size = new Vector2(width, length);
        (Deck.KerbGlows ? meshes.Glowing : meshes.Distant).Tiers(
            size, new(KerbWidth, 0, Deck.Kerb), new(Bevel, 0, Deck.Kerb), new(0, -Bevel, Deck.Kerb),
            new(0, -Lip, Deck.Kerb));
        meshes.Lit.Tiers(
            size, new(0, -Lip, Deck.Side), new(Bevel, -DeckThickness, Deck.Side), Tier.Closing(size, -DeckThickness));
        // Painted before the top is drawn, as on roads. The area is centred on the origin and
        // stops a kerb's width short of each edge.
        PavePad(new Paving(meshes, width / 2 - KerbWidth, KerbWidth - length / 2, length / 2 - KerbWidth, 0), size / 2);
        meshes.Distant.Tiers(size, Tier.Closing(size, 0) with { Color = PadTop }, new(KerbWidth, 0, PadTop));
        // Moves the origin to the deck's underside, so the base can be drawn from y = 0 down.
        meshes.At(new Vector3(0, -DeckThickness, 0), Quaternion.Identity, () => DrawPadBase(meshes, size));
    }

    public sealed override void OpenPadRim(Meshes meshes, float roadWidth) => meshes.Distant.Quad(
        new Vector3(0, Cover, -KerbWidth / 2), Vector3.UnitX * BetweenKerbs(roadWidth),
        Vector3.UnitZ * (KerbWidth + 0.01f), PadTop);

    public sealed override void OpenDiscRim(Meshes meshes, float radius, float roadWidth)
    {
        const int Steps = 6;
        // The patch starts just inside the kerb and ends just beyond the rim, in six strips whose
        // ends follow the curve.
        float inner = radius - KerbWidth - 0.01f, step = BetweenKerbs(roadWidth) / Steps;
        for (int i = -Steps / 2; i < Steps / 2; i++)
        {
            var (left, right) = (i * step, (i + 1) * step);
            meshes.Distant.Face(
                Vector3.UnitY, DiscColor(sector: 0, ring: 0),
                On(inner, left), On(inner, right), On(radius + 0.02f, right), On(radius + 0.02f, left));
        }

        // Finds the point of a circle at a given x. Beyond the circle the root's argument is held
        // at 0, which gives z = 0 and not NaN.
        static Vector3 On(float circle, float x) => new(x, Cover, MathF.Sqrt(MathF.Max(0, circle * circle - x * x)));
    }

    public sealed override void AddScenery(Plot plot) => Plant(new Scatter(plot));

    protected abstract void PaveRoad(Paving paving);

    /// <summary>Paints a pad, whose middle is the origin and whose far right corner is given.</summary>
    protected abstract void PavePad(Paving paving, Vector2 corner);

    /// <summary>The colour of one of a disc's eight sectors in one of its three rings, counted inwards.</summary>
    protected abstract Color DiscColor(int sector, int ring);

    /// <summary>Draws what hangs under a pad, from y = 0 down and within its outline.</summary>
    protected abstract void DrawPadBase(Meshes meshes, Vector2 size);

    protected abstract void Plant(Scatter scatter);

    /// <summary>
    /// Kerbs take at most 14% of the width each, so a narrow road keeps a surface: 3 wide leaves
    /// 2.7, and 0.5 leaves 0.36.
    /// </summary>
    private static float BetweenKerbs(float width) => width - 2 * MathF.Min(KerbWidth, width * 0.14f);

    /// <summary>Draws an edge of the cross-section along the road. The outside is on the edge's right.</summary>
    private static void Sweep(MeshBuilder mesh, Color color, Vector2 a, Vector2 b, float from, float to) =>
        mesh.Face(new Vector3(b.Y - a.Y, a.X - b.X, 0), color, new(a, from), new(b, from), new(b, to), new(a, to));

    private static void SweepBothSides(MeshBuilder mesh, Color color, Vector2 a, Vector2 b, float from, float to)
    {
        Sweep(mesh, color, a, b, from, to);
        // Mirroring would turn the outside to the left, so the ends are swapped too.
        Sweep(mesh, color, b with { X = -b.X }, a with { X = -a.X }, from, to);
    }

    private static void Cap(
        MeshBuilder mesh, Color color, Vector3 outward, float z, params ReadOnlySpan<Vector2> rightHalf)
    {
        Span<Vector3> corners = stackalloc Vector3[rightHalf.Length * 2];
        // The right half fills the span from the front and its mirror image from the back, so the
        // corners form one loop around the outline. The half must be given in order, from top to
        // bottom or the reverse.
        for (int i = 0; i < rightHalf.Length; i++)
            (corners[i], corners[^(i + 1)]) = (new(rightHalf[i], z), new(-rightHalf[i].X, rightHalf[i].Y, z));
        mesh.Face(outward, color, corners);
    }
}

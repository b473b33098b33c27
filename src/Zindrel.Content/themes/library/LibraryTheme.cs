using static Zindrel.Content.Themes.LibraryProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>The way down: rulers for ledges, between towers of giant books, pencils and building blocks.</summary>
internal sealed class LibraryTheme : PavedTheme
{
    private static readonly Color Ink = Hex(0x4a3a58);

    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x1f9fb8),
        Horizon = Hex(0xc4f0e0),
        Nadir = Hex(0x2a7fa0),
    };

    public override Color Structure => Paper;

    public override Color Accent => Covers[1];

    protected override Deck Deck { get; } = new(Hex(0xffdc6e), Hex(0x3a68d0), Hex(0x5a88ea), Paper);

    protected override Color PadTop => Paper;

    protected override void PaveRoad(Paving paving)
    {
        float half = paving.HalfWidth;
        paving.Stripe(Hex(0xffe896), -half * 0.3f, half * 0.3f);
        foreach (var (row, start) in paving.Rows(0.2f))
        {
            float tick = half * (row % 5 == 0 ? 0.55f : 0.24f);
            paving.Patch(Ink, -half, tick - half, start, start + 0.03f);
            paving.Patch(Ink, half - tick, half, start, start + 0.03f);
        }
    }

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        var rule = Hex(0xa8cdf0);
        foreach (var (_, start) in paving.Rows(0.4f))
        {
            paving.Bar(rule, start, start + 0.025f);
            paving.Stripe(rule, start, start + 0.025f);
        }

        paving.NextCoat();
        paving.Star(Covers[2].Darker(0.1f), default, corner.X * 0.62f);
        paving.NextCoat();
        paving.Star(Hex(0xffdc6e), default, corner.X * 0.52f);
    }

    protected override Color DiscColor(int sector, int ring) =>
        ring == 1 ? Paper : Deck.Top.Lighter(sector % 2 * 0.25f);

    protected override void DrawPadBase(Meshes meshes, Vector2 size)
    {
        meshes.Distant.Box(new Vector3(0, -0.04f, 0), new Vector3(size.X, 0.08f, size.Y), Deck.Kerb);
        using (meshes.Distant.At(new Vector3(0, -0.3f, 0), new Vector3(0, 8, 0)))
            Book(meshes.Distant, new Vector3(size.X * 0.85f, 0.45f, size.Y * 0.85f), Covers[1]);
    }

    protected override void Plant(Scatter scatter) => scatter
        .Every(3, 1, new(Out: (8, 11), Up: (-4, -2), Scale: (1, 1.1f)), Globe, Lamp)
        .Flank(new(Out: (7.5f, 12), Up: (-3, 5), Scale: (0.9f, 1.1f)), Books, Blocks, Books)
        .Flank(new(Out: (4.5f, 12), Up: (-4, 3), Scale: (0.8f, 1.2f)), Pencil)
        .Stagger(new(Out: (15, 24), Up: (0, 9), Scale: (1.3f, 1.7f)), Books, Pencil, Blocks)
        .Every(2, 0, new(Out: (0.5f, 4), Up: (-22, -14), Scale: (1, 1.3f)), Books)
        .Stagger(new(Out: (3.5f, 7), Up: (-3, 1.5f), Scale: (0.7f, 1)), PaperPlane);
}

/*
 * Builds the props of the library theme: towers of books, blocks and pencils, with a globe or a
 * lamp on some, and a drifting paper plane. The towers have their top near y = 0 and go down to
 * about -Depth, so what stands on them is drawn upwards from 0. Pile and DrawPencil draw the
 * shafts that several props share, and Tower wraps a drawing with the settings that towers need.
 * Covers is the common palette, which LibraryPicture uses too.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class LibraryProps
{
    public static readonly Color Paper = Hex(0xfff8e6);
    public static readonly Color[] Covers =
        [Hex(0x3f7be8), Hex(0x22b89a), Hex(0xffb32e), Hex(0x9462e0), Hex(0xf582b8), Hex(0x7cc840)];

    /// <summary>How far the towers reach down: out of sight, however steeply the course drops.</summary>
    private const float Depth = 52;

    private static readonly Color Brass = Hex(0xffd25e);

    private static readonly Prop Earth = new((meshes, dice) =>
    {
        meshes.Distant.Puff(Vector3.Zero, new Vector3(1.5f), Hex(0x2a78dc), Hex(0x58c0ff), 14);
        // Each land mass is a ball of radius 0.87 centred 0.75 from the middle. It reaches 1.62,
        // so only a cap 0.12 high rises from the sea at 1.5.
        foreach (var coast in dice.Around(7, 0.75f))
            meshes.Distant.Puff(
                Vector3.Normalize(coast with { Y = dice.Between(-0.6f, 0.7f) }) * 0.75f, new Vector3(0.87f), Covers[1],
                Covers[5]);
    });

    public static readonly Prop Books = Tower((meshes, dice) => Pile(meshes.Distant, dice), variants: 5);

    public static readonly Prop Blocks = Tower((meshes, dice) =>
    {
        const float Side = 2.4f;
        var mesh = meshes.Distant;
        // The four-sided roof has a radius of 1.7, about half the diagonal of a block 2.4 wide.
        mesh.Turned(4, new(0, 1.7f, dice.Pick(Covers)), new(1.7f, 0, Paper));
        int first = dice.Next(Covers.Length);
        // Block centres lie at half-steps below 0, so the first spans 0 to -2.4. Levels 0 to 21
        // pass the test, and the last one ends at -52.8, just past Depth.
        for (int level = 0; level * Side < Depth; level++)
        {
            var color = Covers.Cycle(first + level);
            using var frame = mesh.At(
                new Vector3(dice.Between(-0.2f, 0.2f), -(level + 0.5f) * Side, 0),
                new Vector3(0, dice.Between(20, 70), 0));
            mesh.Box(Vector3.Zero, new Vector3(Side), color);
            // The first eight blocks get emblems; those further down stay plain boxes.
            if (level > 7)
                continue;
            // A full circle from 90 to 450 degrees starts and ends at the same point, so the first
            // is dropped. The steps give a triangle, a diamond or an octagon with a corner at the
            // top.
            var emblem = MeshBuilder.Arc(Vector2.Zero, 0.7f, 90, 450, dice.Pick(3, 4, 8))[1..];
            mesh.Around(4, _ =>
            {
                mesh.Pane(new Vector3(0, 0, -Side / 2 - 0.02f), Side * 0.78f, Side * 0.78f, Paper);
                mesh.Face(-Vector3.UnitZ, color, [.. emblem.Select(corner => new Vector3(corner, -Side / 2 - 0.04f))]);
            });
        }
    }, variants: 3);

    public static readonly Prop Pencil =
        Tower((meshes, dice) => DrawPencil(meshes.Distant, dice.Pick(Covers)), variants: 8);

    /// <summary>A bundle of coloured pencils, worn to different lengths.</summary>
    public static readonly Prop Pencils = Tower((meshes, dice) =>
    {
        int color = dice.Next(Covers.Length);
        // The counter moves on with each pencil, and five steps through six covers never repeat a
        // colour. At 1.15 from the middle the pencils are about 1.35 apart, wider than their 1.2,
        // so they do not cut into each other.
        meshes.Distant.Around(5, _ =>
        {
            using var frame = meshes.Distant.At(new Vector3(1.15f, dice.Between(-3, 0), 0));
            DrawPencil(meshes.Distant, Covers.Cycle(color++));
        });
    }, variants: 4);

    public static readonly Prop Globe = new((meshes, dice) =>
    {
        Pile(meshes.Distant, dice);
        meshes.Distant.Turned(10, new(0.12f, 0.8f, Brass), new(0.25f, 0.25f, Brass), new(0.9f, 0, Brass));
        // The arm has a radius of 1.8 and a thickness of 0.09, so its inner side is at 1.71 and
        // clears the globe, which reaches 1.62. Its centre at 2.5 must match the one given to
        // Spin.
        meshes.Distant.Pipe(MeshBuilder.Arc(new Vector2(0, 2.5f), 1.8f, -100, 90, 10), 0.09f, 4, Brass);
    })
    {
        Turn = 0,
        IsTower = true,
        Fitting = stand => Motions.Spin(stand, Earth, new Vector3(0, 2.5f, 0), new Vector3(0, 20, 0)),
    };

    public static readonly Prop Lamp = Tower((meshes, dice) =>
    {
        Pile(meshes.Distant, dice);
        meshes.Distant.Turned(
            10, new(0.1f, 2.6f, Brass), new(0.14f, 1.5f, Covers[1]), new(0.6f, 0.8f, Covers[1]), new(0.3f, 0.2f, Brass),
            new(0.8f, 0, Brass));
        meshes.Glowing.Lathe(
            [new(0, 2.3f), new(1.6f, 2.3f), new(0.8f, 4), new(0, 4)], Brass, 16,
            paint: (side, _) => Brass.Lighter(0.35f + side % 2 * 0.3f));
    });

    public static readonly Prop PaperPlane = new((meshes, _) =>
    {
        var mesh = meshes.Distant;
        using var frame = mesh.At(Vector3.Zero, new Vector3(-15, 0, 20));
        Vector3 nose = new(0, 0, 1.1f), fold = new(0.1f, 0, -0.7f);
        Vector3 wing = new(0.75f, 0.1f, -0.8f), keel = new(0, -0.3f, -0.7f);
        mesh.Mirrored(() =>
        {
            // Each sheet is drawn once for either direction of its normal, so it can be seen from
            // both sides; Mirrored adds the other wing.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                mesh.Face(Vector3.UnitY * side, White, nose, fold, wing);
                mesh.Face(Vector3.UnitX * side, Hex(0xcfe2fa), nose, fold, keel);
            }
        });
    })
    { Fitting = Motions.Drift, Moves = true };

    /// <summary>A closed book lying about the origin, with its spine towards -x.</summary>
    public static void Book(MeshBuilder mesh, Vector3 size, Color cover)
    {
        // The size has to exceed 0.1 in height and 0.2 in the other directions, or the pages would
        // have no volume. They end 0.1 short of the covers at the sides and reach halfway into
        // both boards. The brass label lies 0.015 outside the spine, whose face is at -half.X -
        // 0.12.
        const float Board = 0.1f;
        var half = size / 2;
        mesh.Box(Vector3.Zero, size - new Vector3(0.2f, Board, 0.2f), Paper);
        foreach (float y in (ReadOnlySpan<float>)[half.Y - Board / 2, Board / 2 - half.Y])
            mesh.Box(new Vector3(0, y, 0), size with { Y = Board }, cover);
        mesh.Box(new Vector3(-half.X, 0, 0), new Vector3(0.24f, size.Y - Board, size.Z), cover);
        mesh.Quad(new Vector3(-half.X - 0.135f, 0, 0), -Vector3.UnitZ * half.Z, Vector3.UnitY * half.Y * 0.7f, Brass);
    }

    /// <summary>Towers are never turned, which would swell the box that they keep to themselves.</summary>
    private static Prop Tower(Action<Meshes, Random> draw, int variants = 1) =>
        new(draw, variants) { Turn = 0, IsTower = true };

    /// <summary>
    /// The shoulder is at y = 0, with the point rising to 1.8 and the six-sided shaft going down to
    /// -Depth. A caller that lowers the frame shortens the visible pencil.
    /// </summary>
    private static void DrawPencil(MeshBuilder mesh, Color color)
    {
        mesh.Turned(12, new(0, 1.8f, color), new(0.19f, 1.2f, Hex(0xf7d6a4)), new(0.55f, 0, color));
        mesh.Lathe(
            [new(0.6f, -Depth), new(0.6f, 0), new(0, 0.1f)], color, 6, faceted: true,
            (side, _) => color.Lighter(side % 2 * 0.2f));
    }

    private static void Pile(MeshBuilder mesh, Random dice)
    {
        int color = dice.Next(Covers.Length);
        // Books are laid from the top down, each centred half its height below the current top,
        // until Depth is passed. The colour moves on by 1 or 2 of six entries, so neighbours
        // differ.
        for (float top = 0; top > -Depth; color += dice.Next(1, 3))
        {
            // Far down, where the haze hides the pages, a plain slab will do.
            bool isDeep = top < -11;
            var size = new Vector3(
                dice.Between(2.6f, 3.1f), isDeep ? dice.Between(1.4f, 3) : dice.Between(0.7f, 1.3f),
                dice.Between(3.2f, 3.8f));
            // A whole number of quarter turns lets the spine face any of four sides, and up to 18
            // degrees either way makes the pile untidy.
            using var frame = mesh.At(
                new Vector3(0, top - size.Y / 2, 0), new Vector3(0, dice.Next(4) * 90 + dice.Between(-18, 18), 0));
            if (isDeep)
                mesh.Box(Vector3.Zero, size, Covers.Cycle(color));
            else
                Book(mesh, size, Covers.Cycle(color));
            top -= size.Y;
        }
    }
}

/*
 * Holds the palette and the props of the snowy scenery. Each prop wraps a drawing callback that
 * Prop runs once per variant, with dice seeded from the variant's index, so a variant comes out
 * the same each time. The standing props first lay a Floe, whose ground is at y = 0, and then
 * build on it; Bauble and Flurry have no ground and drift instead.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class SantaProps
{
    public static readonly Color Snow = Hex(0xf8fcff);
    public static readonly Color Gold = Hex(0xffcc40);
    public static readonly Color Glacier = Hex(0x8fd0f5);
    public static readonly Color DeepIce = Hex(0x5a82dc);

    private static readonly Color Needles = Hex(0x178a58);
    /// <summary>
    /// The order matters: the cane takes entry 0, and the presents under the great tree take 0 and
    /// 2.
    /// </summary>
    private static readonly Color[] Wrappings = [Hex(0xa82c68), Hex(0x22b070), Hex(0x3a86f0), Hex(0x9460e8)];

    public static readonly Prop Firs = new((meshes, dice) =>
    {
        Floe(meshes, dice, 1.6f);
        foreach (var foot in dice.Around(3, 0.85f))
            Plants.Fir(meshes.Distant, foot, dice.Between(1.5f, 2.8f), Needles, Snow);
    }, variants: 3);

    public static readonly Prop Presents = new((meshes, dice) =>
    {
        Floe(meshes, dice, 1.5f);
        // The second present takes the next wrapping, so the two differ in paper and, through
        // Present, by 25 degrees of turn. After entry 3, Cycle goes back to entry 0.
        int wrapping = dice.Next(Wrappings.Length);
        Present(meshes.Distant, new Vector3(0.25f, 0, 0.2f), 1.1f, wrapping);
        Present(meshes.Distant, new Vector3(-0.65f, 0, -0.5f), 0.65f, wrapping + 1);
        meshes.Put(new Vector3(-0.75f, 0, 0.6f), 0.9f, () => Sweets.Cane(meshes.Distant, Wrappings[0]));
    }, variants: 4)
    { Turn = 50 };

    /// <summary>
    /// The face looks towards -z, where the rider comes from, so Turn is kept small enough for it
    /// to stay in view.
    /// </summary>
    public static readonly Prop Snowman = new((meshes, dice) =>
    {
        var (mesh, coal) = (meshes.Distant, Hex(0x2c2c48));
        Floe(meshes, dice, 1.2f);
        // The body sinks 0.18 into the ground, and its top at 1.18 overlaps the head, which starts
        // at 0.97. The scarf at 1.1 hides that joint.
        mesh.Puff(new Vector3(0, 0.5f, 0), new Vector3(0.68f), Hex(0xd0e4fa), Snow, 10);
        mesh.Puff(new Vector3(0, 1.45f, 0), new Vector3(0.48f), Hex(0xe4f0ff), Snow, 10);
        mesh.Torus(new Vector3(0, 1.1f, 0), 0.36f, 0.1f, dice.Pick(Wrappings), 8, 4);
        // The outline runs from the middle of the crown down to the brim at 1.82, a little below
        // the top of the head at 1.93, so that no gap shows under the hat.
        mesh.Turned(
            8, new(0, 2.3f, coal), new(0.3f, 2.3f, coal), new(0.28f, 1.98f, Gold), new(0.28f, 1.87f, coal),
            new(0.52f, 1.82f, coal));
        mesh.Cone(new Vector3(0, 1.45f, -0.4f), new Vector3(0, 1.42f, -0.9f), 0.09f, Hex(0xff9424), 5);
        mesh.Mirrored(() =>
        {
            mesh.Puff(new Vector3(0.17f, 1.6f, -0.41f), new Vector3(0.06f), coal, coal, 4);
            mesh.Rod(new Vector3(0.5f, 0.8f, 0), new Vector3(1.15f, 1.3f, 0), 0.035f, Hex(0x7a4a30), 3);
        });
        // The button sits on the centre line, so it stays outside Mirrored, which would draw it
        // twice in the same place.
        mesh.Puff(new Vector3(0, 0.75f, -0.62f), new Vector3(0.07f), coal, coal, 4);
    }, variants: 2)
    { Turn = 25 };

    public static readonly Prop Cabin = new((meshes, dice) =>
    {
        Floe(meshes, dice, 2.6f);
        var wall = dice.Pick(Hex(0xa8683c), Hex(0x8f3a58));
        meshes.Put(
            new Vector3(-0.4f, 0, -0.2f), 1.2f, () => Buildings.Cottage(meshes, wall, Snow, Hex(0xffdc6a)), yaw: 20);
        Plants.Fir(meshes.Distant, new Vector3(1.4f, 0, 0.6f), 3, Needles, Snow);
    }, variants: 3)
    { Turn = 40 };

    public static readonly Prop GreatTree = new((meshes, dice) =>
    {
        const int Lights = 22;
        Floe(meshes, dice, 2.7f);
        Plants.Fir(meshes.Distant, Vector3.Zero, 5, Needles, Hex(0x2fb070));
        meshes.Put(new Vector3(0, 5.2f, 0), 0.7f, () => Ornaments.Star(meshes.Glowing, Gold));
        for (int i = 0; i < Lights; i++)
        {
            // The lights wind up the tree and draw in with it, from 1.62 out at height 0.9 to
            // about 0.33 out at 4.24. Steps of 97 degrees keep them from lining up: every fourth
            // light is 28 degrees further round.
            float climb = (float)i / Lights;
            // Even lights are gold, while odd ones step through the wrappings: 1, 3, 5 and 7 take
            // entries 0 to 3, and 9 starts again at 0.
            var color = i % 2 == 0 ? Gold : Wrappings.Cycle(i / 2).Lighter(0.45f);
            var place = Rotations.Euler(0, i * 97, 0)
                .Rotate(new Vector3(0, 0.9f + climb * 3.5f, 1.62f - climb * 1.35f));
            meshes.Glowing.Puff(place, new Vector3(0.15f), color, color.Lighter(0.5f), 5);
        }

        Present(meshes.Distant, new Vector3(-1.3f, 0, -1.4f), 0.7f, 0);
        Present(meshes.Distant, new Vector3(1.2f, 0, -1.5f), 0.6f, 2);
    })
    { Turn = 25 };

    public static readonly Prop Bauble = new((meshes, dice) =>
    {
        var color = dice.Pick(Wrappings).Lighter(0.15f);
        // The arc from pole to pole makes nine bands, so the gold bands 3 and 5 lie evenly on
        // either side of the middle one, 4.
        meshes.Distant.Lathe(
            MeshBuilder.Arc(Vector2.Zero, 0.7f, -90, 90, 9), color, paint: (_, band) => band is 3 or 5 ? Gold : color);
        // The cap starts at 0.65, inside the ball of radius 0.7, so that it joins without a gap.
        meshes.Distant.Cylinder(new Vector3(0, 0.65f, 0), new Vector3(0, 0.9f, 0), 0.16f, Gold, 6);
    }, variants: 4)
    { Fitting = Motions.Drift, Moves = true };

    /// <summary>Snowflakes that hang in the air.</summary>
    public static readonly Prop Flurry = new((meshes, dice) =>
    {
        // The flakes fill a box of 6 by 8 by 10 with its long side along the road; Turn = 0 keeps
        // it so. Being airy, the flurry takes no room from other props, but Scatter still keeps
        // its whole box clear of the course.
        for (int i = 0; i < 36; i++)
        {
            var place = new Vector3(dice.Between(-3, 3), dice.Between(-4, 4), dice.Between(-5, 5));
            // Four sides around this outline make an octahedron of radius 1, which the frame
            // shrinks to the flake's size.
            using (meshes.Glowing.At(place, scale: new Vector3(dice.Between(0.035f, 0.07f))))
                meshes.Glowing.Lathe([new(0, -1), new(1, 0), new(0, 1)], White, 4);
        }
    }, variants: 2)
    { Turn = 0, Fitting = Motions.Drift, Moves = true, IsAiry = true };

    /// <summary>
    /// This draws from the dice, so calling it later or not at all changes the random choices that
    /// follow it in a variant.
    /// </summary>
    private static void Floe(Meshes meshes, Random dice, float radius) =>
        Land.Island(meshes.Distant, dice, radius, Snow, Glacier, DeepIce);

    /// <summary>
    /// The wrapping chooses both the paper and the turn: 2 gives 2 * 25 + 15 = 65 degrees. Sizes
    /// below are for a present 1 wide, and the frame scales them until the method ends.
    /// </summary>
    private static void Present(MeshBuilder mesh, Vector3 foot, float size, int wrapping)
    {
        var paper = Wrappings.Cycle(wrapping);
        using var frame = mesh.At(foot, new Vector3(0, wrapping * 25 + 15, 0), new Vector3(size));
        mesh.Box(new Vector3(0, 0.4f, 0), new Vector3(0.92f, 0.8f, 0.92f), paper);
        mesh.Box(new Vector3(0, 0.8f, 0), new Vector3(1, 0.22f, 1), paper.Lighter(0.15f));
        // The second pass is half a turn on, which would leave a centred strip where it was. Hence
        // the box swaps its width and depth by side, while the bow's loop needs only the turn to
        // reach the other side.
        mesh.Around(2, side =>
        {
            mesh.Box(
                new Vector3(0, 0.46f, 0),
                side == 0 ? new Vector3(0.18f, 0.93f, 1.03f) : new Vector3(1.03f, 0.93f, 0.18f), Gold);
            mesh.Pipe(
                [new(0, 0.9f), new(0.18f, 1.2f), new(0.38f, 1.15f), new(0.34f, 0.98f), new(0, 0.92f)], 0.06f, 3, Gold);
        });
    }
}

/*
 * Defines the bikes modelled on bicycles and other vehicles, each as a BikeDesign with colours,
 * drawing callbacks and sometimes an effect. BikeDesign calls Wheel for one mesh that serves both
 * wheels, and lets Body and Front add to the frame and the fork. Wheels are drawn flat around y,
 * with z pointing out from the hub; the rest uses bike space, with z ahead. Effects are created
 * along with the designs, but nothing is drawn until a mesh is asked for. An effect's position is
 * written out separately from the part it comes from, so the two must be moved together.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The bikes that are bicycles, or dream of being other vehicles.</summary>
internal static class MachineBikes
{
    /// <summary>
    /// Stands a plate's outline along the bike: its x becomes z, positive ahead, and its y stays
    /// up. In Pulse's front, the plate at (0, 17, 10) puts its outline point (15, -2) at y 15, z
    /// 25.
    /// </summary>
    private static readonly Vector3 Sideways = new(0, -90, 0);

    /// <summary>
    /// The flag hangs near the top of the pole, on one side only. Its turn of -62 sends the
    /// outline's -8 mostly backwards, so the tip ends near (-13.8, 25, -26.1) and trails behind the
    /// rider.
    /// </summary>
    public static readonly BikeDesign Sprout = new()
    {
        Name = "Sprout",
        Paint = Teal,
        Trim = Lemon,
        Wheel = m => m.Tyre(Slate, Snow).Spokes(Silver).Blob(new(0, 0, 3), new(1.1f, 0.7f, 0.6f), Orange),
        Body = m => m.RearGuard(Teal).Bend(new(-2.5f, 7.5f, -13.5f), new(-7, 14, -17), new(-10, 27, -19), 0.25f, Snow)
            .Plate(new(-10, 25, -19), new(0, -62, 0), 0.4f, Orange, new(0, 2.2f), new(0, -2.6f), new(-8, 0)),
        Front = m => m.FrontGuard(Teal).Headlamp(Lemon).Dome(new(-4, 23.2f, 7.8f), 1.4f, Gold),
    };

    /// <summary>
    /// Flower tips its face 35 degrees forward, so the turn of 160 about y makes the pannier
    /// flowers lean back instead. Their position goes to Placed and not to Flower, which lets the
    /// scale of 1.3 enlarge them without moving them. The basket's rim sits at the same point as
    /// the top of its rod.
    /// </summary>
    public static readonly BikeDesign Daisy = new()
    {
        Name = "Daisy",
        Paint = Pink,
        Trim = Snow,
        Wheel = m => m.Tyre(Cream, Gold, 1.3f).Around(6, _ => m.Blob(new(0, 0, 2.8f), new(1.2f, 0.5f, 2.2f), Snow)),
        Body = m => m.RearGuard(Pink).Mirrored(() => m
            .Rod(new(5.6f, 8.5f, -14.5f), new(5.6f, 13.5f, -14.5f), 2.2f, Coral, 3)
            .Ball(new(5.6f, 14, -14.5f), 2.5f, Leaf)
            .Placed(new(6.2f, 16.6f, -15.4f), new(0, 160, 0), () => m.Flower(default, Snow), 1.3f)),
        Front = m => m.FrontGuard(Pink).Rod(new(0, 17, 15), new(0, 22.5f, 15), 3.6f, Tan, 4.8f)
            .Ring(new(0, 22.5f, 15), 4.7f, 0.6f, Toffee)
            .Blob(new(0, 22.8f, 15), new(4, 2, 4), Leaf)
            .Flower(new(2.4f, 25, 16.4f), Magenta).Flower(new(-2.4f, 25, 16.4f), Snow)
            .Flower(new(0, 26.6f, 13.6f), Azure),
    };

    /// <summary>
    /// Each exhaust is a bend and a wider pipe that overlap near z -19, with a dark ball to fill
    /// the pipe's mouth. The smoke starts at exactly the pipe's end, (8.2, 17, -21).
    /// </summary>
    public static readonly BikeDesign Rumbler = new()
    {
        Name = "Rumbler",
        Paint = Violet,
        Trim = Orange,
        Wheel = m => m.Tyre(Ink, Silver, 1.9f).Spokes(Silver, 7),
        Body = m => m.RearGuard(Violet).Blob(new(0, 17, 4), new(2.8f, 2.6f, 5), Orange, new(-25, 0, 0)).Mirrored(() => m
            .Bend(new(2, 5, -5), new(6, 4, -15), new(7.5f, 13, -19), 1, Silver)
            .Rod(new(7.3f, 12, -18.6f), new(8.2f, 17, -21), 1.1f, Silver, 2)
            .Ball(new(8.1f, 16.6f, -20.8f), 1.4f, Ink).Block(new(4.2f, 11, -11.5f), new(2.6f, 5, 6), Cocoa)),
        Front = m => m.Headlamp(Silver, 3).Mirrored(() => m
            .Rod(new(5, 23, 7.6f), new(11, 30, 8), 0.35f, Silver)
            .Blob(new(11.5f, 30.8f, 8), new(2.2f, 1.6f, 0.6f), Ice)),
        Effect = [.. BikeEffects.Smoke.Pair(new(8.2f, 17, -21))],
    };

    public static readonly BikeDesign Stomper = new()
    {
        Name = "Stomper",
        Paint = Lime,
        Trim = Ink,
        Wheel = m =>
        {
            // The shrink makes room for the tread. The blocks reach 7.1 + 0.75 = 7.85 from the
            // hub, and about 7.9 at their corners, which 0.94 brings to 7.43, inside the wheel
            // radius of 7.5. The tyre shrinks to 7.05, so the blocks still stand out. They
            // alternate between 1.2 left and right of the middle, and an even count keeps that
            // pattern unbroken all the way round.
            using (m.At(default, scale: new(0.94f, 1.1f, 0.94f)))
                m.Tyre(Slate, Orange, 2.2f).Spokes(Orange)
                    .Around(12, i => m.Box(new(0, i % 2 * 2.4f - 1.2f, 7.1f), new(1.8f, 4, 1.5f), Ink));
        },
        Body = m => m.Block(new(0, 16.4f, -15), new(7, 1, 12), Lime, new(12, 0, 0)).Mirrored(() =>
        {
            // Each ring is 1.6 higher and 1 further forward than the last, a lean of about 32
            // degrees, so the tilt of 30 keeps the rings nearly square to the spring's own line.
            for (int coil = 0; coil < 4; coil++)
                m.Ring(new(4.6f, 9.5f + coil * 1.6f, -12.5f + coil), 1.2f, 0.45f, Orange, new(30, 0, 0));
        }),
        Front = m => m.Block(new(0, 17.4f, 16), new(7, 1, 11), Lime, new(-12, 0, 0))
            .Block(new(0, 22, 11), new(9, 4, 2), Ink).Mirrored(() => m
            .Ball(new(2.2f, 22, 11.6f), 1.5f, Lemon)
            .Bend(new(4, 23, 11), new(11, 23, 13), new(11, 29, 14), 1.5f, Cream, 0.3f)),
    };

    /// <summary>
    /// The two fins on a booster have nearly the same outline with x and y swapped: the first lies
    /// flat and points outwards, the second stands up. The nozzle starts inside the booster, whose
    /// back is at z -21, and ends at -22.4, just ahead of the flame at -23.
    /// </summary>
    public static readonly BikeDesign Rocket = new()
    {
        Name = "Rocket",
        Paint = Snow,
        Trim = Cherry,
        Wheel = m => m.Tyre(Slate, Silver).Slices(Snow, Cherry),
        Body = m => m.Mirrored(() => m
            .Banded(new(6.6f, 12, -13.5f), new(3.1f, 3.1f, 7.5f), Snow, Snow, Azure, Snow, Cherry)
            .Rod(new(6.6f, 12, -19), new(6.6f, 12, -22.4f), 1.6f, Slate, 2.6f).Ball(new(6.6f, 12, -21.6f), 1.8f, Gold)
            .Plate(new(6.6f, 12, -17), new(90, 0, 0), 0.7f, Cherry, new(2, 4), new(7.5f, -2), new(7.5f, -5), new(1, -2))
            .Plate(new(6.6f, 12, -17), Sideways, 0.7f, Cherry, new(4, 2), new(-2, 7), new(-5, 7), new(-2, 1))),
        Front = m => m.Banded(new(0, 20, 15), new(3.8f, 3.8f, 7.5f), Snow, Snow, Azure, Snow, Cherry)
            .Spike(new(0, 20, 21), new(0, 20, 26), 1, Silver),
        Effect = [.. BikeEffects.Flame.Pair(new(6.6f, 12, -23))],
    };

    /// <summary>
    /// This wheel does without Tyre, so its own torus has to reach the wheel radius: 4.9 + 2.6 =
    /// 7.5. The pink rings stop at 7 but bulge further sideways, to 3 against 2.6. Nine sprinkles
    /// share six colours, hence the remainder. The lollipops are wheel discs stood upright and
    /// scaled down.
    /// </summary>
    public static readonly BikeDesign Sundae = new()
    {
        Name = "Sundae",
        Paint = Mint,
        Trim = Magenta,
        Wheel = m => m.Torus(default, 4.9f, 2.6f, Tan, 18).Spokes(Cream).Rod(new(0, -2, 0), new(0, 2, 0), 1, Cream)
            .Torus(new(0, 0.8f, 0), 4.8f, 2.2f, Pink, 18, 6).Torus(new(0, -0.8f, 0), 4.8f, 2.2f, Pink, 18, 6)
            .Around(9, i => m.Box(new(0, 0, 4.4f + i % 2), new(1.3f, 6, 0.45f), Rainbow[i % 6])),
        Body = m => m.Mirrored(() => m.Rod(new(3, 8, -13.5f), new(9.5f, 19, -17), 0.45f, Snow)
            .Placed(new(10.5f, 21, -17.4f), new(90, 0, 0), () => m.Slices(Magenta, Snow), 0.8f)),
        Front = m => m.Spike(new(0, 23, 14.5f), new(0, 15, 12), 3.4f, Tan).Ball(new(0, 24.4f, 15), 3.7f, Cream)
            .Ball(new(0, 28, 16), 2.9f, Pink).Ball(new(0, 31.4f, 16.8f), 1.2f, Cherry),
    };

    /// <summary>
    /// The wings belong to the front, so they turn with the handlebar. Each strut runs between the
    /// wings' middle heights, 17 and 25.6, and its x of 13 to 13.5 stays within their half-widths
    /// of 16 and 17.5.
    /// </summary>
    public static readonly BikeDesign Biplane = new()
    {
        Name = "Biplane",
        Paint = Cherry,
        Trim = Cream,
        Wheel = m => m.Tyre(Slate, Cream, 1.4f).Slices(Cream, Denim),
        Body = m => m.Bend(new(0, 14.6f, -8), new(0, 16, -17), new(0, 16.5f, -25), 1.6f, Cherry, 0.9f)
            .Blob(new(0, 16.6f, -24), new(8, 0.5f, 2.4f), Cream)
            .Blob(new(0, 19, -25), new(0.5f, 3.6f, 2.3f), Cherry, new(-18, 0, 0)),
        Front = m => m.Banded(new(0, 19.6f, 15), new(3.6f, 3.6f, 6), Cherry, Cherry, Cherry, Cream, Steel)
            .Block(new(0, 17, 13), new(32, 1, 6), Cream).Block(new(0, 25.6f, 13.5f), new(35, 1, 6), Cherry)
            .Mirrored(() => m.Rod(new(13, 17, 13), new(13.5f, 25.6f, 13.5f), 0.45f, Toffee)
                .Rod(new(13.5f, 25.5f, 13.5f), new(13.5f, 26.2f, 13.5f), 2, Snow))
            .Blob(new(0, 19.6f, 21.6f), new(7, 1.2f, 0.4f), Toffee, new(0, 0, 35))
            .Ball(new(0, 19.6f, 21.8f), 1.3f, Gold),
    };

    /// <summary>
    /// The presents are outside Mirrored because the two sides differ in colour. The side panel's
    /// outline runs from z -7 back to -22.5 and from y 7 up to 17.
    /// </summary>
    public static readonly BikeDesign Sleigh = new()
    {
        Name = "Sleigh",
        Paint = Cherry,
        Trim = Gold,
        Wheel = m => m.Tyre(Pine, Gold).Slices(Snow, Cherry),
        Body = m => m.Mirrored(() => m
                .Plate(new(4.4f, 7, -14), Sideways, 1.2f, Cherry, new(6, 0), new(7, 5), new(0, 6), new(-5, 10),
                    new(-8.5f, 10), new(-6, 0))
                .Bend(new(4.6f, 12, -7), new(4.6f, 12, -16), new(4.6f, 17, -20), 0.8f, Gold)
                .Ring(new(4.6f, 17, -22), 1.5f, 0.7f, Gold, new(0, 0, 90))
                .Bend(new(7, 3, -23), new(7, 1.5f, -4), new(7, 6, -7), 0.65f, Gold)
                .Rod(new(7, 2.8f, -15), new(4.6f, 8, -14), 0.5f, Gold))
            .Present(new(8, 9, -15), 5.4f, Leaf, Gold).Present(new(-8, 9, -15), 5.4f, Azure, Snow),
        Front = m => m.Ring(new(0, 19.6f, 14), 2.6f, 0.8f, Leaf, new(40, 0, 0)).Figurehead(Toffee, () => m
            .Blob(new(0, -1.2f, 3.2f), new(2.3f, 2, 2.6f), Tan).Ball(new(0, -0.4f, 5.7f), 1.2f, Cocoa).Mirrored(() => m
                .Blob(new(4, 1.4f, -1), new(1.9f, 0.9f, 0.6f), Toffee, new(0, 0, 20))
                .Bend(new(1.4f, 3, -0.5f), new(8, 4.5f, -1), new(9, 10, -1), 0.7f, Cream, 0.5f)
                .Capsule(new(4.6f, 4.2f, -0.8f), new(3.8f, 8, -0.5f), 0.55f, Cream, 6)
                .Capsule(new(7.4f, 6.2f, -1), new(11, 6.6f, -1), 0.55f, Cream, 6))),
        Effect = [BikeEffects.Snowfall.At(new(0, 12, -20))],
    };

    /// <summary>
    /// The steam starts 1 above the funnel's mouth at y 29. In the cowcatcher, the bottom bar
    /// starts at x 0 so that its mirrored halves meet in the middle, and ends at (5, 5, 22), where
    /// the outer rod comes down.
    /// </summary>
    public static readonly BikeDesign Steamer = new()
    {
        Name = "Steamer",
        Paint = Pine,
        Trim = Gold,
        Wheel = m => m.Tyre(Slate, Cherry, 1.1f).Around(8, _ => m.Box(new(0, 0, 2.8f), new(0.8f, 0.8f, 5), Cherry)),
        Body = m => m.Block(new(0, 12.5f, -15), new(10.5f, 6.5f, 11), Pine)
            .Block(new(0, 15.4f, -15), new(11.3f, 1, 11.8f), Gold)
            .Mirrored(() => m.Rod(new(3.6f, 10.6f, -20), new(3.6f, 10.6f, -22.6f), 0.7f, Steel, 1.5f)),
        Front = m => m.Rod(new(0, 19.4f, 10.5f), new(0, 19.4f, 21), 4, Pine)
            .Blob(new(0, 19.4f, 21), new(3.7f, 3.7f, 1.4f), Ink)
            .Ring(new(0, 19.4f, 20.4f), 4, 0.5f, Gold, new(90, 0, 0))
            .Ring(new(0, 19.4f, 15), 4, 0.5f, Gold, new(90, 0, 0))
            .Ball(new(0, 19.4f, 22.2f), 1.3f, Lemon).Ball(new(0, 23.4f, 13), 1.8f, Gold)
            .Rod(new(0, 22, 18), new(0, 29, 18), 1.3f, Ink, 2.8f).Ring(new(0, 29, 18), 2.6f, 0.6f, Gold)
            .Mirrored(() => m.Rod(new(1, 16, 20), new(1.6f, 5, 25), 0.6f, Cherry)
                .Rod(new(2.8f, 16, 19), new(5, 5, 22), 0.6f, Cherry)
                .Bend(new(0, 5, 25.2f), new(3, 5, 25), new(5, 5, 22), 0.7f, Cherry)),
        Effect = [BikeEffects.Steam.At(new(0, 30, 18))],
    };

    /// <summary>
    /// The glowing material covers the whole wheel, spokes and rim included, but no other piece.
    /// The spoiler is 19 wide, so its end plates stand at x 9.5, and the beams start from the same
    /// x.
    /// </summary>
    public static readonly BikeDesign Pulse = new()
    {
        Name = "Pulse",
        Paint = Navy,
        Trim = Magenta,
        Wheel = m => m.Tyre(Color.Hex(0x3df5ff), Navy, 1.2f).Spokes(Magenta, 3),
        WheelMaterial = Materials.Glowing,
        Body = m => m.Plate(
            new(0, 14, -6), Sideways, 5, Navy, new(0, 0), new(-5, 2), new(-19, 4), new(-13, 0), new(-3, -3))
            .Block(new(0, 18, -23), new(19, 0.9f, 3.6f), Magenta, new(12, 0, 0))
            .Mirrored(() => m.Plate(
                new(9.5f, 18, -23), Sideways, 0.7f, Mint, new(3, -1.5f), new(-2, -1.5f), new(-4.5f, 4))),
        Front = m => m.Plate(new(0, 17, 10), Sideways, 6, Navy, new(0, -1), new(0, 5), new(4, 5), new(15, -2))
            .Plate(new(0, 22, 10), Sideways, 4.6f, Mint, new(5, -0.6f), new(-1, 4.6f), new(0, 0))
            .Mirrored(() => m.Rod(new(3, 20.5f, 11), new(3, 15.6f, 24), 0.45f, Magenta)),
        Effect = [.. BikeEffects.Beams.Pair(new(9.5f, 19, -25))],
    };

    /// <summary>
    /// The magenta ball hides the wing's root: its centre is 1 away from it and its radius is 1.9.
    /// </summary>
    public static readonly BikeDesign Regal = new()
    {
        Name = "Regal",
        Paint = Gold,
        Trim = Snow,
        Wheel = m => m.Tyre(Snow, Gold).StarSpokes(Gold),
        Body = m => m.RearGuard(Gold).Mirrored(() => m
            .FeatherWing(new(2.6f, 12.5f, -11), new(0, 32, 0), 18, Snow, Snow, Cream, Lemon, Gold)
            .Ball(new(3.4f, 12.5f, -11.6f), 1.9f, Magenta)),
        Front = m => m.FrontGuard(Gold).Star(new(0, 22, 12.6f), 5.6f, Gold, new(-12, 0, 0), 1.8f)
            .Ball(new(0, 22.2f, 13.2f), 1.7f, Azure),
        Effect = [BikeEffects.Glitter.At(new(0, 16, -16))],
    };
}

/*
 * Fills in six-part recipes for bikes shaped like creatures: a name, two colours and drawings for
 * the wheel, body and front, with a trail effect on some. The drawings are only stored here;
 * BikeDesign runs them when a mesh is first needed, Body after the shared frame and Front after
 * the fork. Positive z is ahead and y is up, so heads sit near z 15 and tails reach past z -20.
 * Whatever is drawn in Front turns with the handlebar.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The bikes that have a head and a tail.</summary>
internal static class AnimalBikes
{
    public static readonly BikeDesign Unicorn = new()
    {
        Name = "Unicorn",
        Paint = Snow,
        Trim = Lilac,
        Wheel = m => m.Tyre(Lilac, Snow).Around(6, i => m.Rod(default, new(0, 0, 4.6f), 0.4f, Rainbow[i], 0.9f)),
        Body = m =>
        {
            m.Blob(new(0, 13.6f, -13), new(4, 2.8f, 7), Snow);
            // Subtracting 2.5 centres six strands: they pass x -2.5 to 2.5 and fan out by 1.7 to
            // end at -4.25 to 4.25. A Rainbow of another length would push the tail to one side.
            for (int i = 0; i < Rainbow.Length; i++)
                m.Bend(new(0, 14.5f, -19), new(i - 2.5f, 19, -25), new((i - 2.5f) * 1.7f, 9.5f, -26),
                    0.7f, Rainbow[i], 1.1f);
        },
        Front = m => m.Figurehead(Snow, () =>
        {
            // Figurehead moves the builder to (0, 24.5, 15.8) before it calls this, so points
            // count from the head's middle. The horn's tip at y 10 is at 34.5 on the bike.
            m.Blob(new(0, -1.4f, 3.4f), new(2.4f, 2.2f, 2.8f), Pink)
                .Spike(new(0, 2.6f, 1.4f), new(0, 10, 4.4f), 1.2f, Gold)
                .Mirrored(() => m.Spike(new(2, 2.4f, -0.8f), new(3.2f, 6, -1.2f), 1.2f, Snow));
            // The square root sets the mane back quickly at first and then less: z is -1.4, -2.7,
            // -3.24 and -3.65 while y falls by 2 each time. Colours run down from Rainbow[5] to
            // Rainbow[2].
            for (int i = 0; i < 4; i++)
                m.Ball(new(0, 3.4f - i * 2, -1.4f - MathF.Sqrt(i) * 1.3f), 1.7f, Rainbow[5 - i]);
        }),
        Effect = [BikeEffects.Hearts.At(new(0, 12, -24))],
    };

    /// <summary>
    /// Each feeler's ball repeats the end point of its bend, so move both together.
    /// </summary>
    public static readonly BikeDesign Bumblebee = new()
    {
        Name = "Bumblebee",
        Paint = Lemon,
        Trim = Ink,
        Wheel = m => m.Tyre(Ink, Lemon).Slices(Gold, Lemon),
        Body = m => m.Banded(new(0, 12.4f, -16), new(5.4f, 4.4f, 8), Lemon, Ink, Lemon, Ink, Lemon)
            .Spike(new(0, 12.4f, -23.4f), new(0, 13, -28), 1.2f, Ink).Mirrored(() => m
                .Blob(new(9, 18, -11), new(6.5f, 0.5f, 3.2f), Ice, new(-35, 15, 28))
                .Blob(new(8, 15, -15), new(4.6f, 0.5f, 2.4f), Snow, new(-35, 35, 10))),
        Front = m => m.Ball(new(0, 20.4f, 14.4f), 4.4f, Lemon).Eyes(new(2, 21, 18.1f), 1.2f).Mirrored(() => m
            .Bend(new(1.4f, 24, 14.4f), new(2, 30, 14), new(5.4f, 30, 17), 0.35f, Ink)
            .Ball(new(5.4f, 30, 17), 1.2f, Ink)),
    };

    /// <summary>
    /// Turned by -90 about y, a fin's outline has its x running along the bike, positive ahead, and
    /// its y still up. The tail fin starts where the body's bend ends, at (0, 15, -24).
    /// </summary>
    public static readonly BikeDesign Shark = new()
    {
        Name = "Shark",
        Paint = Azure,
        Trim = Snow,
        Wheel = m => m.Tyre(Navy, Ice).Spokes(Snow),
        Body = m => m.Bend(new(0, 12.6f, -10), new(0, 12.4f, -18), new(0, 15, -24), 3.8f, Azure, 1.2f)
            .Plate(new(0, 15, -24), new(0, -90, 0), 1.2f, Denim, new(2, 0), new(-5.5f, 8), new(-3, 0), new(-5, -5.5f))
            .Mirrored(() => m.Plate(new(3, 12, -11), new(65, 0, -15), 0.9f, Denim, new(0, 3), new(10, -5), new(0, -3))),
        Front = m => m.Blob(new(0, 20.4f, 16), new(4.6f, 4, 8), Azure)
            .Blob(new(0, 17.6f, 15.4f), new(3.9f, 2.4f, 6.6f), Snow, new(10, 0, 0))
            .Blob(new(0, 18.2f, 18), new(3.7f, 1.4f, 4.4f), Cherry).Eyes(new(3.4f, 21.6f, 20.4f), 1, 60)
            .Plate(new(0, 23.6f, 14), new(0, -90, 0), 1.1f, Denim, new(3.6f, 0), new(-2.6f, 6.4f), new(-2.4f, 0))
            .Mirrored(() => m.Spike(new(1, 18.8f, 22), new(1, 16.8f, 22.2f), 0.7f, Snow)
                .Spike(new(2.7f, 18.8f, 20.8f), new(2.8f, 16.8f, 21), 0.7f, Snow)),
        Effect = [BikeEffects.Bubbles.At(new(0, 12, -24))],
    };

    /// <summary>
    /// The tail's barb starts just short of the bend's end, so that the two overlap.
    /// </summary>
    public static readonly BikeDesign Dragon = new()
    {
        Name = "Dragon",
        Paint = Pine,
        Trim = Orange,
        Wheel = m => m.Tyre(Ink, Orange).StarSpokes(Orange),
        Body = m => m.Bend(new(0, 13.6f, -9), new(0, 13, -24), new(5, 17, -28), 2.8f, Leaf, 0.7f)
            .Spike(new(4.8f, 16.8f, -27.8f), new(8, 20.6f, -30), 1.9f, Orange)
            .Mirrored(() => m.BatWing(new(2, 14, -10), new(0, 25, 5), 17, Orange, Leaf)),
        Front = m => m.Figurehead(Leaf, () => m
            .Block(new(0, -0.7f, 4), new(4.4f, 2.6f, 5), Leaf)
            .Block(new(0, -2.8f, 3), new(3.6f, 1.2f, 5), Cream, new(16, 0, 0))
            .Mirrored(() => m.Ball(new(1.2f, 0.7f, 5.4f), 0.7f, Pine)
                .Bend(new(1.8f, 2.6f, -0.6f), new(3, 6, -1), new(4.4f, 7, -4.4f), 1, Cream, 0.2f))),
        Effect = [BikeEffects.Embers.At(new(0, 14, -20))],
    };

    public static readonly BikeDesign Duckling = new()
    {
        Name = "Duckling",
        Paint = Orange,
        Trim = Azure,
        Wheel = m => m.Tyre(Azure, Snow, 1.9f).Slices(Snow, Ice),
        Body = m =>
        {
            // The scale stretches the ring lengthways only. It must end with this block, because
            // the tail and wings below are placed in the bike's own space.
            using (m.At(new(0, 15, -2), new(-6, 0, 0), new(1, 1, 1.4f)))
                m.Torus(default, 9.6f, 2.3f, Lemon, 20);
            m.Spike(new(0, 13.6f, -15.5f), new(0, 17, -23), 2.8f, Lemon)
                .Mirrored(() => m.FeatherWing(new(11, 15.4f, 0), new(0, 65, -10), 9, Gold, Gold, Gold));
        },
        Front = m => m.Figurehead(Lemon, () => m
            .Blob(new(0, -0.7f, 4), new(2.5f, 0.8f, 2.5f), Orange, new(-8, 0, 0))
            .Blob(new(0, -1.7f, 3.4f), new(2, 0.6f, 2), Orange, new(14, 0, 0))
            .Bend(new(0, 3, 0), new(0, 5.6f, 0.6f), new(0, 5.4f, -1.6f), 0.8f, Lemon, 0.3f)),
    };
}

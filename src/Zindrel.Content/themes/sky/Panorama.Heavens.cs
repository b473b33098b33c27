/*
 * Adds lights, clouds and arcs to the sky. The shapes go through `Fan`, `Strip` or `Point`, which
 * append to the panorama's one mesh at one distance from the viewer, so what belongs behind has to
 * be painted first. `Stars`, `Clouds` and `Aurora` share `Dice`, whose seed is fixed: the same
 * calls give the same sky, but a call added or moved changes the random shapes after it.
 */
namespace Zindrel.Content.Themes;

internal sealed partial class Panorama
{
    /// <summary>A sun or a moon in its halo.</summary>
    public void Orb(Vector2 middle, float radius, Color color, Color halo)
    {
        // The halo reaches three radii and fades to nothing. It goes first so that the two discs
        // lie over it.
        Fan(middle, MeshBuilder.Arc(Vector2.Zero, radius * 3, 0, 360, 20), halo, Faded(halo));
        Disc(middle, radius * 1.3f, halo with { A = 0.3f });
        Disc(middle, radius, color);
    }

    /// <summary>
    /// Large discs get more sides so that their rims look round. In an `Orb` of radius 2, the inner
    /// disc has 12 and the ring round it, at 2.6, has 32.
    /// </summary>
    public void Disc(Vector2 middle, float radius, Color color) =>
        Fan(middle, MeshBuilder.Arc(Vector2.Zero, radius, 0, 360, radius > 2 ? 32 : 12), color, color);

    /// <summary>Light all round the compass that fades above and below an elevation.</summary>
    public void Glow(float elevation, float reach, Color color)
    {
        // One strip fades upwards and one downwards, and they meet in full colour at the
        // elevation. The 25 columns run from 0 to 24 × 15 = 360, which closes the circle.
        foreach (float edge in (ReadOnlySpan<float>)[elevation + reach, elevation - reach])
            Strip(Enumerable.Range(0, 25).Select(i => new Vector3(i * 15, edge, elevation)), Faded(color), color);
    }

    /// <summary>Points of light between two elevations.</summary>
    public void Stars(int count, float low, float high, params ReadOnlySpan<Color> colors)
    {
        for (int i = 0; i < count; i++)
        {
            // The product of two random numbers leans towards 0 and averages a quarter, so the
            // stars crowd towards `low`.
            var place = new Vector2(
                Dice.Between(-180, 180), float.Lerp(low, high, Dice.NextSingle() * Dice.NextSingle()));
            var color = Dice.Pick(colors);
            // Every twelfth star, from the first on, has four points. The others are small
            // diamonds: the arc stops at 270 so as not to repeat its first corner.
            var outline = i % 12 == 0
                ? Outlines.Star(0.6f, 4, 0.28f)
                : MeshBuilder.Arc(Vector2.Zero, Dice.Between(0.1f, 0.2f), 0, 270, 3);
            Fan(place, outline, color, color with { A = 0.6f });
        }
    }

    /// <summary>
    /// Heaped clouds with flat undersides, all round the sky. <paramref name="stretch"/> draws them out.
    /// </summary>
    public void Clouds(int count, float low, float high, float size, Color top, Color under, float stretch = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float scale = size * Dice.Between(0.6f, 1.2f), floor = Dice.Between(low, high);
            // Each cloud keeps to its own slot of the compass. With 12 clouds a slot is 30 degrees
            // wide, and a cloud moves up to 21 into it.
            float bearing = (i + Dice.Between(0, 0.7f)) * 360 / count;
            Vector2[] heaps =
            [
                new(-1.5f, 0.5f), new(-0.7f, Dice.Between(0.7f, 1)), new(0.35f, Dice.Between(1, 1.3f)),
                new(1.5f, 0.62f),
            ];
            // The lowest heaps go first, so that the taller ones stand in front of them.
            foreach (var heap in heaps.OrderBy(heap => heap.Y))
            {
                var columns = MeshBuilder.Arc(new Vector2(heap.X, 0), heap.Y, 180, 0, 8)
                    .Select(point => new Vector3(bearing + point.X * scale * stretch, floor + point.Y * scale, floor));
                // The colour depends on the height above the floor, not on the heap, so that
                // overlapping heaps match. Above one `scale` it stays at `top`.
                Strip(columns, column => Color.Lerp(under, top, Maths.Clamp01((column.Y - floor) / scale)), under);
            }
        }
    }

    /// <summary>Bands of colour, from the outside in, round a point below the horizon.</summary>
    public void Bow(Vector2 middle, float radius, float bandWidth, float opacity, params ReadOnlySpan<Color> colors)
    {
        foreach (var color in colors)
        {
            var outer = MeshBuilder.Arc(middle, radius, 180, 0, 24);
            // Lowering `radius` here makes this band's inner edge the next one's outer edge: a
            // radius of 40 and a width of 2 give 40 to 38, then 38 to 36.
            var inner = MeshBuilder.Arc(middle, radius -= bandWidth, 180, 0, 24);
            for (int i = 0; i < outer.Length; i++)
            {
                // The bow fades towards the horizon: its opacity is 0 at elevation -4, half at 1
                // and full at 6.
                var tint = color with { A = opacity * Maths.InverseLerp(-4, 6, outer[i].Y) };
                Point(outer[i], tint);
                int last = Point(inner[i], tint);
                if (i > 0)
                    mesh.AddQuad(last, last - 1, last - 3, last - 2);
            }
        }
    }

    /// <summary>A curtain of light that waves along the sky between two bearings.</summary>
    public void Aurora(float from, float to, float elevation, Color color)
    {
        const int Steps = 40;
        // The list fixes the random heights. Without it, the second strip would enumerate the
        // query again and roll new ones that don't match the first.
        var columns = Enumerable.Range(0, Steps + 1).Select(i =>
        {
            // The sine is 0 at both ends and 1 in the middle, so the curtain tapers to nothing at
            // either bearing.
            float bearing = float.Lerp(from, to, (float)i / Steps), height = float.SinPi((float)i / Steps);
            float hem = elevation + 2 * MathF.Sin(bearing * 0.09f + elevation) + 0.7f * MathF.Sin(bearing * 0.27f);
            return new Vector3(bearing, hem + height * Dice.Between(6, 8.5f), hem);
        }).ToList();
        // The second strip hangs below the hem by 12% of the height above it, 0.96 for a height of
        // 8, and softens the lower edge.
        Strip(columns, Faded(color), color);
        Strip(
            columns.Select(column => column with { Y = column.Z - (column.Y - column.Z) * 0.12f }), Faded(color),
            color);
    }
}

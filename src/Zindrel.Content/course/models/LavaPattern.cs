using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

/// <summary>Red-hot plates with glowing cracks between them, as a texture that tiles.</summary>
internal static class LavaPattern
{
    /// <summary>The side of one tile, in world units.</summary>
    public const float Span = 1.5f;

    private const int Cells = 4, CellSize = 64;

    public static readonly Material Material = new(Materials.Standard)
    {
        IsUnlit = true,
        MainTexture = SvgSprite.Of("lava", Cells * CellSize, Cells * CellSize, Draw()),
    };

    private static readonly int Texture = Material.PropertyId("_MainTex");

    /// <summary>Moves the plates of every pool to where they are by now.</summary>
    public static void Creep() => Material.SetTextureOffset(Texture, new Vector2(0.09f, 0.05f) * GameTime.Now);

    private static string Draw()
    {
        var plates =
            from row in Enumerable.Range(-1, Cells + 2)
            from column in Enumerable.Range(-1, Cells + 2)
            let x = 2 * column + (row & 1)
            let outline = string.Join(' ',
                Corner(x, row), Corner(x + 1, row), Corner(x + 2, row),
                Corner(x + 2, row + 1), Corner(x + 1, row + 1), Corner(x, row + 1))
            select $"""<polygon points="{outline}" fill="{Theme.Danger.Darker(0.1f + 0.4f * Noise(x, row, 5))}"/>""";
        return $"""
            <defs><g id="plates" stroke-linejoin="round">{string.Concat(plates)}</g></defs>
            <use href="#plates" stroke="#ff4a26" stroke-width="15"/>
            <use href="#plates" stroke="#ffb030" stroke-width="4" fill-opacity="0"/>
            """;
    }

    /// <summary>A corner of a honeycomb, shaken out of place.</summary>
    private static string Corner(int x, int y) =>
        $"{(int)(x * CellSize / 2 + 22 * Noise(x, y, 1))}," +
        $"{(int)(y * CellSize + ((x + y) & 1) * -22 + 26 * Noise(x, y, 3))}";

    /// <summary>From 0 to 1, and the same one tile further on.</summary>
    private static float Noise(int x, int y, int salt) =>
        Maths.Repeat(MathF.Sin((x & (2 * Cells - 1)) * 12.9f + (y & (Cells - 1)) * 78.2f + salt) * 437.5f, 1);
}

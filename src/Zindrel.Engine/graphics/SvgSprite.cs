namespace Zindrel.Engine;

public sealed class SvgSprite(string name, Vector2 size, Func<string> source) : Sprite(name, size)
{
    /// <summary>A whole SVG document.</summary>
    public string Source => source();

    /// <summary>A sprite from the elements inside an SVG document of the given size.</summary>
    public static SvgSprite Of(string name, float width, float height, string elements, float border = 0) =>
        new(name, new Vector2(width, height), () => FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" """)
            + FormattableString.Invariant($"""viewBox="0 0 {width} {height}">{elements}</svg>"""))
        { Border = border };
}

/*
 * Frames one drawing of 880 by 440 units as two sprites of different size. Both pass through one
 * method, which clips a sky gradient, the drawn shapes and the leaping rider to a rounded
 * rectangle. The markup is built in a function given to the sprite, so draw runs when that
 * function is called.
 */
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Themes;

/// <summary>A drawing of 880 by 440 over a world's sky, with the rider in mid-jump and rounded corners.</summary>
internal sealed class Illustration(string name, Sky sky, Func<string> draw)
{
    public Sprite Whole { get; } = Framed(name, new Vector2(880, 440), corner: 28, sky, draw);

    public Sprite Thumbnail { get; } = Framed(name, new Vector2(240, 150), corner: 14, sky, draw);

    private static SvgSprite Framed(string name, Vector2 size, int corner, Sky sky, Func<string> draw)
    {
        // Height sets the scale, and the sides are cropped: 150 / 440 is 0.34, so the drawing is
        // 300 wide and loses 30 at each side.
        float scale = size.Y / 440;
        return new SvgSprite(name, size, () => FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}">
              <linearGradient id="sky" x2="0" y2="1">
                <stop stop-color="{sky.Zenith}"/><stop offset=".58" stop-color="{sky.Horizon}"/>
                <stop offset="1" stop-color="{sky.Nadir}"/>
              </linearGradient>
              <clipPath id="frame"><rect width="{size.X}" height="{size.Y}" rx="{corner}"/></clipPath>
              <g clip-path="url(#frame)">
                <rect width="{size.X}" height="{size.Y}" fill="url(#sky)"/>
                {Sketch.At(size.X / 2 - 440 * scale, 0, scale, draw() + Leap())}
              </g>
            </svg>
            """));
    }

    /// <summary>
    /// SVG's y axis points down, so a negative turn lifts the front.
    /// </summary>
    private static string Leap() => Sketch.At(428, 164, 0.8f, """
        <path d="M-134 44h-60M-128 70h-40M-124-34h-44" stroke="#fff" stroke-width="7" stroke-linecap="round"/>
        """ + Hero.Shapes, turn: -12);
}

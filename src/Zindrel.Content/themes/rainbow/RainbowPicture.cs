/*
 * Composes the rainbow world's picture from the shared shapes. The order of the list is the order
 * of painting: specks and distant bows first, then cloud banks and stars, and the road last, over
 * them all.
 */
using static Zindrel.Content.Themes.Sketch;

namespace Zindrel.Content.Themes;

internal static class RainbowPicture
{
    public static string Draw()
    {
        string cloud = Cloud("#c4c4fa"), gold = Star("#ffd23a");
        // Widths fall from 84 to 14 in steps of 14, so each stroke leaves 7 of the one beneath it
        // visible at either side.
        var lanes = RainbowProps.Spectrum.Select((color, i) => (color.ToString(), 84 - i * 14, "none"));
        return string.Concat(
            Specks(50, 200, 2), Far(At(90, 290, 0.7f, Bow()) + At(810, 280, 0.6f, Bow())), Billows(270, "#c8ccff"),
            At(440, 270, 1.6f, Bow()), At(232, 292, 1.2f, cloud), At(650, 286, 1.1f, cloud), Billows(370, "#f0f0ff"),
            At(120, 100, 1.8f, gold, -14), At(220, 52, 0.8f, Star("#ff7ac0"), 12), At(52, 170, 0.7f, gold, 20),
            At(750, 86, 1.5f, gold, 16), At(830, 150, 0.8f, Star("#5cdc5a"), -10), At(660, 42, 0.7f, Star("#7fd4ff")),
            Road("#6a52d0", [("#fff", 98, "none"), .. lanes]));
    }
}

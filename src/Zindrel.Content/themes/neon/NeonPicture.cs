/*
 * Composes the night city's picture as SVG markup. Draw joins its fragments from back to front,
 * since SVG paints later elements over earlier ones, and one random source runs through the
 * skyline and the towers.
 */
using static Zindrel.Content.Themes.Sketch;

namespace Zindrel.Content.Themes;

internal static class NeonPicture
{
    public static string Draw()
    {
        // The fixed seed makes the picture the same on each call. Arguments are evaluated from
        // left to right, so a new draw from the dice changes the buildings after it.
        var dice = new Random(4);
        return string.Concat(
            Specks(70, 220, 2), At(440, 170, 2, Orb("#e88cf5")),
            Repeat(22, i =>
                $"""<rect x="{i * 41}" y="{205 + dice.Next(70)}" width="38" height="240" fill="#341a78"/>"""),
            Far(Repeat(8, i => At(250 + i * 56, 290 + dice.Next(70), 0.5f, Tower(dice, "#d45cff", "#d45cff")))),
            At(45, 80, 0.9f, Tower(dice, "#d45cff", "#8ff0ff")), At(840, 100, 0.9f, Tower(dice, "#52f5b0", "#ffd45e")),
            At(175, 190, 1.1f, Tower(dice, "#22e4ff", "#ffd45e") + """
                <path d="M-22 0v-16M22 0v-16" stroke="#8a86d8" stroke-width="5"/>
                <rect x="-42" y="-98" width="84" height="84" rx="12" fill="#171244" stroke="#d45cff" stroke-width="5"/>
                <path d="M10-86L-18-52H-2l-8 26 28-36H2z" fill="none" stroke="#ffd45e" stroke-width="5"
                      stroke-linejoin="round"/>
                """),
            At(680, 230, 1.2f, Tower(dice, "#d45cff", "#8ff0ff")), At(680, 132, 1, Wheel()),
            Road("#1c1850", ("#22e4ff", 92, "none"), ("#3a3890", 74, "none"), ("#b8a8ff", 7, "24 22")));
    }

    /// <summary>
    /// The origin is the middle of the roof. The 52 windows form 13 rows of 4, with left edges at
    /// -39, -17, 5 and 27, and a coin toss leaves about half of them dark.
    /// </summary>
    private static string Tower(Random dice, string tube, string lamp) => $"""
        <path d="M-50 0H50V420H-50z" fill="#221c5c"/>
        <path d="M-50 0H50" stroke="{tube}" stroke-width="6" stroke-linecap="round"/>
        """ + Repeat(52, i => dice.Next(2) == 0
        ? ""
        : At(i % 4 * 22 - 39, i / 4 * 26 + 16, 1, $"""<rect width="12" height="15" fill="{lamp}"/>"""));

    /// <summary>
    /// The hub is the origin and the legs end 96 below it. Placed at y = 132, they reach 228, just
    /// over the roof of the tower drawn at 230.
    /// </summary>
    private static string Wheel() => """
        <g fill="none" stroke-width="4"><path d="M-36 96L0 0 36 96" stroke="#8a86d8" stroke-width="6"/>
        <circle r="76" stroke="#22e4ff"/><circle r="46" stroke="#d45cff"/></g>
        """ + Repeat(12, i => At(0, 0, 1, $"""
        <path d="M0 0v-76" stroke="#e4a8ff" stroke-width="2"/>
        <circle cy="-76" r="9" fill="{(i % 2 == 0 ? "#ffd45e" : "#52f5b0")}"/>
        """, i * 30));
}

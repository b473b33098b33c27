/*
 * Builds a snowy scene as one string of SVG markup. SVG paints later elements over earlier ones,
 * so the argument order in Draw is the depth order: sky first, then islands and clouds, the road,
 * and last the present in front.
 */
using static Zindrel.Content.Themes.Sketch;

namespace Zindrel.Content.Themes;

internal static class SantaPicture
{
    public static string Draw() => string.Concat(
        Repeat(4, i => $"""
            <path d="M-20 {110 - i * 9}C160 10 300 150 500 {70 - i * 9}S780 30 900 {80 - i * 9}"
                  fill="none" stroke="#5cffb8" stroke-width="{14 + i * 18}" opacity=".13"/>
            """),
        At(800, 66, 0.75f, Orb("#fffbe2")), Peaks("#7fa6e8", "#eef6ff"), Billows(280, "#9fbff5"),
        At(165, 215, 1.2f, Floe(
            At(-6, 0, 1.45f, GreatTree()),
            At(-54, 6, 0.65f, Present("#a82c68")),
            At(48, 6, 0.75f, Present("#3a86f0")))),
        At(665, 185, 1, Floe(
            At(48, -2, 0.9f, Fir("#fff")),
            At(-10, 2, 1, Cottage("#a8683c", "#fff")),
            At(-72, 2, 0.55f, Cane("#a82c68")))),
        Billows(375, "#d4e6ff"),
        Road(
            "#4a8ad8",
            ("#1fa060", 92, "none"), ("#ffcc40", 92, "24 24"), ("#9fd0f8", 70, "none"), ("#e4f5ff", 70, "40 3")),
        At(815, 326, 0.8f, Present("#9460e8")), Specks(90, 440, 3));

    private static string Floe(params string[] standing) =>
        Island("#f8fcff", "#8fd0f5", "#5a82dc", string.Concat(standing));

    /// <summary>
    /// The baubles zigzag over three columns that close in as they climb: i = 8 gives x = (2 - 1) *
    /// (20 - 12) = 8 and y = -17 - 48 = -65.
    /// </summary>
    private static string GreatTree() => Fir("#2fb070") + At(0, -94, 0.45f, Star("#ffd23a")) + Repeat(9, i => At(
        (i % 3 - 1) * (20 - i * 1.5f), -17 - i * 6, 1,
        $"""<circle r="3" fill="{(i % 2 == 0 ? "#ffd23a" : "#ff9ad0")}"/>"""));

    /// <summary>
    /// Its base lies on y = 0 and it grows towards negative y, so At sets it down by its foot at
    /// any scale.
    /// </summary>
    private static string Present(string paper) => Inked($"""
        <rect x="-22" y="-38" width="44" height="38" rx="4" fill="{paper}"/>
        <rect x="-26" y="-44" width="52" height="13" rx="3" fill="{paper}"/>
        <path d="M0 0v-44c-26-26-26 4 0 0 26 4 26-26 0 0" fill="none" stroke="#ffcc40" stroke-width="6"
              stroke-linejoin="round"/>
        """);
}

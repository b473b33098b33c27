/*
 * Composes the meadow's picture as SVG markup. Draw joins fragments from back to front, because
 * SVG paints later elements over earlier ones: a bank of billows hides the foot of what precedes
 * it, and the road comes last. The private methods draw single things with their foot at y = 0,
 * and At moves and scales them.
 */
using static Zindrel.Content.Themes.Sketch;

namespace Zindrel.Content.Themes;

internal static class MeadowPicture
{
    public static string Draw() => string.Concat(
        At(790, 62, 0.8f, Orb("#fffbd8")), Peaks("#8cc6f4", "#e4f4ff"),
        At(90, 70, 0.9f, Cloud("#cfe8ff")), At(520, 60, 0.7f, Cloud("#cfe8ff")), At(850, 170, 0.7f, Cloud("#cfe8ff")),
        Billows(250, "#d8eeff"), Far(At(578, 244, 0.36f, Isle(Fir("#45b865")))), Billows(320, "#eef8ff"),
        At(165, 205, 1.15f, Isle(At(42, 0, 0.8f, Tree("#e878b0", "#ffc4e0")) + At(-22, 2, 1, Windmill()))),
        At(668, 168, 0.9f, Isle(
            At(40, -2, 0.95f, Tree("#2f9e48", "#7cd84c")) + At(-22, 2, 0.8f, Cottage("#fff3dc", "#f2913c")))),
        At(318, 112, 0.75f, Balloon("#8e6bf0")), Billows(385, "#fff"),
        Road("#a86c3e", ("#4db83c", 92, "none"), ("#d9ae6e", 68, "none"), ("#fbe6b4", 68, "34 3")));

    private static string Isle(string standing) => Island("#7cd84c", "#b97c4a", "#8f86a8", standing);

    private static string Tree(string shade, string leaf) => Inked($"""
        <path d="M-6 0l2-40h8l2 40z" fill="#96603c"/>
        <g fill="{shade}"><circle cx="-18" cy="-46" r="20"/><circle cx="18" cy="-46" r="20"/></g>
        <g fill="{leaf}"><circle cy="-68" r="25"/><circle cx="-19" cy="-52" r="16"/></g>
        """);

    /// <summary>
    /// SVG's y axis points down, so the hub at -82 is near the top of the body. The sails come last
    /// to lie in front of it, at 35, 125, 215 and 305 degrees.
    /// </summary>
    private static string Windmill() => Inked("""
        <path d="M-26 0l9-80h34l9 80z" fill="#fff3dc"/><path d="M8 0l-2-80h11l9 80z" fill="#e6d4bc"/>
        <path d="M-23-78q4-26 23-32 19 6 23 32z" fill="#3f7be8"/><path d="M-9 0v-16a8 8 0 0 1 16 0V0z" fill="#7a4a30"/>
        """ + Repeat(4, i => At(0, -82, 1, """
        <rect y="-66" width="18" height="50" rx="2" fill="#ffd45e"/>
        <path d="M0 0v-68" stroke="#7a4a30" stroke-width="4"/>
        """, 35 + i * 90)));
}

/*
 * Composes the candy world's illustration as a string of SVG shapes. SVG paints in document order,
 * so Draw lists the far things first and the road last, and the small methods supply props drawn
 * around their own origin for At to place.
 */
using static Zindrel.Content.Themes.Sketch;

namespace Zindrel.Content.Themes;

internal static class CandyPicture
{
    private static string IceCream => Inked("""
        <path d="M-30-70L0 10 30-70z" fill="#f5c878"/>
        <path d="M-26-60l34 48M-8-70l25 35M26-60L-8-12M8-70l-25 35" stroke="#d69a50" stroke-width="3"/>
        <g fill="#6fe4c4"><circle cy="-88" r="31"/><rect x="-38" y="-80" width="76" height="18" rx="9"/></g>
        <g fill="#ff94cc"><circle cy="-126" r="26"/><rect x="-32" y="-118" width="64" height="16" rx="8"/></g>
        <circle cy="-157" r="9" fill="#9a50e0"/>
        """);

    /// <summary>
    /// The billows at 245, 290 and 380 are layers of depth: props listed between the first two
    /// stand in front of one bank and have their feet covered by the next.
    /// </summary>
    public static string Draw() => string.Concat(
        At(440, 290, 1.75f, Far(Bow())), At(70, 60, 0.8f, Cloud("#ffd0ec")), At(800, 70, 0.9f, Cloud("#ffd0ec")),
        Billows(245, "#f5b8ea"), At(135, 270, 1.25f, Lollipop("#a883ff"), -8),
        At(232, 280, 0.8f, Lollipop("#ff7fc0"), 10),
        At(40, 290, 1.3f, Cane("#35d0b4"), -6), At(830, 270, 0.95f, IceCream, 12), At(665, 262, 1, Cake()),
        Billows(290, "#ffd9f0"), Billows(380, "#fff2fa"),
        Road("#e0a458", ("#7a4632", 92, "none"), ("#fff6ea", 72, "none"), ("#ffa8d2", 72, "26 26")));

    private static string Lollipop(string color) => Inked($"""
        <path d="M0 0v-90" stroke="#fff" stroke-width="8"/><circle cy="-120" r="46" fill="{color}"/>
        <path d="M0-120a6 6 0 0 1 12 0 13 13 0 0 1-26 0 21 21 0 0 1 42 0 29 29 0 0 1-58 0 34 36 0 0 1 40-38"
              fill="none" stroke="#fff6ea" stroke-width="7" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Tiers shrink as they rise: offsets 20, -38 and -84 with scales 1, 0.76 and 0.52, so each
    /// rests on the one below. The top one ends near -116, where the candles stand. The icing's
    /// first arc and the seven repeated ones each go 22 left, 176 in all, which is its full width
    /// from 88 to -88.
    /// </summary>
    private static string Cake() => Inked(Repeat(3, tier => At(0, 20 - tier * (64 - tier * 6), 1 - tier * 0.24f, $"""
        <rect x="-84" y="-60" width="168" height="60" rx="8" fill="#f5c878"/>
        <path d="M-84-22H84V-8H-84z" fill="#80492f"/>
        <path d="M-88-52q0-10 10-10H78q10 0 10 10v10a11 11 0 0 1-22 0
                 {Repeat(7, i => $"a11 {(i % 2 == 0 ? "8 0 0 0" : "14 0 0 1")} -22 0")}z"
              fill="{CandyProps.Flavours[tier]}"/>
        """)) + Repeat(3, i => At(i * 24 - 24, -116, 1, """
        <path d="M0 0v-26" stroke="#58bfff" stroke-width="7"/><path d="M0-46q12 16 0 18-12-2 0-18z" fill="#ffb32e"/>
        """)));
}

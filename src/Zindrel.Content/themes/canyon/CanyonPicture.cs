/*
 * Composes the picture of the canyon theme as a string of SVG elements. Draw joins the pieces from
 * back to front, since later SVG elements cover earlier ones: sun, cloud streaks, three ridges,
 * mesas, balloon and road. Cactus and Mesa return drawings about their own origin, which At moves
 * and scales into place.
 */
using static Zindrel.Content.Themes.Sketch;

namespace Zindrel.Content.Themes;

internal static class CanyonPicture
{
    private static string Cactus => Inked("""
        <g fill="none" stroke="#35a85c" stroke-linecap="round" stroke-linejoin="round">
        <path d="M0-6v-74" stroke-width="19"/><path d="M-26-62v22h22M26-70v20H4" stroke-width="13"/>
        <path d="M-3-10v-68" stroke="#68d080" stroke-width="4"/></g><circle cx="27" cy="-78" r="5" fill="#ff9ad0"/>
        """);

    /// <summary>
    /// The steps of each ridge add up to 880, the right-hand edge, before V440H0z closes it along
    /// the bottom. Widening one step means narrowing another.
    /// </summary>
    public static string Draw() => string.Concat(
        At(440, 190, 2.1f, Orb("#ffefb0")),
        """
        <path d="M40 66h170M110 86h170M600 52h190M560 74h120" stroke="#ffb49c" stroke-width="11" stroke-linecap="round"
              opacity=".8"/>
        <path d="M0 262l30-14 8-52h70l8 46 60 22 90-8 8-38h44l8 40 120 16
                 80-14 8-44h56l8 42 120 10 40-20 8-58h78l8 60 28 12V440H0z" fill="#e58a7c"/>
        <path d="M0 330l90-10 8-34h80l10 44 170 16 40-14 6-30h60l8 36 150 6 10-44h90l10 36 148 10V440H0z"
              fill="#bb6484"/>
        <path d="M0 400l200-8 10-26h90l8 30 130 10 60-10 8-28h70l10 32 294-6V440H0z" fill="#844a90"/>
        """,
        At(150, 200, 1.1f, Mesa(At(-22, 0, 1.2f, Cactus) + At(34, 2, 0.6f, Cactus))),
        At(690, 190, 0.9f, Mesa(At(38, 0, 0.8f, Cactus) + Inked("""
            <path d="M-46 0l14-34-2-30h22l-2 30L2 0z" fill="#efa864"/>
            <path d="M-50-72l10-16h36l10 14-12 12h-32z" fill="#c86c48"/>
            """))),
        At(835, 130, 0.8f, Balloon("#22c4bc")),
        Road("#6e4428", ("#22b4ac", 92, "none"), ("#80502f", 70, "none"), ("#f6dcae", 70, "18 3")));

    /// <summary>
    /// The flat top is at y = 0 and the rock hangs down to 300. What stands on it is appended last
    /// to appear in front, and outside Inked because callers pass pieces that are inked already.
    /// </summary>
    private static string Mesa(string standing) => Inked($"""
        <path d="M-72 0L-64 90-86 300H86L62 100 72 0z" fill="#e8904e"/>
        <path d="M-70 26H69l-2 18H-68zM-64 84H63v24H-66zM-72 160H70l3 26H-74z" fill="#f7c286"/>
        <path d="M26 0L16 110 34 300H86L62 100 72 0z" fill="#703070" opacity=".3"/>
        <ellipse rx="73" ry="12" fill="#fbd594"/>
        """) + standing;
}

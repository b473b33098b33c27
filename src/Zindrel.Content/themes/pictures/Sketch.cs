/*
 * Builds SVG fragments as strings, which the pictures join from back to front. Small shapes are
 * drawn around an origin and put in place by a transform, while the peaks, the billows and the
 * road use the picture's own 880 by 440 coordinates. What lies near passes through an outlining
 * step that edits the markup by pattern, so the shapes must write their strokes as plain
 * double-quoted attributes. Random details take their seed from an argument, so the same call
 * gives the same picture.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zindrel.Content.Screens;
using static System.FormattableString;

namespace Zindrel.Content.Themes;

/// <summary>The SVG shapes that the illustrations share. Whatever stands has its foot at the origin.</summary>
internal static partial class Sketch
{
    /// <summary>
    /// Half of it shows on either side of a line: a pole 5 wide gets a copy 12 wide, which leaves
    /// 3.5 of ink at each edge.
    /// </summary>
    private const int InkWidth = 7;

    public static string Flag => Inked("""
        <path d="M0 0v-84" stroke="#fff" stroke-width="5" stroke-linecap="round"/>
        <circle cy="-87" r="5" fill="#ffd23a"/>
        <path d="M2-82q22 0 46 15-22 4-46 18z" fill="#ffd23a"/>
        """);

    /// <summary>
    /// SVG applies the rightmost transform first, so the shapes are scaled and turned about their
    /// own origin and then moved by x and y in the parent's units.
    /// </summary>
    public static string At(float x, float y, float scale, string shapes, float turn = 0) =>
        Invariant($"""<g transform="translate({x} {y}) rotate({turn}) scale({scale})">{shapes}</g>""");

    /// <summary>Outlines what is near, as the icons and the title are: a fatter copy in ink lies beneath it.</summary>
    public static string Inked(string shapes)
    {
        // Without their own stroke colours and dashes, the copied shapes inherit the ink from the
        // group around them. Widths are raised one by one, since a shape's own width would
        // override the group's.
        string fatter = PenWidth().Replace(Pen().Replace(shapes, ""), width =>
            Invariant($"{float.Parse(width.Value, CultureInfo.InvariantCulture) + InkWidth}"));
        // Shapes without a pen take the group's width. The untouched shapes come last and hide all
        // of the copy but its rim.
        return $"""<g stroke="{Palette.Ink}" stroke-width="{InkWidth}" stroke-linejoin="round">{fatter}</g>{shapes}""";
    }

    /// <summary>Lets the sky show through, as it does in the distance.</summary>
    public static string Far(string shapes) => $"""<g opacity=".55">{shapes}</g>""";

    /// <summary>
    /// Calls shape with 0 to count - 1 in that order, so later copies are painted over earlier
    /// ones.
    /// </summary>
    public static string Repeat(int count, Func<int, string> shape) =>
        string.Concat(Enumerable.Range(0, count).Select(shape));

    /// <summary>
    /// The circles overlap, so the glow builds up inwards: 0.14 at the rim, then 1 - 0.86 * 0.76 =
    /// 0.35, then solid.
    /// </summary>
    public static string Orb(string color) => $"""
        <g fill="{color}"><circle r="92" opacity=".14"/><circle r="68" opacity=".24"/><circle r="48"/></g>
        """;

    public static string Star(string color) => Inked($"""
        <path d="M0-20L6-7 20-6 10 4 13 18 0 11-13 18-10 4-20-6-6-7z" fill="{color}" stroke="{color}" stroke-width="5"
              stroke-linejoin="round"/>
        <path d="M0-20V0L6-7zM20-6L0 0 10 4zM13 18L0 0V11zM-13 18L0 0-10 4zM-20-6L0 0-6-7z" fill="#fff" opacity=".4"/>
        """);

    /// <summary>White specks over the top of the picture, down to a line: stars, or snow.</summary>
    public static string Specks(int count, int bottom, int size)
    {
        // Seeded by the speck size, so layers of different sizes get different but steady
        // patterns.
        var dice = new Random(size);
        return Repeat(count, _ =>
            At(dice.Next(880), dice.Next(bottom), dice.Between(0.4f, 1), $"""<circle r="{size}" fill="#fff"/>"""));
    }

    public static string Cloud(string under, string top = "#fff")
    {
        // The flat base runs from x = -56 to 51 at y = 0. The copy in the under colour lies 6
        // lower and shows as a shaded rim.
        const string Outline = "M-56 0a17 17 0 0 1 3-34 24 24 0 0 1 34-16 30 30 0 0 1 54 12 20 20 0 1 1 16 38z";
        return $"""<path d="{Outline}" fill="{under}" transform="translate(0 6)"/><path d="{Outline}" fill="{top}"/>""";
    }

    /// <summary>A bank of cloud from a line down to the bottom of the picture.</summary>
    public static string Billows(int y, string color)
    {
        // Seeded by the height, so a bank keeps its shape each time it is drawn.
        var dice = new Random(y);
        // Heaps stand 74 apart, from x = 0 to 888, to span the full width. Their tops lie between
        // 19 above y and 13 below it.
        string heaps = Repeat(13, i =>
            $"""<circle cx="{i * 74}" cy="{y + 44 + dice.Next(14)}" r="{44 + dice.Next(20)}"/>""");
        // The rectangle starts above the lowest point where two neighbouring heaps can meet, 24
        // over their centres, plus a margin, so no sky shows between them. It runs past the bottom
        // and relies on the frame to clip it.
        return $"""<g fill="{color}">{heaps}<rect y="{y + 44}" width="880" height="440"/></g>""";
    }

    /// <summary>
    /// Each cap starts at a summit of the ridge, such as 70 180 or 230 150, so the two paths must
    /// be changed together.
    /// </summary>
    public static string Peaks(string color, string caps) => $"""
        <path d="M0 250L70 180 130 236 230 150 330 240 400 196 480 246 590 160 680 232 770 172 880 250V440H0z"
              fill="{color}"/>
        <path d="M70 180l-24 24 20-5 10 9 18-6zM230 150l-40 34 30-7 14 14 12-13 22 6z
                 M590 160l-38 30 28-5 14 12 10-12 22 4zM770 172l-30 20 22-2 12 9 8-9 18 3z" fill="{caps}"/>
        """;

    /// <summary>
    /// What stands on the island is added after the outlining, so shapes that already have their
    /// ink don't get it twice.
    /// </summary>
    public static string Island(string turf, string soil, string rock, string standing) => Inked($"""
        <path d="M-78 6L-58 52-38 62-26 92-10 78 8 118 34 70 54 58 78 6z" fill="{rock}"/>
        <path d="M-80 2L-66 38-26 50 22 46 64 40 80 2z" fill="{soil}"/>
        <path d="M20 10L8 118 34 70 54 58 80 2z" fill="#203" opacity=".14"/>
        <ellipse cy="7" rx="85" ry="17" fill="{turf}"/><ellipse cy="7" rx="85" ry="17" fill="#024" opacity=".16"/>
        <ellipse rx="84" ry="15" fill="{turf}"/>
        """) + standing;

    /// <summary>
    /// Three tiers rise by 22 and shrink by a fifth of the first: feet at -12, -34 and -56, scales
    /// 1, 0.8 and 0.6. The ink is scaled with them, from 7 down to 4.2 at the top.
    /// </summary>
    public static string Fir(string tips) =>
        Inked("""<path d="M-5 0h10v-16h-10z" fill="#7a4a30"/>""" + Repeat(3, i => At(0, -12 - i * 22, 1 - i * 0.2f, $"""
        <path d="M-34 0L0-46 34 0z" fill="#1c8f58"/><path d="M-20-19L0-46 20-19 8-23 0-16-8-23z" fill="{tips}"/>
        """)));

    public static string Cottage(string wall, string roof) => Inked($"""
        <path d="M14-78h13v34h-13z" fill="#7a4a30"/><path d="M-36 0v-42L0-74l36 32V0z" fill="{wall}"/>
        <path d="M-44-37L0-77l44 40" fill="none" stroke="{roof}" stroke-width="13" stroke-linecap="round"
              stroke-linejoin="round"/>
        <path d="M-24 0v-22a10 10 0 0 1 20 0V0z" fill="#5e3822"/>
        <g fill="#ffe27a"><rect x="7" y="-31" width="18" height="18" rx="3"/><circle cy="-50" r="7"/></g>
        """);

    public static string Balloon(string color) => Inked($"""
        <path d="M-10-28l3 18M10-28l-3 18" stroke="#7a4a30" stroke-width="2"/>
        <rect x="-9" y="-12" width="18" height="14" rx="3" fill="#b27a45"/>
        <path d="M-11-26C-62-68-40-112 0-112S62-68 11-26z" fill="{color}"/>
        <path d="M-7-26C-38-68-26-112 0-112S38-68 7-26z" fill="#fff6e0"/>
        <path d="M-3-26C-14-68-10-112 0-112S14-68 3-26z" fill="{color}"/>
        """);

    /// <summary>
    /// The stripes are a dashed copy over a solid white line. The outlining drops the dashes, which
    /// keeps the ink unbroken.
    /// </summary>
    public static string Cane(string stripe) => Inked($"""
        <g fill="none" stroke-width="12"><path d="M0 0v-70a18 18 0 0 1 36 0v6" stroke="#fff" stroke-linecap="round"/>
        <path d="M0 0v-70a18 18 0 0 1 36 0v6" stroke="{stripe}" stroke-dasharray="10 10"/></g>
        """);

    /// <summary>
    /// An arc radius of 1 is too small for its span, and SVG then enlarges it until it fits, which
    /// gives half circles with radii from 150 down to 110. Pens of 9 at steps of 8 overlap and
    /// leave no seams.
    /// </summary>
    public static string Bow() => Repeat(RainbowProps.Spectrum.Length, i => $"""
        <path d="M-{150 - i * 8} 0a1 1 0 0 1 {300 - i * 16} 0"
              fill="none" stroke="{RainbowProps.Spectrum[i]}" stroke-width="9"/>
        """);

    /// <summary>
    /// The take-off and the landing, with a flag. Its surface is strokes along it, from the widest in.
    /// </summary>
    public static string Road(string side, params (string Color, int Width, string Dashes)[] strokes)
    {
        // The take-off ends at x = 345 and the landing starts at 545, which leaves the gap that
        // the rider leaps. Heights are squashed later: 590 ends up at 307.
        const string Line = "M-30 730C120 760 230 700 345 590M545 590C650 640 760 660 910 590";
        // The first stroke sets the width of the edge and the flank, so there must be at least one
        // and it must be the widest.
        string edge = Stroke(($"{Palette.Ink}", strokes[0].Width + 8, "none"));
        // Pairs of copies, 3.5 to the left and right, step down from -2 to 38 and form the outline
        // of a thick slab.
        string ink = Repeat(42, i => At(i % 2 * 7 - 3.5f, i / 2 * 2 - 2, 1, edge));
        // Painted from the lowest, 36, up to 2, inside the ink; the surface then covers the top.
        string flank = Repeat(18, i => At(0, 36 - i * 2, 1, Stroke((side, strokes[0].Width, "none"))));
        string top = string.Concat(strokes.Select(Stroke));
        // The flag stands outside the squashed group and so keeps its proportions.
        return $"""<g fill="none" transform="scale(1 .52)">{ink}{flank}{top}</g>{At(745, 318, 1, Flag)}""";

        static string Stroke((string Color, int Width, string Dashes) pen) =>
            $"""<path d="{Line}" stroke="{pen.Color}" stroke-width="{pen.Width}" stroke-dasharray="{pen.Dashes}"/>""";
    }

    /// <summary>
    /// The equals sign must follow at once, so stroke-width and stroke-linecap are left alone.
    /// </summary>
    [GeneratedRegex(@"stroke(-dasharray)?=""[^""]*""")]
    private static partial Regex Pen();

    /// <summary>
    /// The lookbehind keeps the attribute's name out of the match, so just the number is replaced.
    /// </summary>
    [GeneratedRegex(@"(?<=stroke-width="")[\d.]+")]
    private static partial Regex PenWidth();
}

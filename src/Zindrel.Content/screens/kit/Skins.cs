namespace Zindrel.Content.Screens;

/// <summary>The surfaces of panels and buttons, drawn in any colour and shared.</summary>
public static class Skins
{
    private static readonly Dictionary<string, Sprite> Drawn = [];
    private static readonly Color Ink = Palette.Ink;

    /// <summary>A plain white disc, to tint.</summary>
    public static Sprite Disc => Draw("disc", 128, 128, 0, $"""<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>A plain white ring, to tint.</summary>
    public static Sprite Ring =>
        Draw("ring", 128, 128, 0, $"""<circle cx="64" cy="64" r="59" fill="none" stroke="#fff" stroke-width="8"/>""");

    /// <summary>A flat white rounded rectangle, to tint. Stretches from twice its radius up.</summary>
    public static Sprite Rounded(int radius) => Draw($"rounded {radius}", 2 * radius + 8, 2 * radius + 8, radius + 1,
        $"""<rect width="{2 * radius + 8}" height="{2 * radius + 8}" rx="{radius}" fill="#fff"/>""");

    /// <summary>An outlined card with a darker lower lip. Stretches from twice its radius up.</summary>
    public static Sprite Card(Color color, int radius = 18)
    {
        int size = 2 * radius + 8;
        return Draw($"card {color} {radius}", size, size, radius, $"""
            <rect width="{size}" height="{size}" rx="{radius}" fill="{Ink}"/>
            <rect x="3" y="3" width="{size - 6}" height="{size - 6}" rx="{radius - 3}" fill="{color.Shade(0.2f)}"/>
            <rect x="3" y="3" width="{size - 6}" height="{size - 6 - radius / 4}" rx="{radius - 3}" fill="{color}"/>
            """);
    }

    /// <summary>A dark pill whose pale rim sets it off from any sky. Stretches from 32 by 32 up.</summary>
    public static Sprite Pill => Draw("pill", 56, 56, 24, $"""
        <rect width="56" height="56" rx="24" fill="{Palette.Paper}"/>
        <rect x="3" y="3" width="50" height="50" rx="21" fill="{Ink}"/>
        <rect x="6" y="6" width="44" height="44" rx="18" fill="{Palette.Night}"/>
        """);

    /// <summary>A popup's paper in a coloured rim.</summary>
    public static Sprite Window(Color rim) => Draw($"window {rim}", 112, 112, 50, $"""
        <rect width="112" height="112" rx="40" fill="{Ink}"/>
        <rect x="5" y="5" width="102" height="102" rx="35" fill="{rim.Shade()}"/>
        <rect x="5" y="5" width="102" height="95" rx="35" fill="{rim.Lighter(0.4f)}"/>
        <rect x="5" y="8" width="102" height="92" rx="35" fill="{rim}"/>
        <rect x="16" y="17" width="80" height="73" rx="25" fill="{Palette.Sand}"
              stroke="{rim.Shade(0.45f)}" stroke-width="3"/>
        <rect x="17.5" y="24" width="77" height="64.5" rx="23.5" fill="{Palette.Paper}"/>
        """);

    /// <summary>A chunky glossy button. Stretches from 52 by 52 up.</summary>
    public static Sprite Glossy(Color color) => Draw($"glossy {color}", 64, 64, 26, $"""
        <rect width="64" height="64" rx="21" fill="{Ink}"/>
        <rect x="4" y="4" width="56" height="56" rx="17" fill="{color.Shade()}"/>
        <rect x="4" y="4" width="56" height="49" rx="17" fill="{color}"/>
        <path d="M8 25v-4q0-13 13-13h22q13 0 13 13v4Z" fill="{color.Lighter(0.28f)}"/>
        <path d="M13 19q1-5 7-6" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round"/>
        """);

    /// <summary>A round glossy button.</summary>
    public static Sprite Bubble(Color color) => Draw($"bubble {color}", 96, 96, 0, $"""
        <circle cx="48" cy="48" r="47.5" fill="{Ink}"/>
        <circle cx="48" cy="48" r="43" fill="{color.Shade()}"/>
        <ellipse cx="48" cy="44.5" rx="42" ry="39.5" fill="{color}"/>
        <path d="M11 44a37 35 0 0 1 74 0q-37-12-74 0Z" fill="{color.Lighter(0.28f)}"/>
        <path d="M19 30q5-10 15-14" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round"/>
        """);

    /// <summary>A banner with folded tails, 84 high.</summary>
    public static Sprite Ribbon(Color color, int width) => Draw($"ribbon {color} {width}", width, 84, 0, $"""
        <g stroke="{Ink}" stroke-width="5" stroke-linejoin="round">
          <path d="M60 24H4l18 28L4 80h56ZM{width - 60} 24h56l-18 28 18 28h-56Z" fill="{color.Shade(0.25f)}"/>
          <path d="M38 66l22 14V66ZM{width - 38} 66l-22 14V66Z" fill="{Ink}"/>
          <rect x="36" y="3" width="{width - 72}" height="66" rx="14" fill="{color}"/>
        </g>
        <rect x="43" y="9" width="{width - 86}" height="22" rx="8" fill="{color.Lighter(0.25f)}"/>
        """);

    private static Sprite Draw(string name, float width, float height, float border, FormattableString elements)
    {
        if (!Drawn.TryGetValue(name, out var sprite))
            Drawn[name] = sprite = SvgSprite.Of(name, width, height, FormattableString.Invariant(elements), border);
        return sprite;
    }
}

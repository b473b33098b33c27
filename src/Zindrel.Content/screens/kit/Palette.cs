namespace Zindrel.Content.Screens;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    /// <summary>Every outline, and lettering on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x2a2152);

    public static readonly Color Paper = Color.Hex(0xfff7e6);

    /// <summary>A hollow in the paper.</summary>
    public static readonly Color Sand = Color.Hex(0xf3e0bd);

    /// <summary>The ground of counters and bars.</summary>
    public static readonly Color Night = Color.Hex(0x463a86);

    public static readonly Color Dim = Color.Hex(0x17103a) with { A = 0.66f };
    public static readonly Color Green = Color.Hex(0x58cf35);
    public static readonly Color Blue = Color.Hex(0x33adff);
    public static readonly Color Yellow = Color.Hex(0xffc928);
    public static readonly Color Orange = Color.Hex(0xff922b);
    public static readonly Color Red = Color.Hex(0xff4d5e);
    public static readonly Color Pink = Color.Hex(0xff70bd);
    public static readonly Color Purple = Color.Hex(0x9b6bff);
    public static readonly Color Teal = Color.Hex(0x22d0bd);
    public static readonly Color Grey = Color.Hex(0xa7a9c9);

    /// <summary>A colour's shadow side, which leans towards the ink instead of black.</summary>
    public static Color Shade(this Color color, float amount = 0.3f) => Color.Lerp(color, Ink, amount);
}

namespace Zindrel.Content.Roadside;

/// <summary>The colours of the props, which look the same in every world so that they are told at a glance.</summary>
public static class Paint
{
    public static readonly Color Ink = Color.Hex(0x2b2350);
    public static readonly Color Cream = Color.Hex(0xfff8ea);
    public static readonly Color Steel = Color.Hex(0xc3cde0);
    public static readonly Color Slate = Color.Hex(0x4b4f78);
    public static readonly Color Wood = Color.Hex(0xc98a4b);
    public static readonly Color Gold = Color.Hex(0xffc928);
    public static readonly Color Orange = Color.Hex(0xff8f24);
    public static readonly Color Green = Color.Hex(0x3fdc62);
    public static readonly Color Cyan = Color.Hex(0x38d4ff);
    public static readonly Color Blue = Color.Hex(0x3079f2);
    public static readonly Color Violet = Color.Hex(0x9657f5);
    public static readonly Color Pink = Color.Hex(0xff78c4);

    public static readonly IReadOnlyList<Color> Party = [Pink, Orange, Gold, Green, Cyan, Violet];
}

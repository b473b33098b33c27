/*
 * Holds the named colours that the models draw with, as constants in effect, so a change to one
 * shows on every model that uses it.
 */
namespace Zindrel.Content.Models;

/// <summary>The paint box that bikes, characters and pets share.</summary>
internal static class Paints
{
    public static readonly Color Ink = Color.Hex(0x2a2440), Slate = Color.Hex(0x4a4d68), Steel = Color.Hex(0xa9b4c9);
    public static readonly Color Silver = Color.Hex(0xdde4f0), Snow = Color.Hex(0xffffff), Cream = Color.Hex(0xfff1d2);
    public static readonly Color Cherry = Color.Hex(0xe23b4e), Coral = Color.Hex(0xff7a6b);
    public static readonly Color Orange = Color.Hex(0xff7d24);
    public static readonly Color Gold = Color.Hex(0xffbe2e), Lemon = Color.Hex(0xffe14d), Lime = Color.Hex(0x9be04a);
    public static readonly Color Leaf = Color.Hex(0x43b85c), Pine = Color.Hex(0x22805a), Mint = Color.Hex(0x8ff0cf);
    public static readonly Color Teal = Color.Hex(0x17c3c0), Ice = Color.Hex(0xbfeaff), Azure = Color.Hex(0x3fa9ff);
    public static readonly Color Denim = Color.Hex(0x3562d4), Navy = Color.Hex(0x2c3a78), Violet = Color.Hex(0x8250e0);
    public static readonly Color Lilac = Color.Hex(0xc9a6ff), Magenta = Color.Hex(0xff4fb0), Pink = Color.Hex(0xffa6c6);
    public static readonly Color Peach = Color.Hex(0xffd0a8), Tan = Color.Hex(0xe0a370), Toffee = Color.Hex(0xb0703c);
    public static readonly Color Cocoa = Color.Hex(0x6e4229), Blush = Color.Hex(0xff8f94);

    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in the order they are
    /// written and earlier it would copy unset ones. The umbrella paints its 12 sides from this,
    /// taking side / 2 on odd sides: side 1 gives index 0 and side 11 gives index 5, so fewer than
    /// six entries would fail.
    /// </summary>
    public static readonly Color[] Rainbow = [Coral, Orange, Lemon, Lime, Azure, Violet];
}

/*
 * Gives each icon a typed name over an embedded SVG drawing. A property asks SvgFile for its
 * drawing on every access, and SvgFile parses it the first time and answers from its cache
 * afterwards. Nothing is loaded until an icon is used, so a misspelt name compiles and only throws
 * when that property is read.
 */
namespace Zindrel.Content.Sprites;

/// <summary>The icons of all screens: 128 by 128, in one outlined toy style.</summary>
public static class Icons
{
    /// <summary>
    /// The size comes from the drawing's own viewBox, so a new icon needs "0 0 128 128" there to
    /// match the others.
    /// </summary>
    public static Sprite Bike => SvgFile.Load("bike");
    public static Sprite Calendar => SvgFile.Load("calendar");
    public static Sprite Character => SvgFile.Load("character");
    public static Sprite Chevron => SvgFile.Load("chevron");
    public static Sprite Clock => SvgFile.Load("clock");
    public static Sprite Close => SvgFile.Load("close");
    public static Sprite Cocoa => SvgFile.Load("cocoa");
    public static Sprite Coin => SvgFile.Load("coin");
    public static Sprite Coins => SvgFile.Load("coins");
    public static Sprite Flag => SvgFile.Load("flag");
    public static Sprite Gift => SvgFile.Load("gift");
    public static Sprite Globe => SvgFile.Load("globe");
    /// <summary>
    /// The string must equal the resource's name without ".svg", in lower case with hyphens here,
    /// because it is not derived from the property's name.
    /// </summary>
    public static Sprite GravityCoil => SvgFile.Load("gravity-coil");
    public static Sprite Hand => SvgFile.Load("hand");
    public static Sprite Jump => SvgFile.Load("jump");
    public static Sprite Lock => SvgFile.Load("lock");
    public static Sprite LockOpen => SvgFile.Load("lock-open");
    public static Sprite Music => SvgFile.Load("music");
    public static Sprite NoWifi => SvgFile.Load("no-wifi");
    public static Sprite Paw => SvgFile.Load("paw");
    public static Sprite Play => SvgFile.Load("play");
    public static Sprite Rays => SvgFile.Load("rays");
    public static Sprite Reset => SvgFile.Load("reset");
    public static Sprite SantaHat => SvgFile.Load("santa-hat");
    public static Sprite Settings => SvgFile.Load("settings");
    public static Sprite Shop => SvgFile.Load("shop");
    public static Sprite Skip => SvgFile.Load("skip");
    public static Sprite Sound => SvgFile.Load("sound");
    public static Sprite Sparkle => SvgFile.Load("sparkle");
    public static Sprite StarOff => SvgFile.Load("star-off");
    public static Sprite StarOn => SvgFile.Load("star-on");
    public static Sprite Tick => SvgFile.Load("tick");
    public static Sprite Umbrella => SvgFile.Load("umbrella");
    public static Sprite Vibration => SvgFile.Load("vibration");
    public static Sprite VideoAd => SvgFile.Load("video-ad");
    /// <summary>
    /// A separate drawing from "hero-wheel", which Hero places on its axles, so changing one leaves
    /// the other as it is.
    /// </summary>
    public static Sprite Wheel => SvgFile.Load("wheel");
}

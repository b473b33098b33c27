/*
 * Draws each particle shape as SVG elements on a 64 by 64 canvas whose middle is (32, 32). The
 * fields are set once, when the class is first used, by passing markup to Make, which adds the
 * name prefix and canvas size. Dot and Streak get their markup from Glow, and differ only in how
 * far the solid middle reaches.
 */
namespace Zindrel.Content.Models;

/// <summary>The shapes of particles. All are white, so that an effect's colours tint them.</summary>
public static class ParticleSprites
{
    /// <summary>A glow that fades towards its rim.</summary>
    public static readonly Sprite Dot = Make("dot", Glow(solidTo: 0.35f));

    /// <summary>
    /// The stroke with round joins blunts the points and adds 3.5 units all round, so the top point
    /// at y = 7 reaches 3.5 and still fits the canvas.
    /// </summary>
    public static readonly Sprite Star = Make("star", """
        <path d="M32 7l7.6 16.2 17.7 2.2-13 12.2 3.4 17.5L32 46.5l-15.7 8.6 3.4-17.5-13-12.2 17.7-2.2z"
              fill="#fff" stroke="#fff" stroke-width="7" stroke-linejoin="round"/>
        """);

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Sprite Spark = Make("spark", """
        <path d="M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1z" fill="#fff"/>
        """);

    /// <summary>A little round cloud.</summary>
    public static readonly Sprite Puff = Make("puff", """
        <g fill="#e6ebf5"><circle cx="19" cy="40" r="15"/><circle cx="44" cy="40" r="16"/>
        <circle cx="32" cy="46" r="14"/></g>
        <g fill="#fff"><circle cx="18" cy="35" r="14"/><circle cx="44" cy="34" r="15"/><circle cx="31" cy="22" r="16"/>
        <circle cx="31" cy="38" r="15"/></g>
        """);

    /// <summary>
    /// Centred on the canvas: x runs from 8 to 56 and y from 19 to 45.
    /// </summary>
    public static readonly Sprite Confetti = Make("confetti", """
        <rect x="8" y="19" width="48" height="26" rx="5" fill="#fff"/>
        """);

    /// <summary>For particles that are stretched along their way.</summary>
    public static readonly Sprite Streak = Make("streak", Glow(solidTo: 0.55f));

    public static readonly Sprite Heart = Make("heart", """
        <path d="M32 58C10 42 4 32 4 22a14.5 14.5 0 0 1 28-5a14.5 14.5 0 0 1 28 5c0 10-6 20-28 36z" fill="#fff"/>
        """);

    /// <summary>
    /// The ring's outer edge is at 28 + 2 = 30 units, inside the canvas half-width of 32.
    /// </summary>
    public static readonly Sprite Bubble = Make("bubble", """
        <circle cx="32" cy="32" r="28" fill="#fff" fill-opacity="0.25" stroke="#fff" stroke-width="4"/>
        <path d="M15 29a18 18 0 0 1 14-14" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>
    /// One bar spans the whole flake with a chevron at both ends, so two copies turned by 60 and
    /// 120 degrees complete six arms.
    /// </summary>
    public static readonly Sprite Snowflake = Make("snowflake", """
        <path id="arm" d="M32 5v54M23 10l9 9 9-9M23 54l9-9 9 9" fill="none" stroke="#fff"
              stroke-width="5" stroke-linecap="round"/>
        <use href="#arm" transform="rotate(60 32 32)"/><use href="#arm" transform="rotate(120 32 32)"/>
        """);

    /// <summary>
    /// White is opaque out to solidTo of the radius, then fades to nothing at the rim: 0.35 gives
    /// 11.2 of 32 units. Invariant formatting keeps the decimal point, as a comma would spoil the
    /// offset.
    /// </summary>
    private static string Glow(float solidTo) => FormattableString.Invariant($"""
        <radialGradient id="glow"><stop offset="{solidTo}" stop-color="#fff"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <circle cx="32" cy="32" r="32" fill="url(#glow)"/>
        """);

    private static SvgSprite Make(string name, string elements) => SvgSprite.Of($"particle_{name}", 64, 64, elements);
}

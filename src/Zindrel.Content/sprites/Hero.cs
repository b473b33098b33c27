namespace Zindrel.Content.Sprites;

/// <summary>
/// The first rider on the first bike, as the title and every world's picture show him: heading right.
/// </summary>
internal static class Hero
{
    /// <summary>The middles of the wheels, from the middle of the body's picture, with y up.</summary>
    public static readonly Vector2[] Axles = [new(-72, -88), new(76, -88)];

    public static SvgSprite Body => SvgFile.Load("hero");

    /// <summary>A picture of its own, so that it can turn.</summary>
    public static SvgSprite Wheel => SvgFile.Load("hero-wheel");

    /// <summary>All of him as SVG shapes around the origin, to put into another drawing.</summary>
    public static string Shapes => string.Concat(Axles.Select(axle => ShapesOf(Wheel, axle))) + ShapesOf(Body, default);

    private static string ShapesOf(SvgSprite drawing, Vector2 middle)
    {
        var corner = middle with { Y = -middle.Y } - drawing.Size / 2;
        string source = drawing.Source;
        string shapes = source[(source.IndexOf('>') + 1)..source.LastIndexOf('<')];
        return FormattableString.Invariant($"""<g transform="translate({corner.X} {corner.Y})">{shapes}</g>""");
    }
}

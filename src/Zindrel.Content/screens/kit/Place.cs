namespace Zindrel.Content.Screens;

/// <summary>
/// Where an element lies in its parent: its centre is x to the right of, and y above, the named point of the parent.
/// Without a height it is square.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    /// <summary>All of the parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>The parent's full height, between two fractions of its width.</summary>
    public static Place Column(float from, float to) => new(new Vector2(from, 0), new Vector2(to, 1), default, default);

    public static Place Center(float x, float y, float width, float? height = null) =>
        At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float? height = null) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float? height = null) => At(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float? height = null) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float? height = null) => At(1, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float? height = null) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float? height = null) => At(1, 1, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float? height = null) =>
        At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float? height = null) =>
        At(1, 0, x, y, width, height);

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float? height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, new Vector2(x, y), new Vector2(width, height ?? width));
    }
}

namespace Zindrel.Engine;

public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite stretched over the rectangle, or a plain colour when there is none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; init; }

    /// <summary>The part that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Shows a sprite and takes on its own size.</summary>
    public void ShowAtNativeSize(Sprite? sprite)
    {
        Sprite = sprite;
        if (sprite is not null)
            Rect.SizeDelta = sprite.Size;
    }
}

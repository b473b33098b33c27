using Zindrel.Content.Screens;

namespace Zindrel.Content.Ads;

/// <summary>A slim strip at the bottom of the screen. It lies beneath every control, and takes no taps.</summary>
public sealed class HouseBanner
{
    private readonly Image icon;
    private readonly Label tip;

    public HouseBanner()
    {
        Root = Ui.Screen("Banner", new Canvas { SortOrder = CanvasOrder.Banner });
        var strip = Root.Panel(Palette.Paper, Place.Bottom(0, 24, 540, 40), radius: 14);
        icon = strip.Picture(null, Place.Left(24, 1, 30));
        tip = strip.Paragraph("", 16, Place.Fill(46, 3, 46, 5));
        strip.Patch(Place.Right(-26, 1, 30, 20), Palette.Yellow, radius: 6).Paragraph("Ad", 13, Place.Fill());
    }

    /// <summary>Asleep until it is woken.</summary>
    public SceneObject Root { get; }

    public void Show(Poster poster) => (icon.Sprite, tip.Text) = (poster.Icon, poster.Tip);
}

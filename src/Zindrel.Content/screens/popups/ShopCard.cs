using Data;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The look of one shop entry, in all of its states.</summary>
internal sealed class ShopCard
{
    private static readonly Place Tag = Place.Bottom(0, 32, 98, 36);

    public ShopCard(SceneObject row, string name, float x, PurchaseType purchaseType)
    {
        Root = row.Box(name, Place.Left(x, 0, 118, 188));

        // The cover lies behind the picture, so that a locked item still tempts.
        Cover = Root.Layer("Locked");
        var ground = Cover.Panel(GroundOf(purchaseType), Place.Fill());
        AddSpot(ground, 0.16f);
        Note = Cover.Lettering("", 15, Place.Bottom(0, 66, 108, 22));
        if (purchaseType is PurchaseType.DailyQuest or PurchaseType.PlayTime)
            AdButton = AddAdButton(Cover);
        else
            Cover.Picture(Icons.Lock, Place.Bottom(0, purchaseType == PurchaseType.Gacha ? 40 : 32, 42));

        Equip = Root.SkinButton("Equip", Skins.Card(Palette.Blue.Lighter(0.6f)), Place.Fill());
        AddSpot(Equip.Object, 0.5f);
        Equip.Object.Panel(Palette.Blue, Tag, radius: 14).Lettering("Use", 19, Place.Fill(4, 0, 4, 4));

        Mark = Root.Panel(Palette.Green.Lighter(0.45f), Place.Fill(-3));
        Mark.Pop(fromScale: 0.8f, seconds: 0.25f);
        AddSpot(Mark, 0.5f);
        Mark.Panel(Palette.Green, Tag, radius: 14).Lettering("In use", 19, Place.Fill(4, 0, 4, 4));

        Highlight = Root.Panel(Palette.Yellow, Place.Fill(-6));
        Highlight.Picture(Icons.Rays, Place.Top(0, -70, 128));
        Highlight.Lettering("?", 48, Place.Bottom(0, 44, 60));

        Picture = Root.Picture(null, Place.Top(0, -62, 104));
    }

    public SceneObject Root { get; }

    public Image Picture { get; }

    /// <summary>The whole card of an owned item.</summary>
    public Button Equip { get; }

    public SceneObject Cover { get; }

    public Label Note { get; }

    /// <summary>Only on items that nothing else in the game gives.</summary>
    public Button? AdButton { get; }

    public SceneObject Mark { get; }

    public SceneObject Highlight { get; }

    private static Color GroundOf(PurchaseType purchaseType) => purchaseType switch
    {
        PurchaseType.Gacha => Palette.Purple.Shade(0.3f),
        PurchaseType.DailyReward => Palette.Teal.Shade(0.4f),
        PurchaseType.MiniGame => Palette.Pink.Shade(0.35f),
        PurchaseType.SantaPack => Palette.Red.Shade(0.35f),
        _ => Palette.Blue.Shade(0.4f),
    };

    private static void AddSpot(SceneObject card, float strength) =>
        card.Picture(Skins.Disc, Place.Top(0, -63, 100), Color.White with { A = strength });

    private static Button AddAdButton(SceneObject cover)
    {
        var button = cover.SkinButton("Watch ad", Skins.Card(Palette.Green, 14), Place.Bottom(0, 32, 98, 42));
        button.Object.AdBadge(Place.Left(24, 2, 32));
        button.Object.Lettering("Get", 19, Place.Fill(40, 0, 6, 4));
        return button;
    }
}

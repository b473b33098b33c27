using Data;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The look of one shop entry, in all of its states.</summary>
internal sealed class ShopCard
{
    private static readonly Place Tag = Place.Bottom(0, 28, 102, 36);
    private static readonly Place Spot = Place.Top(0, -106, 104);

    public ShopCard(SceneObject row, ShopShelf shelf, int id, float x)
    {
        Root = row.Box($"Item {id}", Place.Left(x, 0, 118, 226));

        // So that a locked card answers to the pointer too, and still hands a drag on to its row.
        Root.Add(new Button());

        // The cover lies behind the picture, so that a locked item still tempts.
        var purchaseType = shelf.PurchaseTypes[id];
        var color = ColorOf(purchaseType);
        Cover = Root.Panel(color.Lighter(0.72f), Place.Fill());
        AddSpot(Cover);
        bool isForAd = purchaseType is PurchaseType.DailyQuest or PurchaseType.PlayTime;
        AdButton = isForAd ? AddAdButton(Cover) : null;
        Note = isForAd ? Cover.Paragraph("", 14, Place.Bottom(0, 56, 108, 20)) : AddLockTag(Cover, purchaseType, color);

        Equip = Root.SkinButton("Equip", Skins.Card(Color.White), Place.Fill());
        Equip.Object.Picture(Skins.Disc, Spot, Palette.Blue.Lighter(0.8f));
        Equip.Object.Panel(Palette.Blue, Tag, radius: 14).Lettering("Use", 19, Place.Fill(4, 0, 4, 4));

        Mark = Root.Panel(Palette.Green.Lighter(0.55f), Place.Fill(-3));
        Mark.Pop(fromScale: 0.8f, seconds: 0.25f);
        AddSpot(Mark);
        Mark.Panel(Palette.Green, Place.Bottom(0, 31, 102, 36), radius: 14)
            .Lettering("In use", 19, Place.Fill(4, 0, 4, 4));

        Highlight = Root.Panel(Palette.Yellow, Place.Fill(-4)).Hidden();
        Highlight.Picture(Icons.Rays, Spot with { Size = new Vector2(124) });
        Highlight.Lettering("?", 40, Place.Bottom(0, 34, 52));

        Picture = Root.Picture(null, isForAd ? Place.Top(0, -96, 104) : Spot);
        Picture.Object.Tilted(shelf.Tilt).Transform.LocalScale = new Vector3(shelf.Zoom * (isForAd ? 0.92f : 1));
        Root.Paragraph(shelf.NameOf(id), 18, Place.Top(0, -21, 102, 26));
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

    private static Color ColorOf(PurchaseType purchaseType) => purchaseType switch
    {
        PurchaseType.Gacha => Palette.Purple,
        PurchaseType.DailyReward => Palette.Teal,
        PurchaseType.MiniGame => Palette.Pink,
        PurchaseType.SantaPack => Palette.Red,
        _ => Palette.Yellow,
    };

    private static void AddSpot(SceneObject card) => card.Picture(Skins.Disc, Spot, Color.White with { A = 0.7f });

    /// <summary>
    /// A tag for the note, with a padlock on its corner. A gacha item says that it comes from the draw.
    /// </summary>
    private static Label AddLockTag(SceneObject cover, PurchaseType purchaseType, Color color)
    {
        bool hasNote = purchaseType != PurchaseType.Gacha;
        var tag = cover.Patch(hasNote ? Place.Bottom(0, 31, 104, 44) : Tag, color.Lighter(0.4f), radius: 14);
        tag.Picture(Icons.Lock, hasNote ? Place.TopRight(-12, 6, 26) : Place.Left(20, 1, 26));
        if (!hasNote)
            tag.Lettering("Draw", 18, Place.Fill(34, 0, 8, 2));
        return tag.Paragraph("", 17, Place.Fill(2, 0, 2, 0));
    }

    private static Button AddAdButton(SceneObject cover)
    {
        var button = cover.SkinButton("Watch ad", Skins.Card(Palette.Green, 14), Tag);
        button.Object.AdBadge(Place.Left(24, 2, 30));
        button.Object.Lettering("Get", 19, Place.Fill(40, 0, 6, 4));
        return button;
    }
}

using Data;
using Utils;
using Zindrel.Content.Models;

namespace Zindrel.Content.Screens;

/// <summary>What one tab of the shop holds, and how its pictures are best posed on a tall card.</summary>
internal sealed record ShopShelf(
    ItemKind Kind, int ListKind, Func<int, Sprite> PictureOf, Func<int, string> NameOf, float Zoom, float Tilt = 0)
{
    public static ShopShelf Bikes { get; } = new(
        ItemKind.Bike, ScrollRectToPosition.BikeList, ItemPictures.Bike, id => Collection.Bikes[id].Name,
        Zoom: 0.94f, Tilt: 24);

    public static ShopShelf Riders { get; } = new(
        ItemKind.Character, ScrollRectToPosition.CharList, ItemPictures.Character, id => Collection.Characters[id].Name,
        Zoom: 1.32f);

    public static ShopShelf Pets { get; } = new(
        ItemKind.Pet, ScrollRectToPosition.PetList, ItemPictures.Pet, id => Collection.Companions[id].Name,
        Zoom: 1.08f);

    public PurchaseType[] PurchaseTypes => Kind.PurchaseTypes(Catalogue.Items);
}

/*
 * Supplies the bike kind, tab, entries and atlas to the shared list code, where a place in
 * bikeItems is also the item id.
 */
using Manager;
using UI.Popup.Shop.Item;

namespace UI.Popup.Shop;

public sealed class BikeItemListContainer : ItemListContainer
{
    public required List<BikeItem> bikeItems;

    protected override ItemKind Kind => ItemKind.Bike;

    protected override ShopPopup.CurrentTab Tab => ShopPopup.CurrentTab.Bike;

    protected override IReadOnlyList<ShopItem> Items => bikeItems;

    protected override SpriteAtlas? Atlas => AtlasManager.Instance.BikeAtlas;
}

/*
 * Supplies the pet kind, tab, entries and atlas to the shared list code, where a place in petItems
 * is also the item id.
 */
using Manager;
using UI.Popup.Shop.Item;

namespace UI.Popup.Shop;

public sealed class PetItemListContainer : ItemListContainer
{
    public required List<PetItem> petItems;

    protected override ItemKind Kind => ItemKind.Pet;

    protected override ShopPopup.CurrentTab Tab => ShopPopup.CurrentTab.Pet;

    protected override IReadOnlyList<ShopItem> Items => petItems;

    protected override SpriteAtlas? Atlas => AtlasManager.Instance.PetAtlas;
}

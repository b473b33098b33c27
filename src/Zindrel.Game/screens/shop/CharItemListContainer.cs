/*
 * Supplies the character kind, tab, entries and atlas to the shared list code, where a place in
 * charItems is also the item id.
 */
using Manager;
using UI.Popup.Shop.Item;

namespace UI.Popup.Shop;

public sealed class CharItemListContainer : ItemListContainer
{
    public required List<CharItem> charItems;

    protected override ItemKind Kind => ItemKind.Character;

    protected override ShopPopup.CurrentTab Tab => ShopPopup.CurrentTab.Char;

    protected override IReadOnlyList<ShopItem> Items => charItems;

    protected override SpriteAtlas? Atlas => AtlasManager.Instance.CharAtlas;
}

namespace UI.Popup.Shop.Item;

public sealed class BikeItem : ShopItem
{
    protected override ItemKind Kind => ItemKind.Bike;
}

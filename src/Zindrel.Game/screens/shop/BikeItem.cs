/*
 * Ties a shop entry to the bike kind, without an offer by advertisement.
 */
namespace UI.Popup.Shop.Item;

public sealed class BikeItem : ShopItem
{
    protected override ItemKind Kind => ItemKind.Bike;

    protected override Observer.CallBackObserver OnKindChanged => OnChangeBikeSignal;

    public void OnChangeBikeSignal(object? data) => ValidateCurrentStatus();
}

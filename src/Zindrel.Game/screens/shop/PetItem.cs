/*
 * Ties a shop entry to the pet kind, and names the placement under which its advertisement is
 * shown.
 */
namespace UI.Popup.Shop.Item;

public sealed class PetItem : AdShopItem
{
    protected override ItemKind Kind => ItemKind.Pet;

    protected override Observer.CallBackObserver OnKindChanged => OnChangePetSignal;

    protected override string Placement => "Buy_Pet_By_Watch_Ads";

    public void OnChangePetSignal(object? data) => ValidateCurrentStatus();
}

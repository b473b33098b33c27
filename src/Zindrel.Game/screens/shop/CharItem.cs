/*
 * Ties a shop entry to the character kind, and names the placement under which its advertisement
 * is shown.
 */
namespace UI.Popup.Shop.Item;

public sealed class CharItem : AdShopItem
{
    protected override ItemKind Kind => ItemKind.Character;

    protected override Observer.CallBackObserver OnKindChanged => OnChangeCharSignal;

    protected override string Placement => "Buy_Char_By_Watch_Ads";

    public void OnChangeCharSignal(object? data) => ValidateCurrentStatus();
}

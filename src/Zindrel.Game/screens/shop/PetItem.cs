namespace UI.Popup.Shop.Item;

public sealed class PetItem : AdShopItem
{
    protected override ItemKind Kind => ItemKind.Pet;

    protected override string Placement => "Buy_Pet_By_Watch_Ads";
}

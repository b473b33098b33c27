namespace Data;

public sealed record Bike(int bikeId, PurchaseType purchaseType);

public sealed record Character(int charId, PurchaseType purchaseType);

public sealed record Pet(int petId, PurchaseType purchaseType);

/// <summary>The shop catalogue. An item's id everywhere is its index in its list, whatever its record says.</summary>
public sealed class InShopItemParam
{
    public IReadOnlyList<Bike> bikeList = [];
    public IReadOnlyList<Character> charList = [];
    public IReadOnlyList<Pet> petList = [];
}

namespace Data;

/// <summary>How an item is obtained.</summary>
public enum PurchaseType
{
    Gacha = 0,
    DailyReward = 1,
    DailyQuest = 2,
    MiniGame = 3,
    PlayTime = 4,
    SantaPack = 5,
}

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

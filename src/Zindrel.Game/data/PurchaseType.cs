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

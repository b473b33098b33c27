/*
 * Builds the shop's three item lists once, on first use, giving each item the next id from 0 and
 * choosing by that id how it is obtained.
 */
using Data;
using static Data.PurchaseType;

namespace Zindrel.Content;

/// <summary>Every bike, character and pet, and how it is obtained. Saved profiles rely on the ids.</summary>
public static class Catalogue
{
    public const int TrailCount = 4;

    /// <summary>
    /// Range takes a start and a count, so the bikes run from 0 to 15. An id that no case names
    /// falls to Gacha: bike 11 is SantaPack, but bike 12 is Gacha.
    /// </summary>
    public static readonly InShopItemParam Items = new()
    {
        bikeList = [.. Enumerable.Range(0, 16).Select(id => new Bike(id, id switch
        {
            4 or 9 or 13 => MiniGame,
            11 => SantaPack,
            15 => DailyReward,
            _ => Gacha,
        }))],
        charList = [.. Enumerable.Range(0, 22).Select(id => new Character(id, id switch
        {
            5 or 12 or 20 => DailyReward,
            8 or 16 => DailyQuest,
            10 or 18 => PlayTime,
            21 => SantaPack,
            _ => Gacha,
        }))],
        petList = [.. Enumerable.Range(0, 9).Select(id => new Pet(id, id switch
        {
            2 or 5 or 8 => MiniGame,
            3 => DailyReward,
            6 => DailyQuest,
            7 => PlayTime,
            _ => Gacha,
        }))],
    };
}

/*
 * Edits a loaded profile in place, before LocalDataLoader makes it the current one. The lists are
 * padded or seeded first, and then each checked number goes through Keep, which swaps a value
 * outside its range for the first-run one instead of moving it to the nearest end.
 */
namespace Data;

/// <summary>Gives first-run values to whatever a stored profile holds that the game has no meaning for.</summary>
internal static class ProfileRepair
{
    public static void Apply(UserLocalData profile, InShopItemParam catalogue, int trailCount)
    {
        var checkpoints = profile.WorldCheckPointIdList;
        // Only pads: missing worlds get checkpoint 0, and surplus entries stay.
        checkpoints.AddRange(new int[Math.Max(0, UserLocalData.WorldEntryCount - checkpoints.Count)]);
        foreach (var list in (List<int>[])[profile.UnlockWorldList, profile.OwnedBikeList, profile.OwnedCharList])
        {
            if (list.Count == 0)
                list.Add(0);
        }

        Keep(ref profile.CurrentWorldId, ConstWorldId.World3Id);
        Keep(ref profile.CurrentMiniWorld, UserLocalData.MiniWorldVariants - 1);
        Keep(ref profile.CurrentInUseBikeId, catalogue.bikeList.Count - 1);
        Keep(ref profile.CurrentInUseCharId, catalogue.charList.Count - 1);
        Keep(ref profile.CurrentInUsePetId, catalogue.petList.Count - 1, UserLocalData.NoItem);
        Keep(ref profile.CurrentInUseTrail, trailCount - 1, UserLocalData.NoItem);
        // One past the last day is legal here: 7 stays, while 8 becomes 0.
        Keep(ref profile.TodayDailyRewardIndex, UserLocalData.LastRewardDay + 1);
        Keep(ref profile.JustEarnDailyRewardIndex, UserLocalData.LastRewardDay, firstRun: -1);
        Keep(ref profile.CoinArchived);
        Keep(ref profile.GiftCountInDay);
        Keep(ref profile.SpinLeft);
        Keep(ref profile.SkippingSkillAmount);
        Keep(ref profile.GravityCoilSkillAmount);
        Keep(ref profile.FlyingSkillAmount);
    }

    private static void Keep(ref int value, int upTo = int.MaxValue, int firstRun = 0)
    {
        // A stored -1 also lands here, but where firstRun is -1 it is written back unchanged. With
        // five pets, 4 stays and 5 becomes -1.
        if (value < 0 || value > upTo)
            value = firstRun;
    }
}

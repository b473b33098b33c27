/*
 * Checks progress rules shared by the profile, which is saved, and CacheInGame, which holds the
 * current ride. Tests set the ride's world, flag and goal, unlock or reset checkpoints, then
 * compare both sides. Further tests cover the turn of mini game variants and the choice of prizes
 * from the fixture's catalogue.
 */
using CommonParam;
using Data;
using Utils.Pattern;

namespace Zindrel.Tests;

public sealed class ProgressTests : ProfileFixture
{
    /// <summary>
    /// Loading comes first, since every test here works on the profile it fills.
    /// </summary>
    public ProgressTests() => Load();

    private static CacheInGame Run => CacheInGame.Instance;

    /// <summary>The rider is at flag 2 of 10, and the world's saved entry says 8. No flag stands for a skip.</summary>
    [Theory]
    [InlineData(0, 7, 7, 7)]
    [InlineData(100, 7, 3, 8)]
    [InlineData(101, null, 3, 8)]
    [InlineData(120, 7, 7, 7)]
    [InlineData(120, null, 3, 3)]
    public void A_checkpoint_advances_from_the_one_being_played_and_mini_games_save_nothing(
        int world, int? flag, int reached, int saved)
    {
        (Run.CacheWorldId, Run.CacheCheckPointId, Run.MaxWorldCheckPoint) = (world, 2, 10);
        // Higher than any flag reached below, so a write shows even when it lowers the entry: flag
        // 7 replaces 8. Worlds 100 and 101 leave the 8 alone and go from 2 to 3 even when told
        // flag 7, while 120 behaves like an ordinary world.
        Profile.WorldCheckPointIdList[world] = 8;
        if (flag is { } number)
            Run.UnlockCheckPoint(number);
        else
            Run.UnlockCheckPoint();

        Assert.Equal((reached, saved), (Run.CacheCheckPointId, Profile.GetWorldCheckPointByWorldId(world)));
        // The other entries start at zero, so a sum equal to this one proves that no other world
        // was written.
        Assert.Equal(saved, Profile.WorldCheckPointIdList.Sum());
    }

    [Fact]
    public void Skips_stop_at_the_goal()
    {
        // Three skips from flag 0 go 1, 2, 2: the last has nowhere to go.
        Run.MaxWorldCheckPoint = 2;
        for (int skip = 0; skip < 3; skip++)
            Run.UnlockCheckPoint();

        Assert.Equal((2, 2), (Run.CacheCheckPointId, Profile.GetWorldCheckPointByWorldId(0)));
    }

    [Fact]
    public void Resetting_another_world_leaves_the_ride_alone()
    {
        // Records the reset signal, which must not be sent when the cleared world is not the one
        // being ridden.
        Observer.Instance.AddObserver(ConstSignalName.ResetLevelDataSignal, _ => Calls.Add("reset"));
        Run.UnlockCheckPoint(4);
        Profile.WorldCheckPointIdList[1] = 6;
        Profile.ClearLevelData(1);

        Assert.Equal([4, 0], Profile.WorldCheckPointIdList[..2]);
        Assert.Equal(4, Run.CacheCheckPointId);
        AssertCalls("");
    }

    /// <summary>
    /// Reading the variant also moves the counter on, so each call counts as a turn.
    /// </summary>
    [Fact]
    public void The_mini_game_variants_take_turns() =>
        Assert.Equal([0, 1, 2, 0, 1], Enumerable.Range(0, 5).Select(_ => Profile.GetCurrentMiniWorldId()));

    /// <summary>
    /// Ids are places in the catalogue: bikes 1 and 2 and pet 0 are mini game items. Owning bike 1
    /// leaves 2; owning all leaves -1, meaning no prize.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 1, 2 }, 0)]
    [InlineData(new[] { 1 }, new[] { 2 }, 0)]
    [InlineData(new[] { 0, 1, 2 }, new[] { -1 }, -1)]
    public void Prizes_are_drawn_from_the_mini_game_items_that_are_not_owned(int[] owned, int[] bikes, int pet)
    {
        (Profile.OwnedBikeList, Profile.OwnedPetList, Profile.OwnedCharList) = ([.. owned], [.. owned], [0, 1, 2]);
        Run.AssignShopData(Shop);
        var drawn = new SortedSet<int>();
        // With two even candidates, 50 draws miss one with a chance of about 2 in 10^15.
        for (int draw = 0; draw < 50; draw++)
        {
            Run.CalculateBikeRewardInMiniGame();
            drawn.Add(Run.RewardMiniGameBikeId);
        }

        Run.CalculatePetRewardInMiniGame();
        Assert.Equal(bikes, drawn);
        Assert.Equal(pet, Run.RewardMiniGamePetId);
    }
}

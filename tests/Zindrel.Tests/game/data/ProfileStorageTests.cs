/*
 * Checks how the player profile is read from and written to the preference store as JSON text,
 * including repair of bad members and rescue of unreadable texts. Load puts a text into the store
 * and wakes the loader; SavedAtQuit ends the run and returns what was written. Results are
 * compared with FirstRun as plain text, so member order and number format count too.
 */
namespace Zindrel.Tests;

public sealed class ProfileStorageTests : ProfileFixture
{
    /// <summary>
    /// The expected text of a fresh profile, joined into one line. The checkpoint list has 121
    /// zeros, so that 120 is its last index, and the last reward day is the fixture's clock less
    /// one day.
    /// </summary>
    private static readonly string FirstRun = $$"""
        {"CoinArchived":0,
        "SettingData":{"IsSoundNotActive":false,"IsMusicNotActive":false,"IsVibrationInActivate":false},
        "FirstTimeOpenApp":true,"CurrentWorldId":0,"WorldCheckPointIdList":[{{string.Join(',', new int[121])}}],
        "UnlockWorldList":[0],"CurrentMiniWorld":0,"LastTimeEarnFreeSpin":null,"GiftCountInDay":0,
        "LastTimeGiftCount":null,"TodayDailyRewardIndex":0,"LastDayEarnDailyReward":"2025-06-09T12:00:00",
        "JustEarnDailyRewardIndex":-1,"SpinLeft":0,"SkippingSkillAmount":0,"GravityCoilSkillAmount":0,
        "FlyingSkillAmount":0,"HasShowUmbrellaBtn":false,"HasShowGravityCoilBtn":false,"HasShowBikeBtn":false,
        "HasShowGiftBoxBtn":false,"CurrentInUseBikeId":0,"CurrentInUseCharId":0,"CurrentInUsePetId":-1,
        "CurrentInUseTrail":-1,"OwnedBikeList":[0],"OwnedCharList":[0],"OwnedPetList":[],"OwnedTrailList":[],
        "TakenMoneyFromGiftBox":false}
        """.ReplaceLineEndings("");

    [Fact]
    public void A_new_profile_is_stored_as_thirty_members_in_order()
    {
        Load();

        Assert.Equal(FirstRun, SavedAtQuit());
        Assert.Equal([$"Load {Key}: ", $"Save {Key}: {FirstRun}"], Host.Log.Lines);
    }

    [Fact]
    public void A_stored_profile_comes_back_exactly_as_it_was()
    {
        // Changes the members so that a default slipping back in would show. The order matters:
        // "_" holds one truth value while the other is swapped, and 0 becomes 1 before -1 becomes
        // 0, or the -1 entries would end as 1. The doubled 1 in the lists must survive as well.
        string played = FirstRun.Replace("true", "_").Replace("false", "true").Replace("_", "false")
            .Replace(":0,", ":1,").Replace(":-1,", ":0,").Replace("[0,0,", "[4,9,").Replace("[0]", "[0,1,1]")
            .Replace("[]", "[1]").Replace("null", "\"01.02.2024 00:00:00\"");
        Load(played);

        Assert.Equal(played, SavedAtQuit());
    }

    [Fact]
    public void Every_pause_saves_and_nothing_else_does()
    {
        Load();
        Host.Wait(1);
        Assert.Equal(0, Host.Preferences.SaveCount);

        foreach (int coins in new[] { 1, 2 })
        {
            // The coins double as the expected number of saves: one after the first pause, two
            // after the second. Checking after the resume shows that resuming adds none.
            Profile.CoinArchived = coins;
            Runtime.SetPaused(PauseReason.WindowInactive, true);
            Runtime.SetPaused(PauseReason.WindowInactive, false);
            Assert.Equal(coins, Host.Preferences.SaveCount);
            Assert.StartsWith($$"""{"CoinArchived":{{coins}},""", (string)Host.Preferences.Saved[Key]);
        }
    }

    /// <summary>
    /// The limits come from the fixture's catalogue: three bikes, two characters, two pets and two
    /// trails, so ids 3, 2, 2 and 2 are each one too high. For pets and trails -1 means none and is
    /// valid, while -2 is not; a bike has to be chosen, so -1 fails there. Unknown members are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(""" "Horn":{"a":[1]},"Instance":3 """)]
    [InlineData(""" "SettingData":null,"OwnedBikeList":null,"SpinLeft":null,"LastDayEarnDailyReward":null """)]
    [InlineData(""" "SettingData":{"IsSoundNotActive":null},"WorldCheckPointIdList":[0,null] """)]
    [InlineData(""" "WorldCheckPointIdList":[],"UnlockWorldList":[],"OwnedBikeList":[],"OwnedCharList":[] """)]
    [InlineData(""" "CurrentInUseBikeId":3,"CurrentInUseCharId":2,"CurrentInUsePetId":2,"CurrentInUseTrail":2 """)]
    [InlineData(""" "CurrentWorldId":99999999999,"CurrentInUseTrail":-1e30 """)]
    [InlineData(""" "CurrentWorldId":-1,"CurrentInUseBikeId":-1,"CurrentInUsePetId":-2,"CurrentMiniWorld":3 """)]
    [InlineData(""" "CurrentWorldId":4,"TodayDailyRewardIndex":8,"JustEarnDailyRewardIndex":7,"SpinLeft":-4 """)]
    public void Missing_null_short_and_wild_members_get_first_run_values_and_the_rest_is_kept(string members)
    {
        // The 750 coins are the sound member that has to survive beside the bad ones.
        Load($$"""{"CoinArchived":750,{{members}}}""");

        Assert.Equal(FirstRun.Replace("\"CoinArchived\":0", "\"CoinArchived\":750"), SavedAtQuit());
    }

    [Fact]
    public void A_short_checkpoint_list_keeps_its_progress()
    {
        Load("""{"WorldCheckPointIdList":[5,2]}""");

        // The two stored entries stay in front and 119 zeros fill the list up to 121.
        Assert.Equal([5, 2, .. new int[119]], Profile.WorldCheckPointIdList);
    }

    /// <summary>
    /// Well-formed JSON is also refused as a whole when a member has the wrong type, appears twice
    /// or holds half a surrogate pair. A wrong value of the right type is repaired singly instead,
    /// as the test above shows.
    /// </summary>
    [Theory]
    [InlineData("""{"CoinArchived":750,"SettingDa""")]
    [InlineData("\0\0\0\0")]
    [InlineData(" ")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"CoinArchived":"many"}""")]
    [InlineData("""{"OwnedBikeList":{}}""")]
    [InlineData("""{"SettingData":3}""")]
    [InlineData("""{"SpinLeft":1,"SpinLeft":2}""")]
    [InlineData("""{"LastTimeGiftCount":"\ud800"}""")]
    public void A_damaged_text_is_kept_aside_beside_earlier_ones_and_a_new_profile_begins(string damaged)
    {
        // Occupies the first name, so the new text has to go under the one ending in -2 and must
        // not overwrite this.
        Host.Preferences.SetString($"{Key}-damaged", "earlier");
        Load(damaged);

        Assert.Equal(FirstRun, SavedAtQuit());
        Assert.Equal("earlier", Host.Preferences.Saved[$"{Key}-damaged"]);
        Assert.Equal(damaged, Host.Preferences.Saved[$"{Key}-damaged-2"]);
        Assert.Single(Host.Log.TakeFailures());
    }

    /// <summary>
    /// Quitting is what triggers the write. Reading the store and not the live profile proves that
    /// the text got there.
    /// </summary>
    private string SavedAtQuit()
    {
        Runtime.Quit();
        return (string)Host.Preferences.Saved[Key];
    }
}

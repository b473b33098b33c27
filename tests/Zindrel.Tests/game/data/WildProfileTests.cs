/*
 * Spoils half the members of a saved profile with one odd value, boots the game from it and checks
 * that the other half comes through unchanged and the rider can still ride. PlayedProfile saves a
 * filled-in profile through a host of its own and hands back the stored JSON. The test rewrites
 * members of that JSON, puts it in a new host's preferences and boots from there. Saved then
 * writes the loaded profile back out, so that both sides are compared as stored text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Data;

namespace Zindrel.Tests;

public sealed class WildProfileTests
{
    /// <summary>
    /// Both the test and the save service must use this key: the spoilt text is written under it
    /// before the boot, and Stored reads it back.
    /// </summary>
    private static readonly string ProfileKey = HandleLocalDataServices.KeyOf<UserLocalData>();

    /// <summary>
    /// Four values by two halves make eight cases. With half 0 the members at even positions are
    /// spoilt, and with half 1 those at odd positions, so the two together reach every member.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from value in new[] { "1e30", "-2147483648", "77", "null" }
        from half in new[] { 0, 1 }
        select new object[] { value, half };

    /// <summary>Every second member is spoilt at once, so that two boots try a value in them all.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Any_value_in_any_member_boots_to_a_rider_who_can_ride_and_the_others_are_kept(string value, int half)
    {
        var stored = PlayedProfile();
        // The kept members are turned to text before anything is changed, so that later edits to
        // the JSON cannot alter what is expected of them.
        var kept = stored.Where((_, index) => index % 2 != half)
            .ToDictionary(member => member.Key, member => member.Value!.ToJsonString());
        // ToList is needed because the loop assigns to the object that the query reads from.
        foreach (var (name, member) in stored.ExceptBy(kept.Keys, member => member.Key).ToList())
            stored[name] = Spoil(member!, value);
        var host = new RecordingHost();
        host.Preferences.SetString(ProfileKey, stored.ToJsonString());

        using var game = Playthrough.Boot(host, Playthrough.AdFree);
        var loaded = Saved(game);
        // Compared as JSON text, so a kept member must come back with the same value and the same
        // form.
        Assert.All(kept, member => Assert.Equal(member.Value, loaded[member.Key]!.ToJsonString()));

        foreach (string menu in new[] { "Daily", "Shop", "Spin", "Worlds", "Settings" })
        {
            // First throws when no active button has the name, so a menu that the spoilt profile
            // has made unreachable fails here.
            game.Click(Active<Button>.All.First(button => button.Object.Name == menu));
            game.Wait(0.4f);
            game.Tap(Key.Escape);
        }

        // Half a second at the usual 3 units a second is about 1.5, well inside the range. A rider
        // that is stuck or thrown forward falls outside it.
        float start = game.Position.Z;
        game.Hold(Key.W, 0.5f);
        Assert.InRange(game.Position.Z - start, 0.5f, 3);
    }

    /// <summary>
    /// The arms are tried in order, so "null" wins for members of any kind. "1e30" becomes a number
    /// too large for an int, or an array of two such numbers and a null, or the bare text "1e30"
    /// where a date stood. For strings, "77" gives a well-formed date at the very end of the
    /// calendar instead. Objects and booleans have no arm of their own and become null.
    /// </summary>
    private static JsonNode? Spoil(JsonNode member, string value) => (value, member.GetValueKind()) switch
    {
        ("null", _) => null,
        (_, JsonValueKind.Number) => JsonNode.Parse(value),
        (_, JsonValueKind.Array) => JsonNode.Parse($"[{value},{value},null]"),
        (_, JsonValueKind.String) => value == "77" ? DateText.Write(DateTime.MaxValue) : value,
        _ => null,
    };

    private static JsonObject PlayedProfile()
    {
        using var host = new RecordingHost().Start();
        string today = DateText.Write(host.Clock.Now.Date);
        // Save takes no host and writes to the running one, so the host has to be started first.
        // No member may be stored as null, because the test reads the kind and text of each. The
        // checkpoint list has 2 + 119 = 121 entries.
        HandleLocalDataServices.Save(new UserLocalData
        {
            CoinArchived = 750,
            SettingData = { IsMusicNotActive = true },
            CurrentWorldId = 1,
            CurrentMiniWorld = 2,
            WorldCheckPointIdList = [20, 3, .. new int[119]],
            UnlockWorldList = [0, 1],
            LastTimeEarnFreeSpin = today,
            LastTimeGiftCount = today,
            LastDayEarnDailyReward = today,
            TodayDailyRewardIndex = 3,
            JustEarnDailyRewardIndex = 2,
            SpinLeft = 1,
            SkippingSkillAmount = 2,
            GravityCoilSkillAmount = 3,
            FlyingSkillAmount = 4,
            HasShowUmbrellaBtn = true,
            HasShowGravityCoilBtn = true,
            HasShowBikeBtn = true,
            HasShowGiftBoxBtn = true,
            CurrentInUseBikeId = 2,
            CurrentInUseCharId = 3,
            CurrentInUsePetId = 1,
            CurrentInUseTrail = 2,
            OwnedBikeList = [0, 2],
            OwnedCharList = [0, 3],
            OwnedPetList = [1],
            TakenMoneyFromGiftBox = true,
        });
        return Stored(host);
    }

    private static JsonObject Saved(Playthrough game)
    {
        HandleLocalDataServices.Save(game.Profile);
        return Stored(game.Host);
    }

    private static JsonObject Stored(RecordingHost host) =>
        JsonNode.Parse(host.Preferences.GetString(ProfileKey))!.AsObject();
}

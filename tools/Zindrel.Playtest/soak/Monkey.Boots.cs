/*
 * Starts the game for the random player and starts it again in the middle of play, checking that
 * nothing owned is lost. BootFirst invents settings and perhaps a past; Restart quits, may abandon
 * a boot halfway, then boots on the same clock and preferences and compares Belongings. NewHost
 * makes the surroundings of every boot, and Watch must follow each lasting one, because it
 * replaces the shared game and watchman.
 */
using System.Text.Json;
using CommonParam;
using Data;
using Zindrel.Content;
using Zindrel.Desktop.Services;

namespace Zindrel.Playtest;

// Who the monkey is when it starts, and what it finds when it comes back.
public sealed partial class Monkey
{
    /// <summary>
    /// Without this the serializer skips public fields, and values kept in them would drop out of
    /// the comparison.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private GameSettings settings = new();

    /// <summary>
    /// One player in five boots with empty preferences; the others start from an invented profile.
    /// The settings are kept for all later restarts.
    /// </summary>
    private void BootFirst()
    {
        settings = new GameSettings { RemoveAds = Chance(0.1f), TestReward = Chance(0.15f) };
        var host = NewHost(new FakeClock(), new MemoryPreferences());
        Watch(Chance(0.2f) ? Playthrough.Boot(host, settings) : Playthrough.Start(InventPast, settings, host));
    }

    private void Restart()
    {
        Count("mishaps", "restart");
        // Taken before quitting, as it reads the profile of the game that is about to go.
        string belongings = Belongings();
        Runtime.Quit();
        game.Dispose();
        if (Chance(0.4f))
            QuitWhileBooting();
        // The clock and preferences are carried over from the old host: they are all that the new
        // game can remember.
        var host = NewHost(game.Host.Clock, game.Host.Preferences);
        // Either no time passes or 25 hours do, which is certain to reach another calendar day.
        host.Clock.Now += TimeSpan.FromHours(Pick(0, 25));
        Watch(Playthrough.Boot(host, settings));
        SoakException.ThrowUnless(Belongings() == belongings, $"A restart turned {belongings} into {Belongings()}.");
    }

    /// <summary>
    /// Launches on the same preferences and quits after 0 to 599 frames, so a half-finished boot
    /// gets its chance to damage what is saved.
    /// </summary>
    private void QuitWhileBooting()
    {
        Count("mishaps", "quit during the boot");
        using var brief = Playthrough.Launch(NewHost(game.Host.Clock, game.Host.Preferences), settings);
        for (int frames = random.Next(600); frames > 0; frames--)
        {
            // Drawn anew each frame, so a pause usually lasts a single frame.
            Runtime.SetPaused(PauseReason.WindowInactive, Chance(0.03f));
            brief.Frame();
        }

        Runtime.Quit();
    }

    private void Watch(Playthrough booted)
    {
        game = booted;
        // NewHost turned this on for the boot; from here on advertisements no longer finish by
        // themselves.
        game.Host.Ads.AutoFinish = false;
        watchman = new Watchman(game, Count);
        watchman.Look();
    }

    /// <summary>
    /// The seed is drawn from the monkey's own random numbers, so the host's chances follow from
    /// the monkey's.
    /// </summary>
    private RecordingHost NewHost(FakeClock clock, MemoryPreferences preferences)
    {
        var host = new RecordingHost
        {
            Seed = random.Next(),
            Clock = clock,
            Preferences = preferences,
            RealAds = Chance(0.3f) ? new HouseAds() : null,
        };
        host.Ads.FailsToInitialize = Chance(0.05f);

        // An advertisement at the launch would hold the boot up for good.
        host.Ads.AutoFinish = true;
        host.RemoteConfig.FailsToFetch = Chance(0.1f);
        var remote = host.RemoteConfig.Remote;
        remote[HandleFireBase.IS_SHOW_INTER_ADS_ON_DEATH] = Pick("true", "false");
        remote[HandleFireBase.USE_OPEN_ADS] = Pick("true", "false");
        remote[HandleFireBase.USE_PUBSCALE_NATIVE_ADS] = Pick("true", "false");
        remote[HandleFireBase.INTER_ADS_TIME] = Pick("0", "30");
        remote[HandleFireBase.DEATH_INTER_ADS_TIME] = Pick("0", "40");
        remote[HandleFireBase.FIRST_LEVEL_SHOW_ADS] = Pick("0", "3");
        return host;
    }

    private void InventPast(UserLocalData profile)
    {
        // The largest purse has room for just 30 more coins before an int overflows, and the
        // skills below may already be at the limit.
        profile.CoinArchived = Pick(0, 290, 5000, int.MaxValue - 30);
        profile.SkippingSkillAmount = Pick(0, 2, int.MaxValue);
        profile.GravityCoilSkillAmount = Pick(0, 2, int.MaxValue);
        profile.FlyingSkillAmount = Pick(0, 2, int.MaxValue);
        profile.SpinLeft = Pick(0, 3);
        profile.HasShowGiftBoxBtn = Chance(0.7f);
        profile.TodayDailyRewardIndex = random.Next(7);
        // Either today's reward is taken or the one before it was the last. On day 0 the latter
        // gives -1.
        profile.JustEarnDailyRewardIndex = profile.TodayDailyRewardIndex - random.Next(2);
        // The upper bound is exclusive, hence the 1. All worlds up to the current one are then
        // unlocked.
        profile.CurrentWorldId = random.Next(ConstWorldId.World3Id + 1);
        profile.UnlockWorldList = [.. Enumerable.Range(0, profile.CurrentWorldId + 1)];

        // A checkpoint beyond the last flag means the goal.
        foreach (int worldId in profile.UnlockWorldList)
            profile.WorldCheckPointIdList[worldId] = random.Next(20 + 4 * worldId);
    }

    /// <summary>
    /// Lists become text, so they are compared by content and order and not by reference, and a
    /// mismatch can be printed as it is.
    /// </summary>
    private string Belongings()
    {
        var profile = game.Profile;
        object[] belongings =
        [
            profile.CoinArchived,
            profile.SkippingSkillAmount, profile.GravityCoilSkillAmount, profile.FlyingSkillAmount,
            profile.CurrentWorldId, profile.UnlockWorldList, profile.OwnedBikeList, profile.OwnedCharList,
            profile.OwnedPetList, profile.CurrentInUseBikeId, profile.CurrentInUseCharId, profile.CurrentInUsePetId,
            profile.CurrentInUseTrail, profile.SettingData,
        ];
        return JsonSerializer.Serialize(belongings, Fields);
    }
}

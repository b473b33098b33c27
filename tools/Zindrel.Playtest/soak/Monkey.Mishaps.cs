/*
 * Upsets the running game from the outside: its window, clock, frame rate, network and
 * advertisements. DoSomething draws most of these methods by weight, while Frame calls AnswerAd
 * before every game frame. They act on the host, the display or the runtime and leave a line in
 * the diary.
 */
using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

// What happens to a game from outside.
public sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1920, 1080), new(2560, 1080), new(640, 360), new(600, 900)];

    private void LeaveWindow()
    {
        Count("mishaps", "pause");
        Input.ReleaseAll();
        Runtime.SetPaused(PauseReason.WindowInactive, true);
        Wait(Between(0, 1));
        // Pick takes one of its arguments, so the absence adds either nothing or a full ten
        // minutes, and it does so before the pause is lifted.
        game.Host.Clock.Now += TimeSpan.FromSeconds(Pick(0, 600));
        Runtime.SetPaused(PauseReason.WindowInactive, false);
    }

    private void Resize()
    {
        Count("mishaps", "resize");
        Display.Resize(Pick(WindowSizes));
    }

    private void ChangeFrameRate()
    {
        game.Host.FrameRate = Pick(8, 24, 30, 50, 60, 60, 60, 144);
        Count("frame rates", $"{game.Host.FrameRate}");
    }

    private void JumpClock()
    {
        int direction = Pick(-1, 1, 1);
        Count("mishaps", direction < 0 ? "clock back" : "clock on");
        // The steps run from a minute through 25 hours to about 417 days, and one draw in three
        // goes backwards.
        game.Host.Clock.Now += direction * TimeSpan.FromMinutes(Pick(1, 60, 1500, 600_000));
    }

    private void UpsetAds()
    {
        var ads = game.Host.Ads;
        // Any failure still set is mended first, so failures never pile up across calls.
        if (ads.FailingLoads.Count + ads.FailingDisplays.Count > 0)
        {
            Note("mends the advertisements");
            ads.FailingLoads.Clear();
            ads.FailingDisplays.Clear();
            return;
        }

        var (format, isLoad) = (Pick(Enum.GetValues<AdFormat>()), Chance(0.5f));
        Count("mishaps", isLoad ? "failing ad loads" : "failing ad displays");
        (isLoad ? ads.FailingLoads : ads.FailingDisplays).Add(format);
    }

    /// <summary>It comes back when the monkey next wants the rider back.</summary>
    private void LoseNetwork()
    {
        Count("mishaps", "offline");
        game.Host.Device.IsNetworkReachable = false;
    }

    private void AnswerAd()
    {
        var ads = game.Host.Ads;
        // With no advertisement showing, no random number is drawn. Otherwise it is answered after
        // five frames on average.
        if (ads.Showing is null || !Chance(0.2f))
            return;

        bool isWatched = Chance(0.8f);
        Count("advertisements", isWatched ? "watched" : "closed early");
        if (isWatched)
            ads.Finish();
        else
            ads.Close();
    }
}

using System.Globalization;
using UI.Popup.DailyReward;
using UI.Popup.Gift;
using UI.Popup.Spin;
using static Zindrel.Tests.ProfileFixture;

namespace Zindrel.Tests;

/// <summary>A desktop whose region follows the language of whatever started the game.</summary>
public sealed class RegionChangeTests : IDisposable
{
    private const string MonthFirst = "M/d/yyyy h:mm:ss tt";
    private const string DayFirst = "dd/MM/yyyy HH:mm:ss";

    private readonly CultureInfo ownCulture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = ownCulture;

    [Fact]
    public void A_day_played_in_one_region_is_yesterday_in_another()
    {
        // 5 January: month first it is 1/5, day first it would read as the first of May.
        var host = new RecordingHost { Clock = { Now = new DateTime(2027, 1, 5, 12, 0, 0) } };
        CultureInfo.CurrentCulture = Region(MonthFirst);
        using var game = Playthrough.Boot(host, Playthrough.AdFree);
        game.Press("Daily");
        game.Press("Claim");
        game.Tap(Key.Escape);
        game.Press("Spin");
        game.Press("SPIN!");
        game.WaitUntil(game.IsShown<GiftPopup>);
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.Profile.GiftCountInDay = 2;
        Assert.Equal((0, 0), (game.Profile.SpinLeft, game.Profile.JustEarnDailyRewardIndex));

        CultureInfo.CurrentCulture = Region(DayFirst);
        using var nextDay = game.Restart(TimeSpan.FromDays(1));
        nextDay.Wait(1);
        Assert.True(nextDay.Find<OpenSpinButton>().notiImgObj.IsActive);
        Assert.Equal((1, 0), (nextDay.Profile.SpinLeft, nextDay.Profile.GiftCountInDay));
        Assert.True(nextDay.IsShown<DailyRewardPopup>());
        nextDay.Press("Claim");
        Assert.Equal(1, nextDay.Profile.JustEarnDailyRewardIndex);
    }
}

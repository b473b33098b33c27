/*
 * Plays across a change of the system's date format and checks that spins, gifts and daily rewards
 * still see a new day. The first test lets the game write its own dates, then restarts a day later
 * under another region. The second plants dates in an older, region-dependent form and starts on
 * the following day. Both go through the real popups by pressing buttons, so what the player sees
 * is checked along with the profile.
 */
using System.Globalization;
using UI.Popup.DailyReward;
using UI.Popup.Gift;
using UI.Popup.Spin;
using static Zindrel.Tests.ProfileFixture;

namespace Zindrel.Tests;

/// <summary>A desktop whose region follows the language of whatever started the game.</summary>
public sealed class RegionChangeTests : IDisposable
{
    /// <summary>
    /// The two forms swap day and month, so a date such as 5 January is readable in both but means
    /// different days.
    /// </summary>
    private const string MonthFirst = "M/d/yyyy h:mm:ss tt";
    private const string DayFirst = "dd/MM/yyyy HH:mm:ss";

    /// <summary>
    /// CurrentCulture belongs to the thread and would leak into later tests, so it is kept here and
    /// put back by Dispose.
    /// </summary>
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
        // Set by hand, so that the reset to 0 on the next day is visible.
        game.Profile.GiftCountInDay = 2;
        // The spin has to be used up, because a new day grants one only to a player who has none.
        Assert.Equal((0, 0), (game.Profile.SpinLeft, game.Profile.JustEarnDailyRewardIndex));

        // Switched before the restart, so the stored dates are read under the other region.
        CultureInfo.CurrentCulture = Region(DayFirst);
        using var nextDay = game.Restart(TimeSpan.FromDays(1));
        nextDay.Wait(1);
        Assert.True(nextDay.Find<OpenSpinButton>().notiImgObj.IsActive);
        Assert.Equal((1, 0), (nextDay.Profile.SpinLeft, nextDay.Profile.GiftCountInDay));
        Assert.True(nextDay.IsShown<DailyRewardPopup>());
        nextDay.Press("Claim");
        // The first claim gave index 0. Reaching 1 shows that the next day continued the row of
        // rewards.
        Assert.Equal(1, nextDay.Profile.JustEarnDailyRewardIndex);
    }

    [Theory]
    [InlineData(MonthFirst, DayFirst)]
    [InlineData(DayFirst, MonthFirst)]
    public void A_day_that_an_older_profile_wrote_in_its_region_form_is_past_in_another(string written, string read)
    {
        // The device's own form, as profiles held it before they kept one: 5 January, which the other region reads
        // as 1 May, months ahead.
        string played = new DateTime(2027, 1, 5).ToString(Region(written));
        // One day after the planted date. Misread as 1 May, that date would lie ahead and hold
        // back each daily reset.
        var host = new RecordingHost { Clock = { Now = new DateTime(2027, 1, 6, 12, 0, 0) } };
        CultureInfo.CurrentCulture = Region(read);
        using var game = Playthrough.Start(
            profile =>
            {
                // The three dates feed separate checks, for spins, gifts and the daily reward, so
                // each gets the same old text.
                profile.LastTimeEarnFreeSpin = profile.LastTimeGiftCount = profile.LastDayEarnDailyReward = played;
                (profile.SpinLeft, profile.GiftCountInDay) = (0, 2);
                profile.HasShowGiftBoxBtn = profile.TakenMoneyFromGiftBox = true;
            },
            Playthrough.AdFree,
            host);
        // A second takes three minutes to 02:59 or so. Had the gift count of 2 survived, the
        // five-minute wait would read 04:5x.
        game.Wait(1);

        // The first gift of a day comes after three minutes, a later one after five.
        Assert.StartsWith("02:5", game.Find<OpenGiftButton>().countDownTxt.Text);
        Assert.True(game.IsShown<DailyRewardPopup>());
        game.Press("Claim");
        game.Tap(Key.Escape);
        Assert.True(game.Find<OpenSpinButton>().notiImgObj.IsActive);
        game.Press("Spin");
        game.Press("SPIN!");
        game.WaitUntil(game.IsShown<GiftPopup>);
        // The granted spin has been spent again, and the claim has moved the reward on.
        Assert.Equal((0, 1), (game.Profile.SpinLeft, game.Profile.JustEarnDailyRewardIndex));
        // Once used, each date is rewritten in the fixed form, so the region no longer matters for
        // it.
        Assert.All(
            [game.Profile.LastTimeEarnFreeSpin, game.Profile.LastTimeGiftCount, game.Profile.LastDayEarnDailyReward],
            text => Assert.Equal("2027-01-06T00:00:00", text));
    }
}

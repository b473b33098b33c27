/*
 * Checks the daily reset of free spins and of the gift count against stored dates in several
 * written forms. Each case writes a date and a count into the profile, runs
 * CalculateDailyCountDown once and compares both fields. The fixture fixes the clock at noon on 10
 * June 2025 and a day-first region, on which the meaning of the texts depends.
 */
using Data;

namespace Zindrel.Tests;

public sealed class DailyCounterTests : ProfileFixture
{
    private const string Yesterday = "2025-06-09T00:00:00";
    /// <summary>
    /// The clock stands at noon, yet midnight is stored: a stamp names a day, not a moment.
    /// </summary>
    private const string Today = "2025-06-10T00:00:00";
    private const string Tomorrow = "2025-06-11T00:00:00";

    // As the device's own region used to write them. One that lies ahead was written in another region.
    private const string YesterdayOnDevice = "09.06.2025 00:00:00";
    private const string TodayOnDevice = "10.06.2025 00:00:00";
    private const string TomorrowOnDevice = "11.06.2025 00:00:00";
    /// <summary>
    /// Fits neither form above, so no day can be read from it and it counts as past.
    /// </summary>
    private const string Unreadable = "6/25/2025 klo 0.00.00";

    /// <summary>
    /// With no date stored, the count is set to one, even from 3. Otherwise a past day grants a
    /// spin only at zero; with 2 left, both count and date stay, so the grant remains due.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 1, Today)]
    [InlineData(Yesterday, 0, 1, Today)]
    [InlineData(YesterdayOnDevice, 0, 1, Today)]
    [InlineData(YesterdayOnDevice, 2, 2, YesterdayOnDevice)]
    [InlineData(Today, 0, 0, Today)]
    [InlineData(TodayOnDevice, 0, 0, TodayOnDevice)]
    [InlineData(Tomorrow, 0, 0, Tomorrow)]
    [InlineData(TomorrowOnDevice, 0, 1, Today)]
    [InlineData(TomorrowOnDevice, 2, 2, TomorrowOnDevice)]
    [InlineData(Unreadable, 0, 1, Today)]
    [InlineData(Unreadable, 2, 2, Unreadable)]
    public void A_new_day_grants_one_spin_to_a_player_who_has_none(
        string? last, int spins, int spinsAfter, string lastAfter)
    {
        (Profile.LastTimeEarnFreeSpin, Profile.SpinLeft) = (last, spins);
        DailyCountDownCalculate.Instance.CalculateDailyCountDown();

        Assert.Equal((lastAfter, spinsAfter), (Profile.LastTimeEarnFreeSpin, Profile.SpinLeft));
    }

    /// <summary>
    /// Unlike spins, the gift count goes to zero on a past day whatever it was. A date ahead holds
    /// the reset back in the fixed form but not in the device's form.
    /// </summary>
    [Theory]
    [InlineData(null, 0, Today)]
    [InlineData(Yesterday, 0, Today)]
    [InlineData(YesterdayOnDevice, 0, Today)]
    [InlineData(Today, 3, Today)]
    [InlineData(TodayOnDevice, 3, TodayOnDevice)]
    [InlineData(Tomorrow, 3, Tomorrow)]
    [InlineData(TomorrowOnDevice, 0, Today)]
    [InlineData(Unreadable, 0, Today)]
    public void A_new_day_resets_the_gift_count(string? last, int giftsAfter, string lastAfter)
    {
        (Profile.LastTimeGiftCount, Profile.GiftCountInDay) = (last, 3);
        DailyCountDownCalculate.Instance.CalculateDailyCountDown();

        Assert.Equal((lastAfter, giftsAfter), (Profile.LastTimeGiftCount, Profile.GiftCountInDay));
    }
}

using Data;

namespace Zindrel.Tests;

public sealed class DailyCounterTests : ProfileFixture
{
    private const string Yesterday = "09.06.2025 00:00:00";
    private const string Today = "10.06.2025 00:00:00";
    private const string Tomorrow = "11.06.2025 00:00:00";
    private const string Unreadable = "6/25/2025 klo 0.00.00";

    [Theory]
    [InlineData(null, 3, 1, Today)]
    [InlineData(Yesterday, 0, 1, Today)]
    [InlineData(Yesterday, 2, 2, Yesterday)]
    [InlineData(Today, 0, 0, Today)]
    [InlineData(Tomorrow, 0, 0, Tomorrow)]
    [InlineData(Unreadable, 0, 1, Today)]
    [InlineData(Unreadable, 2, 2, Unreadable)]
    public void A_new_day_grants_one_spin_to_a_player_who_has_none(
        string? last, int spins, int spinsAfter, string lastAfter)
    {
        (Profile.LastTimeEarnFreeSpin, Profile.SpinLeft) = (last, spins);
        DailyCountDownCalculate.Instance.CalculateDailyCountDown();

        Assert.Equal((lastAfter, spinsAfter), (Profile.LastTimeEarnFreeSpin, Profile.SpinLeft));
    }

    [Theory]
    [InlineData(null, 0, Today)]
    [InlineData(Yesterday, 0, Today)]
    [InlineData(Today, 3, Today)]
    [InlineData(Tomorrow, 3, Tomorrow)]
    [InlineData(Unreadable, 0, Today)]
    public void A_new_day_resets_the_gift_count(string? last, int giftsAfter, string lastAfter)
    {
        (Profile.LastTimeGiftCount, Profile.GiftCountInDay) = (last, 3);
        DailyCountDownCalculate.Instance.CalculateDailyCountDown();

        Assert.Equal((lastAfter, giftsAfter), (Profile.LastTimeGiftCount, Profile.GiftCountInDay));
    }
}

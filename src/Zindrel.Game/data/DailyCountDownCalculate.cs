namespace Data;

/// <summary>The two day-based rules, run once at every game start.</summary>
public sealed class DailyCountDownCalculate : ProjectSingleton<DailyCountDownCalculate>
{
    private static DateTime Today => Runtime.Host.Now.Date;

    public void CalculateDailyCountDown()
    {
        CalculateEarnFreeSpin();
        CalculateLastTimeGiftCount();
    }

    /// <summary>One free spin a day, but only for a player who has none left.</summary>
    public void CalculateEarnFreeSpin()
    {
        var profile = UserLocalData.Instance;
        if (profile.LastTimeEarnFreeSpin is null
            || (DateText.Read(profile.LastTimeEarnFreeSpin) < Today && profile.SpinLeft == 0))
        {
            profile.SpinLeft = 1;
            profile.LastTimeEarnFreeSpin = DateText.Write(Today);
        }
    }

    public void CalculateLastTimeGiftCount()
    {
        var profile = UserLocalData.Instance;
        if (DateText.Read(profile.LastTimeGiftCount) < Today)
        {
            profile.GiftCountInDay = 0;
            profile.LastTimeGiftCount = DateText.Write(Today);
        }
    }
}

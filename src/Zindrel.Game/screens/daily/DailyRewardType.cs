namespace UI.Popup.DailyReward;

public enum DailyRewardType
{
    Money = 0,
    CharSkin = 1,
    Pet = 2,

    /// <summary>A character together with a bike.</summary>
    Day7 = 3,
}

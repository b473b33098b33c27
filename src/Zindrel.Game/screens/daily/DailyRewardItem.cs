/*
 * Pays out one day's reward and shows its state through overlay images. The popup sets those
 * images from the day index when it opens, and calls GetReward on the day being claimed, after
 * which the item updates its own look. GetReward pays each time it is called, so the caller
 * decides whether a claim is due.
 */
using UI.Coin;

namespace UI.Popup.DailyReward;

/// <summary>One day of the track.</summary>
public sealed class DailyRewardItem : Component
{
    public required DailyRewardType dailyRewardType;
    /// <summary>
    /// The reward type decides which of these amounts and ids are read: Day7 uses both charSkinId
    /// and bikeId, the other types just one.
    /// </summary>
    public int moneyAmount;
    public int petId;
    public int charSkinId;
    public int bikeId;
    public required SceneObject lockImg;
    public required SceneObject blurImg;
    public required SceneObject shineImg;
    public required SceneObject selectImg;
    public required SceneObject tickImg;

    public void GetReward()
    {
        switch (dailyRewardType)
        {
            case DailyRewardType.Money:
                // Money hands ShowOpened over as a callback, whereas granted items are shown as
                // opened right away.
                CoinArchivedController.Instance.Gain(moneyAmount, ShowOpened);
                break;
            case DailyRewardType.CharSkin:
                ItemKind.Character.Grant(charSkinId);
                ShowOpened();
                break;
            case DailyRewardType.Pet:
                ItemKind.Pet.Grant(petId);
                ShowOpened();
                break;
            case DailyRewardType.Day7:
                ItemKind.Character.Grant(charSkinId);
                ItemKind.Bike.Grant(bikeId);
                ShowOpened();
                break;
        }

        ShowTickImg(true);
    }

    public void ValidateVisual(bool showLockImg, bool showBlurImg)
    {
        lockImg.SetActive(showLockImg);
        blurImg.SetActive(showBlurImg);
        // Locked without blur means a day that is open to claim. Claimed days pass false for both,
        // and days to come pass true for both.
        shineImg.SetActive(showLockImg && !showBlurImg);
    }

    public void ShowSelectImg(bool showSelectImg) => selectImg.SetActive(showSelectImg);

    public void ShowTickImg(bool showTickImg) => tickImg.SetActive(showTickImg);

    private void ShowOpened() => ValidateVisual(false, false);
}

/*
 * Asks whether to watch an advertisement for a locked world, and opens that world when the reward
 * comes. OpenConfirmUnlockPopup stores the world's number, which the picture, the advertisement's
 * placement and the reward then read.
 */
using Gameplay.Level;

namespace UI.Popup.World;

/// <summary>
/// Offers a locked world for an advertisement. The component stays awake; only its panel comes and goes.
/// </summary>
public sealed class ConfirmUnlockWorldPopup : MonoSingleton<ConfirmUnlockWorldPopup>
{
    public required SceneObject popupObj;
    public required WorldPopup worldPopup;
    public required Button unlockByAds;
    public required Button notUnlockByAds;
    public required Image imageMap;
    public required List<Sprite> worldSprite;
    public required Label unlockTxt;

    private int currentWorldId;

    public void OpenConfirmUnlockPopup(int wId)
    {
        // Must come before AssignWorldImage, which reads it. The number is also an index into
        // worldSprite, so one outside the list throws before the panel is shown.
        currentWorldId = wId;
        AssignWorldImage();
        popupObj.SetActive(true);
    }

    protected override void OnEnable() => popupObj.SetActive(false);

    protected override void Start()
    {
        unlockByAds.Clicked += OnUnlockByAds;
        notUnlockByAds.Clicked += OnNotUnlockByAds;
    }

    private void AssignWorldImage()
    {
        imageMap.ShowAtNativeSize(worldSprite[currentWorldId]);

        // The player sees the worlds numbered from 1.
        unlockTxt.Text = $"World {currentWorldId + 1} will unlock when you completed world {currentWorldId}";
    }

    private void OnUnlockByAds() =>
        AdsManager.Instance.ShowRewarded(OnEarnReward, $"unlock_world_{currentWorldId}_ads_reward");

    private void OnEarnReward()
    {
        var unlocked = UserLocalData.Instance.UnlockWorldList;
        // The check keeps a world from being listed twice if it was unlocked already.
        if (!unlocked.Contains(currentWorldId))
            unlocked.Add(currentWorldId);
        WorldTravel.GoTo(currentWorldId);
        worldPopup.Object.SetActive(false);
        popupObj.SetActive(false);
    }

    private void OnNotUnlockByAds() => popupObj.SetActive(false);
}

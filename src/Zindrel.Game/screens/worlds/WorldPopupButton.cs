/*
 * Runs one entry of the world list, with its look refreshed whenever it is enabled. A click on go
 * either travels to the world and closes the list or, if the world is locked, passes its number to
 * ConfirmUnlockWorldPopup.
 */
using Gameplay.Level;

namespace UI.Popup.World;

/// <summary>One main world in the list: go there, or reset its progress.</summary>
public sealed class WorldPopupButton : Component
{
    public required int worldId;
    public required Button goBtnWorld;
    public required Button resetBtnWorld;
    public required SceneObject lockWorld;
    public required WorldPopup worldPopup;

    private bool IsUnlocked => UserLocalData.Instance.UnlockWorldList.Contains(worldId);

    protected override void OnEnable()
    {
        goBtnWorld.Object.SetActive(worldId != CacheInGame.Instance.CacheWorldId);
        lockWorld.SetActive(!IsUnlocked);
    }

    protected override void Start()
    {
        goBtnWorld.Clicked += OnGoBtnWorld;
        resetBtnWorld.Clicked += OnResetWorldBtn;
    }

    private void OnGoBtnWorld()
    {
        if (!IsUnlocked)
        {
            // The list stays open behind the question, and ConfirmUnlockWorldPopup closes it once
            // the reward is earned.
            ConfirmUnlockWorldPopup.Instance.OpenConfirmUnlockPopup(worldId);
            return;
        }

        WorldTravel.GoTo(worldId);
        worldPopup.Object.SetActive(false);
    }

    private void OnResetWorldBtn() => UserLocalData.Instance.ClearLevelData(worldId);
}

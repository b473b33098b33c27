/*
 * Brings the game up in two overlapping tasks. StartGame goes from the daily countdown through
 * notifications and scene objects to the level, while OnGameStartAction starts the music and loads
 * the effects.
 */
using Gameplay.Level;
using MobileNotification;

namespace Manager;

/// <summary>Starts the game when its scene is created, spreading the work over the first frames.</summary>
public sealed class GameSceneManager : Component
{
    /// <summary>
    /// AudioManager finds an effect only after it was added, so a name missing here is logged and
    /// stays silent unless other code adds it.
    /// </summary>
    private static readonly string[] Effects =
    [
        ConstSfxName.SfxButton,
        ConstSfxName.SfxCheckPoint,
        ConstSfxName.SfxGiftCollect,
        ConstSfxName.SfxVaCham,
        ConstSfxName.SfxFly,
        ConstSfxName.SfxRespawn,
        ConstSfxName.SfxKidsCheeringYay,
        ConstSfxName.SfxMarioJump,
        ConstSfxName.SfxWhoosh,
        ConstSfxName.SfxPain,
        ConstSfxName.SfxWhooshSpeedBoost,
        ConstSfxName.SfxFan,
        ConstSfxName.SfxSpringUp,
    ];

    public required List<SceneObject> enableOnStartObjs;
    public required InShopItemParam inShopItemParam;

    protected override void OnCreate() => StartGame().Forget();

    private async Task StartGame()
    {
        DailyCountDownCalculate.Instance.CalculateDailyCountDown();
        // Not awaited, so the level need not wait for the thirteen effects.
        OnGameStartAction().Forget();
        await Delay.EndOfFrame;

        NotificationManager.Instance.InitNotify();
        await Delay.EndOfFrame;

        foreach (var startObject in enableOnStartObjs)
            startObject.SetActive(true);

        var run = CacheInGame.Instance;
        run.AssignShopData(inShopItemParam);
        run.CalculateBikeRewardInMiniGame();
        run.CalculatePetRewardInMiniGame();
        // Set before Regenerate, the same order as in WorldTravel.Visit.
        run.CacheWorldId = UserLocalData.Instance.CurrentWorldId;
        LevelGenerator.Instance.Regenerate(false);
    }

    private static async Task OnGameStartAction()
    {
        AudioManager.Instance.AddAndPlayMusic(ConstSfxName.SfxBackground, isLoop: true);
        await AddSfxGameplay();
        // Applied again at the end, as the settings may have changed during the frames spent
        // loading.
        AudioManager.Instance.SetMusicStatusToUserLocalData();
        AudioManager.Instance.SetSoundFxStatusToUserLocalData();
    }

    private static async Task AddSfxGameplay()
    {
        AudioManager.Instance.ClearAllSFX();
        foreach (string effect in Effects)
        {
            // One wait for each effect spreads the loading over frames.
            await Delay.EndOfFrame;
            AudioManager.Instance.AddSFX(effect);
        }
    }
}

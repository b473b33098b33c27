/*
 * Reacts to each death that RiderDeath reports: it checks the connection, logs the failure, and
 * plays picture and sound. Away from the goal it also pairs deaths, where the first opens a
 * five-second window and a second one inside it brings up the offer. Those deaths are passed on to
 * the fly-button hint as well.
 */
using Manager;
using UI.Popup.Offer;
using Utils;

namespace Gameplay.InGameHelper;

/// <summary>The death picture. It also offers a skill to a player who dies twice in quick succession.</summary>
public sealed class DeadImage : MonoSingleton<DeadImage>
{
    private const float DoubleDeathSeconds = 5;

    public required TimelinePlayer deadImg;
    public required OfferSkillPopup offerSkillPopup;
    public required DeathCountToNotifyUmbrella deathCountToNotifyUmbrella;

    private bool isDeadOne;
    private Routine? window;

    public void ShowDeadImgTimeline()
    {
        CheckConnectionHelper.CheckIfOpenConnectionPopup();
        HandleFireBase.Instance.LogEventFail(CacheInGame.Instance.LevelText);
        deadImg.Play();
        AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxPain);
        if (CacheInGame.Instance.IsAtGoal)
            return;

        if (isDeadOne)
        {
            offerSkillPopup.Object.SetActive(true);
            isDeadOne = false;
            // Without the stop, deaths at 0, 3 and 4 seconds would go wrong: the first timer would
            // end at 5 and clear the flag that the third death had set.
            window?.Stop();
        }
        else
        {
            isDeadOne = true;
            window = StartRoutine(CountDeadInFiveSec());
        }

        deathCountToNotifyUmbrella.OnDeathCount();
    }

    private IEnumerable<Wait> CountDeadInFiveSec()
    {
        yield return Wait.Seconds(DoubleDeathSeconds);
        isDeadOne = false;
    }
}

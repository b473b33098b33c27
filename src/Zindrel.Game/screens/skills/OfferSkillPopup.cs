/*
 * Shows a random skill for up to ten seconds and grants it once the advertisement pays out. Each
 * opening draws a new skillIndex, which decides both the picture and the reward, and starts a
 * countdown that closes the popup. The reward goes past the charge counters: a skip is carried out
 * directly, the others by signal.
 */
using Signals;
using UI.Skill.Skip;
using Utils;

namespace UI.Popup.Offer;

/// <summary>Offers a struggling player one free use of a random skill for an advertisement.</summary>
public sealed class OfferSkillPopup : Component
{
    private const int Fly = 0;
    private const int Skip = 1;
    private const float OpenSeconds = 10;

    public required Button noBtn;
    public required Button yesBtn;
    public required Image itemImg;
    public required Sprite flySprite;
    public required Sprite skipSprite;
    public required Sprite gravityCoilSprite;
    public required TimelinePlayer intro;

    private int skillIndex;
    private Routine? closing;

    protected override void OnEnable()
    {
        intro.Play();
        RandomSkill();
        itemImg.ShowAtNativeSize(skillIndex switch { Fly => flySprite, Skip => skipSprite, _ => gravityCoilSprite });
        closing = StartRoutine(WaitToDisablePopup());
    }

    protected override void Start()
    {
        noBtn.Clicked += OnNoBtn;
        yesBtn.Clicked += OnWatchAds;
    }

    /// <summary>
    /// Without this, the countdown of an earlier opening could close a later one too soon.
    /// </summary>
    protected override void OnDisable() => closing?.Stop();

    private void RandomSkill() => skillIndex = RandomUtil.GetRandomValueInRange(0, 3);

    private void OnWatchAds() => AdsManager.Instance.ShowRewarded(EarnReward, "OfferSkillPopup");

    private void EarnReward()
    {
        if (skillIndex == Skip)
        {
            SkipButton.SkipToNextFlag();
        }
        else
        {
            // Index 0 sends IsUmbrella true, which FlyButton takes and GravityCoilButton refuses;
            // index 2 sends false, and the roles are reversed.
            var use = new UsingItemOnMapSignal { IsUmbrella = skillIndex == Fly };
            Observer.Instance.Notify(ConstSignalName.UsingItemOnMapSignal, use);
        }

        Object.SetActive(false);
    }

    private void OnNoBtn() => Object.SetActive(false);

    private IEnumerable<Wait> WaitToDisablePopup()
    {
        yield return Wait.Seconds(OpenSeconds);
        Object.SetActive(false);
    }
}

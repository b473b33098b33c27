/*
 * Runs the gift button as a loop of countdown, tap and popup, with its progress kept in the
 * player's profile. The first tap pays coins and starts the first countdown; a later tap gives a
 * charge only once currentCount has come down to zero. The charge opens the gift popup, and
 * closing that popup calls ValidateCountInDay, which picks the next wait and prize and starts
 * counting again.
 */
using UI.Coin;
using UI.Skill;
using Utils;

namespace UI.Popup.Gift;

/// <summary>
/// Gives a few coins at its very first tap, and after that a skill charge at the end of each countdown.
/// </summary>
public sealed class OpenGiftButton : Component
{
    private const int FirstWaitSeconds = 180;
    private const int LaterWaitSeconds = 300;

    private static readonly SkillType[] Rewards = [SkillType.GravityCoil, SkillType.Fly, SkillType.Skip];

    public required Label countDownTxt;
    public required Button giftButton;
    public required SceneObject notiIconObj;
    public required Sprite flySprite;
    public required Sprite gravityCoilSprite;
    public required Sprite skipSprite;
    public required GiftPopup giftPopup;

    private readonly Countdown countdown = new();
    private int countFromSec;
    private int currentCount;
    private int rewardIndex;
    private Tween? loopTweenOnDone;

    /// <summary>The button's own size, which each pulse starts from.</summary>
    private Vector3 restScale;

    private static UserLocalData Profile => UserLocalData.Instance;

    protected override void OnCreate()
    {
        // Read before any pulse can run, since a pulse changes the very scale that is measured
        // here.
        restScale = Transform.LocalScale;
        notiIconObj.SetActive(false);
        giftButton.Clicked += OnGiftBtn;
    }

    protected override void OnEnable()
    {
        countDownTxt.Object.SetActive(Profile.TakenMoneyFromGiftBox);
        if (Profile.TakenMoneyFromGiftBox)
            ValidateCountInDay();
    }

    private void OnGiftBtn()
    {
        if (!Profile.TakenMoneyFromGiftBox)
            GiveFirstCoins();
        else if (currentCount <= 0)
            GiveCharge();
    }

    private void GiveFirstCoins()
    {
        ValidateCountInDay();
        Profile.TakenMoneyFromGiftBox = true;
        // The countdown is already running by now; its text stays hidden until the coins have been
        // counted up.
        CoinArchivedController.Instance.Gain(MiscParam.GiftBoxMoney, () => countDownTxt.Object.SetActive(true));
    }

    private void GiveCharge()
    {
        var skill = Rewards[rewardIndex];
        // Raised before the popup closes, because ValidateCountInDay reads it then to choose the
        // next round.
        Profile.GiftCountInDay++;
        skill.AddCharges(1);
        giftPopup.AssignRewardData(
            skill switch { SkillType.Fly => flySprite, SkillType.Skip => skipSprite, _ => gravityCoilSprite }, 1);
        giftPopup.ClosePopupCallBack = ValidateCountInDay;
        giftPopup.Object.SetActive(true);
    }

    private void ValidateCountInDay()
    {
        // A pulse loops forever and can be stopped at any size, so it is ended and the size
        // restored before the next wait.
        loopTweenOnDone?.Kill();
        Transform.LocalScale = restScale;
        notiIconObj.SetActive(false);
        countFromSec = Profile.GiftCountInDay == 0 ? FirstWaitSeconds : LaterWaitSeconds;
        // With 0 gifts taken the wait is 180 seconds for GravityCoil, with 1 it is 300 for Fly,
        // and from 2 on it is 300 for a random entry.
        if (Profile.GiftCountInDay is 0 or 1)
            rewardIndex = Profile.GiftCountInDay;
        else
            RandomReward();
        CountDownToEarnGift();
    }

    private void RandomReward() => rewardIndex = RandomUtil.GetRandomValueInRange(0, Rewards.Length);

    private void CountDownToEarnGift() => countdown.Start(Object, countFromSec, UpdateTimeTxt, OnDoneCoolDown);

    private void UpdateTimeTxt(int value)
    {
        currentCount = value;
        countDownTxt.Text = Countdown.Format(value);
    }

    private void OnDoneCoolDown()
    {
        notiIconObj.SetActive(true);
        loopTweenOnDone = Transform.TweenScale(restScale * 0.9f, 0.4f).WithLoops(Tween.Forever);
    }
}

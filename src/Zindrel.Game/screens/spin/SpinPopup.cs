/*
 * Ties the wheel, the saved number of spins and the claim popup together. A click on spinBtn
 * starts the wheel, which calls OnSpinStart and later OnSpinDone with the piece it stopped on;
 * that call takes the spin and hands out the prize. Between the two, canNotDoClickAction holds
 * back both spinning and closing.
 */
using Manager;
using UI.Coin;
using UI.Popup.Gift;
using UI.Skill;

namespace UI.Popup.Spin;

/// <summary>
/// The lucky spin: uses up a spin, hands out the wheel's prize, and offers more spins for advertisements.
/// </summary>
public sealed class SpinPopup : Component
{
    public required TimelinePlayer introAnimation;
    public required Button spinBtn;
    public required Label spinLeftTxt;
    public required Button oneMoreBtn;
    public required PickerWheel pickerWheel;
    public required Button closeBtn;
    public required GiftPopup claimPopupObj;

    public Action? OnClosePopup;

    private bool canNotDoClickAction;

    private static UserLocalData Profile => UserLocalData.Instance;

    protected override void OnCreate()
    {
        spinBtn.Clicked += OnSpinBtn;
        oneMoreBtn.Clicked += OnOneMoreBtn;
        closeBtn.Clicked += OnCloseBtn;
        pickerWheel.OnSpinEnd(OnSpinDone);
        pickerWheel.OnSpinStart(OnSpinStart);
    }

    protected override void OnEnable()
    {
        claimPopupObj.Object.SetActive(false);
        canNotDoClickAction = false;
        introAnimation.Play();
        ValidateButton();
    }

    private void ValidateButton()
    {
        // Exactly one of the two buttons shows: spin while spins are left, otherwise the
        // advertisement for one more. The count is left alone at 0, as it is written only when
        // there is a spin.
        bool hasSpin = Profile.SpinLeft > 0;
        spinBtn.Object.SetActive(hasSpin);
        oneMoreBtn.Object.SetActive(!hasSpin);
        if (hasSpin)
            ShowSpinsLeft(Profile.SpinLeft);
    }

    private void ShowSpinsLeft(int spins) => spinLeftTxt.Text = $"SPINS  REMAINING: {spins}";

    private void OnSpinBtn()
    {
        if (!canNotDoClickAction && Profile.SpinLeft > 0)
            pickerWheel.Spin();
    }

    // The spin is only taken when it ends, so quitting in the middle of one costs nothing.
    private void OnSpinStart()
    {
        canNotDoClickAction = true;
        // Only the label runs ahead: with 3 spins saved it reads 2 during the turn, while the
        // profile still holds 3.
        ShowSpinsLeft(Profile.SpinLeft - 1);
    }

    private void OnSpinDone(WheelPiece luckyWheel)
    {
        // The count must drop before ValidateButton reads it, or the last spin would leave the
        // spin button showing.
        Profile.SpinLeft--;
        canNotDoClickAction = false;
        ValidateButton();
        EarnRewardByType(luckyWheel);
    }

    private void EarnRewardByType(WheelPiece luckyWheel)
    {
        // Coins are handled first because AddCharges throws for None.
        if (luckyWheel.skillType == SkillType.None)
            CoinArchivedController.Instance.Gain(luckyWheel.Amount);
        else
            luckyWheel.skillType.AddCharges(luckyWheel.Amount);

        claimPopupObj.AssignRewardData(luckyWheel.Icon, luckyWheel.Amount);
        claimPopupObj.Object.SetActive(true);
        AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxKidsCheeringYay);
    }

    private void OnOneMoreBtn() => AdsManager.Instance.ShowRewarded(OnEarnReward, "Get_One_More_Spin");

    private void OnEarnReward()
    {
        Profile.SpinLeft++;
        ValidateButton();
    }

    private void OnCloseBtn()
    {
        if (canNotDoClickAction)
            return;

        // OpenSpinButton puts its dot check here, so the dot follows the spins used or earned
        // while the popup was open.
        OnClosePopup?.Invoke();
        AdsManager.Instance.ShowInterstitial();
        Object.SetActive(false);
    }
}

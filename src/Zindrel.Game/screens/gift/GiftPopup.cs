using Utils.Particle;

namespace UI.Popup.Gift;

/// <summary>Shows a prize that has just been given, by the gift button or by the lucky spin.</summary>
public sealed class GiftPopup : Component
{
    public required Image claimItemImg;
    public required Label claimItemTxt;
    public required Button closeClaimPopup;
    public required UIParticle fireworkParticleImage;

    /// <summary>Called once, at the next close.</summary>
    public Action? ClosePopupCallBack { get; set; }

    public void AssignRewardData(Sprite itemSprite, int itemAmount)
    {
        claimItemImg.ShowAtNativeSize(itemSprite);
        claimItemTxt.Text = $"x{itemAmount}";
    }

    protected override void OnCreate() => closeClaimPopup.Clicked += CloseClaimPopupBtn;

    protected override void OnEnable()
    {
        fireworkParticleImage.Object.SetActive(false);
        fireworkParticleImage.Object.SetActive(true);
    }

    private void CloseClaimPopupBtn()
    {
        ClosePopupCallBack?.Invoke();
        ClosePopupCallBack = null;
        Object.SetActive(false);
        Observer.Instance.Notify(ConstSignalName.UpdateSkillAmountSignal);
    }
}

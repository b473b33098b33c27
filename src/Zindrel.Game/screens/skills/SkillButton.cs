/*
 * Carries a skill from the tap to the effect that a subclass supplies. OnUseSkillBtn checks the
 * cooldown first and the charges in SkillCharges next, then calls StartSkill; a subclass may call
 * StartSkill itself for a free use, which passes over these checks. No separate flag records the
 * cooldown: the fill of cooldownImg is the state that taps are tested against.
 */
namespace UI.Skill;

/// <summary>A tap spends a charge and starts a cooldown; with no charge it offers one for an advertisement.</summary>
public abstract class SkillButton : Component
{
    /// <summary>The scale at which the pulse after a cooldown leaves the button.</summary>
    public const float RestScale = 0.7f;

    public required Button useSkillBtn;
    public required Label skillAmount;
    public required SceneObject watchAdsImage;

    /// <summary>The button is cooling down exactly while this fill is above 0.</summary>
    public required Image cooldownImg;

    public required Image cooldownBgImg;

    protected Action? EarnRewardCallBack;

    protected abstract SkillType Kind { get; }

    protected abstract string Placement { get; }

    protected abstract bool NeedsFlagAhead { get; }

    /// <summary>
    /// The data is ignored and the count read afresh, so this serves as an observer and as a plain
    /// refresh with null.
    /// </summary>
    public virtual void VisualValidate(object? data)
    {
        int charges = Kind.Charges();
        skillAmount.Object.SetActive(charges >= 1);
        watchAdsImage.SetActive(charges < 1);
        if (charges >= 1)
            skillAmount.Text = $"x{charges}";
    }

    public virtual void OnUseSkillBtn()
    {
        if (cooldownImg.FillAmount > 0)
            return;

        if (Kind.Charges() < 1)
        {
            AdsManager.Instance.ShowRewarded(OnEarnReward, Placement);
            LogTapWithoutCharge();
        }
        else if (NeedsFlagAhead && CacheInGame.Instance.IsAtGoal)
        {
            // At the goal the tap ends before the charge is taken, as a skill that needs a flag
            // ahead would have nowhere to go.
            return;
        }
        else
        {
            Kind.AddCharges(-1);
            StartSkill();
        }

        VisualValidate(null);
    }

    protected abstract void LogTapWithoutCharge();

    protected abstract void ApplyEffect();

    protected override void OnCreate()
    {
        useSkillBtn.Clicked += OnUseSkillBtn;
        Observer.Instance.AddObserver(ConstSignalName.UpdateSkillAmountSignal, VisualValidate);
    }

    protected override void Start()
    {
        // The reward runs through this field, so a subclass that wants another one must set it
        // after base.Start.
        EarnRewardCallBack = OnEarnRewardCallBack;
        VisualValidate(null);
    }

    protected void StartSkill()
    {
        cooldownImg.TweenFill(0, MiscParam.SkillCoolDown).WithEase(Ease.Linear).OnComplete(OnDoneCoolDown);
        cooldownBgImg.TweenFill(0, MiscParam.SkillCoolDown).WithEase(Ease.Linear);
        ApplyEffect();
        // A full fill blocks further taps in OnUseSkillBtn until the cooldown has brought it back
        // to 0.
        cooldownImg.FillAmount = cooldownBgImg.FillAmount = 1;
    }

    private void OnEarnReward()
    {
        EarnRewardCallBack?.Invoke();
        VisualValidate(null);
    }

    private void OnEarnRewardCallBack() => Kind.AddCharges(1);

    private void OnDoneCoolDown()
    {
        cooldownBgImg.FillAmount = 0;
        Transform.TweenScale(new Vector3(0.9f), 0.4f).WithLoops(2).OnComplete(ScaleDown);
    }

    private void ScaleDown() => Transform.TweenScale(new Vector3(RestScale), 0.2f);
}

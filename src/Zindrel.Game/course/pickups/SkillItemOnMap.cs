using Gameplay.Character;
using Gameplay.InGameHelper;

namespace Gameplay.ItemOnMap;

/// <summary>
/// A pickup that gives one charge of a skill for a rewarded advertisement, asking once for each visit.
/// </summary>
public abstract class SkillItemOnMap(string placement) : Component
{
    private bool canNotShowReward;

    protected override void OnTriggerEnter(Collider other)
    {
        if (canNotShowReward || !other.Has<Player>())
            return;
        canNotShowReward = true;
        AdsManager.Instance.ShowRewarded(OnEarnReward, placement);
    }

    protected override void OnTriggerExit(Collider other) => canNotShowReward = false;

    public void OnEarnReward()
    {
        ShowHint(ShowHandNotifySkillButton.Instance);
        ref int charges = ref Charges(UserLocalData.Instance);
        charges = int.CreateSaturating(charges + 1L);
        Observer.Instance.Notify(ConstSignalName.UpdateSkillAmountSignal);
        Object.Destroy();
    }

    protected abstract void ShowHint(ShowHandNotifySkillButton hands);

    protected abstract ref int Charges(UserLocalData profile);
}

public sealed class FlyItemOnMap() : SkillItemOnMap("onroad_fly_ads_reward")
{
    protected override void ShowHint(ShowHandNotifySkillButton hands) => hands.ShowUmbrellaNotify();

    protected override ref int Charges(UserLocalData profile) => ref profile.FlyingSkillAmount;
}

public sealed class GravityCoilItemOnMap() : SkillItemOnMap("onroad_gravity_ads_reward")
{
    protected override void ShowHint(ShowHandNotifySkillButton hands) => hands.ShowGravityCoilNotify();

    protected override ref int Charges(UserLocalData profile) => ref profile.GravityCoilSkillAmount;
}

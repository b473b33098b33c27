/*
 * Contact with the rider asks for an advertisement, and only its reward callback adds the charge
 * and removes the pickup. The subclasses supply the skill, the advertisement's placement and the
 * hand to show.
 */
using Gameplay.Character;
using Gameplay.InGameHelper;
using UI.Skill;

namespace Gameplay.ItemOnMap;

/// <summary>
/// A pickup that gives one charge of a skill for a rewarded advertisement, asking once for each visit.
/// </summary>
public abstract class SkillItemOnMap(SkillType skill, string placement) : Component
{
    private bool canNotShowReward;

    protected override void OnTriggerEnter(Collider other)
    {
        if (canNotShowReward || !other.Has<Player>())
            return;
        // Set before the request, so further contacts during the same visit do not ask again.
        // Without a reward, the pickup stays and can ask once more after OnTriggerExit.
        canNotShowReward = true;
        AdsManager.Instance.ShowRewarded(OnEarnReward, placement);
    }

    protected override void OnTriggerExit(Collider other) => canNotShowReward = false;

    public void OnEarnReward()
    {
        ShowHint(ShowHandNotifySkillButton.Instance);
        // The charge is added before the signal, so listeners can read the new amount.
        skill.AddCharges(1);
        Observer.Instance.Notify(ConstSignalName.UpdateSkillAmountSignal);
        Object.Destroy();
    }

    protected abstract void ShowHint(ShowHandNotifySkillButton hands);
}

public sealed class FlyItemOnMap() : SkillItemOnMap(SkillType.Fly, "onroad_fly_ads_reward")
{
    protected override void ShowHint(ShowHandNotifySkillButton hands) => hands.ShowUmbrellaNotify();
}

public sealed class GravityCoilItemOnMap() : SkillItemOnMap(SkillType.GravityCoil, "onroad_gravity_ads_reward")
{
    protected override void ShowHint(ShowHandNotifySkillButton hands) => hands.ShowGravityCoilNotify();
}

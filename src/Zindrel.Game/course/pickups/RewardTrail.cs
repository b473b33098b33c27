/*
 * Equips its trail when a rewarded advertisement pays out, and stays hidden from the start if that
 * trail is already in use.
 */
namespace Gameplay.ItemOnMap;

/// <summary>A pickup that equips a trail for a rewarded advertisement.</summary>
public sealed class RewardTrail : Component
{
    public required int trailId;

    protected override void Start()
    {
        if (UserLocalData.Instance.CurrentInUseTrail == trailId)
            Object.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) =>
        AdsManager.Instance.ShowRewarded(OnEarnReward, "Earn_Trail_On_Map");

    public void OnEarnReward()
    {
        // Stored before the signal, so that a listener reading the profile finds the new trail.
        UserLocalData.Instance.CurrentInUseTrail = trailId;
        Observer.Instance.Notify(ConstSignalName.ChangeVfxTrailSignal);
        Object.SetActive(false);
    }
}

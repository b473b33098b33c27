using Manager;

namespace Gameplay.InGameHelper;

internal static class RiderDeath
{
    /// <summary>Ends the attempt, whatever the cause. The checkpoint's flag puts the rider back.</summary>
    public static void Die()
    {
        VibrationManager.Instance.Vibrating(100);
        DeadImage.Instance.ShowDeadImgTimeline();
        Observer.Instance.Notify(ConstSignalName.FlagSpawnPlayerSignal);
    }
}

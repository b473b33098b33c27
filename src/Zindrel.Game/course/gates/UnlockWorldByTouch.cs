using Gameplay.Character;

namespace Gameplay.InGameHelper;

/// <summary>Unlocks a world for free when the rider reaches the end of the one before.</summary>
public sealed class UnlockWorldByTouch : Component
{
    public required int unlockWorldId;

    /// <summary>The advertisement icon on that world's gate.</summary>
    public required SceneObject iconAds;

    protected override void OnTriggerEnter(Collider other)
    {
        var unlocked = UserLocalData.Instance.UnlockWorldList;
        if (!other.Has<Player>() || unlocked.Contains(unlockWorldId))
            return;
        iconAds.SetActive(false);
        unlocked.Add(unlockWorldId);
    }
}

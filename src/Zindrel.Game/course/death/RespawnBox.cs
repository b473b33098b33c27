using Gameplay.Character;

namespace Gameplay.InGameHelper;

/// <summary>The play volume: leaving it is a death.</summary>
public sealed class RespawnBox : MonoSingleton<RespawnBox>
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Find<Player>() is { CanNotTouchByRepawnBox: false })
            RiderDeath.Die();
    }
}

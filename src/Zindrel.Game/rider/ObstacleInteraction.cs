using Gameplay.Elements;
using Gameplay.InGameHelper;

namespace Gameplay.Character;

/// <summary>Ends the attempt when the rider touches something that kills.</summary>
public sealed class ObstacleInteraction : Component
{
    protected override void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<KillPlayer>())
            RiderDeath.Die();
    }
}

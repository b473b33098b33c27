using Gameplay.Character;

namespace Gameplay.Elements;

/// <summary>A bumper: stops the rider, knocks it away and makes it dizzy.</summary>
public sealed class PushOnHit : Component
{
    private const float DizzySeconds = 2;

    /// <summary>Acts for one physics step.</summary>
    public float force = 100;

    private int pendingHits;

    protected override void OnCollisionEnter(Collision collision)
    {
        var rider = collision.Other;
        if (!rider.Has<Player>())
            return;

        Player.Instance.playerMovement.DizzyToggle(true);
        StartRoutine(WaitToFalsePunch());

        var body = rider.Get<Body>();
        body.Velocity = Vector3.Zero;
        body.AddForce((rider.Transform.Position - Transform.Position).Normalized() * force);
    }

    // Switching the area off ends the routines that would have ended the dizziness.
    protected override void OnDisable()
    {
        if (pendingHits > 0)
            Player.Instance.playerMovement.DizzyToggle(false);
        pendingHits = 0;
    }

    private IEnumerable<Wait> WaitToFalsePunch()
    {
        pendingHits++;
        yield return Wait.Seconds(DizzySeconds);
        pendingHits--;
        Player.Instance.playerMovement.DizzyToggle(false);
    }
}

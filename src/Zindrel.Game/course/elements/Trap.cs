namespace Gameplay.Elements;

/// <summary>Plays an animation when something enters its trigger.</summary>
public sealed class Trap : Component
{
    public required TimelinePlayer anim;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!anim.IsPlaying)
            anim.Play();
    }
}

/*
 * Listens for the firework signal from its creation on, and restarts the particle object at each
 * one.
 */
using Utils.Particle;

namespace UI.Screen.InGame;

/// <summary>Celebrates every new checkpoint with a firework on the screen.</summary>
public sealed class InGameScreen : Component
{
    public required UIParticle leftFireWorkParticleSystem;

    public void ActiveFireWork(object? data)
    {
        // Switched off first, so that an object still on is activated afresh.
        leftFireWorkParticleSystem.Object.SetActive(false);
        leftFireWorkParticleSystem.Object.SetActive(true);
    }

    protected override void OnCreate() =>
        Observer.Instance.AddObserver(ConstSignalName.ActivateFireWorkParticleSignal, ActiveFireWork);
}

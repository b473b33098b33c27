namespace Gameplay.PubscaleHelper;

/// <summary>Switches its object off when the remote configuration allows no native advertisements.</summary>
public sealed class DisableIfNotUsePubscale : Component
{
    protected override void Start()
    {
        if (!FirebaseRemoteData.USE_PUBSCALE_NATIVE_ADS)
            Object.SetActive(false);
    }
}

namespace Gameplay.PubscaleHelper;

/// <summary>Switches a native advertisement on, on devices that have the memory for it.</summary>
public sealed class EnableIfEnoughRAM : Component
{
    private const int TooLittleMemoryMb = 5000;

    public required SceneObject? pubscaleItem;

    protected override void OnCreate() => EnableNextFrame().Forget();

    private async Task EnableNextFrame()
    {
        if (pubscaleItem is not { IsDestroyed: false } item)
            return;

        await Delay.Frames(1);
        if (Runtime.Host.Device.SystemMemoryMb > TooLittleMemoryMb)
            item.SetActive(true);
    }
}

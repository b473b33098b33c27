/*
 * Checks the memory limit for native advertisements: the object starts switched off and is
 * switched on with 5001 MB but not with exactly 5000.
 */
using Gameplay.PubscaleHelper;

namespace Zindrel.Tests;

public sealed class NativeAdTests : EngineFixture
{
    [Theory]
    [InlineData(5000, false)]
    [InlineData(5001, true)]
    public void Native_advertisements_need_memory(int systemMb, bool isShown)
    {
        Host.Device.SystemMemoryMb = systemMb;
        var advertisement = new SceneObject("Advertisement");
        advertisement.SetActive(false);
        Root.Add(new EnableIfEnoughRAM { pubscaleItem = advertisement });
        Host.Frame(2);
        Assert.Equal(isShown, advertisement.IsSwitchedOn);
    }
}

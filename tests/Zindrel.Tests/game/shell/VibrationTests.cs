/*
 * Starts the vibration manager on a fake phone or desktop and compares the Java calls that the
 * host recorded, written out as text.
 */
using Data;
using Manager;

namespace Zindrel.Tests;

public sealed class VibrationTests : EngineFixture
{
    /// <summary>
    /// API 26 is the first to use an effect object. Level 100 guards against comparing digits as
    /// text, and an unreadable level falls back to the plain call.
    /// </summary>
    [Theory]
    [InlineData("OS 7 / API-25 (x)", false)]
    [InlineData("OS 8 / API-26 (x)", true)]
    [InlineData("OS 40 / API-100", true)]
    [InlineData("OS without a level", false)]
    public void A_phone_vibrates_in_the_way_of_its_api_level_unless_switched_off(string system, bool usesEffect)
    {
        (Host.Device.IsMobile, Host.Device.IsAndroid, Host.Device.OperatingSystem) = (true, true, system);
        var haptics = StartHaptics();
        // Calls made during start-up are not part of the comparison.
        Host.Java.Calls.Clear();

        haptics.Vibrating(50);
        UserLocalData.Instance.SettingData.IsVibrationInActivate = true;
        haptics.Vibrating(100);

        Assert.Equal(
            usesEffect
                ? ["android.os.VibrationEffect.createOneShot(50, -1)", "getSystemService.vibrate(createOneShot)"]
                : ["getSystemService.vibrate(50)"],
            Host.Java.Calls.Select(call => call.ToString()));
    }

    [Fact]
    public void A_desktop_never_touches_the_java_bridge()
    {
        StartHaptics().Vibrating(50);
        Assert.Empty(Host.Java.Calls);
    }

    /// <summary>
    /// Runs two frames so that the manager has started before it is asked to vibrate.
    /// </summary>
    private VibrationManager StartHaptics()
    {
        var haptics = Root.Add(new VibrationManager());
        Host.Frame(2);
        return haptics;
    }
}

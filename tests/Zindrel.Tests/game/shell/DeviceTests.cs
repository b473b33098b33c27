/*
 * Checks how the game adapts to the device it runs on: quality, native advertisements, vibration
 * and notifications. Each test sets the fake device or clock of a started host first, because
 * Place wakes a component and runs frames in which it reads those values. Results are read from
 * engine settings or from the calls the host recorded.
 */
using Data;
using Gameplay.PubscaleHelper;
using Manager;
using MobileNotification;
using Optimization;
using Zindrel.Content;

namespace Zindrel.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly RecordingHost host = new RecordingHost().Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The rows sit at the limits. System memory picks the tier, and 4097 MB is the first to run at
    /// 60 frames. In tier 3, graphics memory of 2000 MB still gives level 0 while 2001 MB gives
    /// level 1 with hard shadows; tier 4 keeps level 1 even with 500 MB, but without shadows.
    /// </summary>
    [Theory]
    [InlineData(1535, 4000, 0, 30, 0, Shadows.Off)]
    [InlineData(2048, 4000, 1, 30, 0, Shadows.Off)]
    [InlineData(4096, 4000, 2, 30, 0, Shadows.Off)]
    [InlineData(4097, 2000, 3, 60, 0, Shadows.Off)]
    [InlineData(8192, 2001, 3, 60, 1, Shadows.Hard)]
    [InlineData(8193, 500, 4, 60, 1, Shadows.Off)]
    public void Quality_follows_the_memory(
        int systemMb, int graphicsMb, int tier, int frameRate, int level, Shadows shadows)
    {
        (host.Device.SystemMemoryMb, host.Device.GraphicsMemoryMb) = (systemMb, graphicsMb);
        // Registered before the component starts, since the test also asks whether the fallback
        // shader is in use, which goes with level 0.
        Materials.RegisterShaders();
        var setting = Place(new AdaptiveQualitySetting());

        Assert.Equal(
            (tier, frameRate, level, shadows, level == 0),
            (setting.globalMyQuality, RenderSettings.TargetFrameRate, RenderSettings.QualityLevel,
                RenderSettings.Shadows, TolvaneStudio.IsFallbackShader()));
    }

    [Theory]
    [InlineData(5000, false)]
    [InlineData(5001, true)]
    public void Native_advertisements_need_memory(int systemMb, bool isShown)
    {
        host.Device.SystemMemoryMb = systemMb;
        var advertisement = new SceneObject("Advertisement");
        // Switched off beforehand, so that being on can only come from the component.
        advertisement.SetActive(false);
        Place(new EnableIfEnoughRAM { pubscaleItem = advertisement });
        Assert.Equal(isShown, advertisement.IsSwitchedOn);
    }

    /// <summary>
    /// The level must be compared as a number: as text, 100 would sort before 26. A system string
    /// without a level gets the older call.
    /// </summary>
    [Theory]
    [InlineData("OS 7 / API-25 (x)", false)]
    [InlineData("OS 8 / API-26 (x)", true)]
    [InlineData("OS 40 / API-100", true)]
    [InlineData("OS without a level", false)]
    public void A_phone_vibrates_in_the_way_of_its_api_level_unless_switched_off(string system, bool usesEffect)
    {
        (host.Device.IsMobile, host.Device.IsAndroid, host.Device.OperatingSystem) = (true, true, system);
        var haptics = Place(new VibrationManager());
        // Drops whatever the manager called while starting, so only the vibrations are compared.
        host.Java.Calls.Clear();

        haptics.Vibrating(50);
        UserLocalData.Instance.SettingData.IsVibrationInActivate = true;
        haptics.Vibrating(100);

        Assert.Equal(
            usesEffect
                ? ["android.os.VibrationEffect.createOneShot(50, -1)", "getSystemService.vibrate(createOneShot)"]
                : ["getSystemService.vibrate(50)"],
            host.Java.Calls.Select(call => call.ToString()));
    }

    [Fact]
    public void A_desktop_never_touches_the_java_bridge()
    {
        Place(new VibrationManager()).Vibrating(50);
        // Nothing was cleared before, so this covers the manager's start as well.
        Assert.Empty(host.Java.Calls);
    }

    [Theory]
    [InlineData(12, 12)]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, 365 * 24)]
    public void Each_start_replaces_the_schedule_with_thirty_evenly_spaced_notifications(int remoteHours, int hours)
    {
        NotificationManager.Instance.InitNotify();
        // Moves the clock so that entries of the first schedule would show up with times an hour
        // too early.
        host.Clock.Now += TimeSpan.FromHours(1);
        FirebaseRemoteData.SetNotificationCappingTime(remoteHours);
        NotificationManager.Instance.InitNotify();

        // Hours are held between 1 and 8760, a year: -5 gives one notification an hour, and 12
        // puts the last one 360 hours ahead.
        Assert.Equal(
            Enumerable.Range(1, 30).Select(i => (host.Clock.Now.AddHours(i * hours), "game_notify_chanel")),
            host.Notifications.Scheduled.Select(entry => (entry.Notification.FireTime, entry.ChannelId)));
    }

    /// <summary>
    /// The object is awake before the component is added, and two frames pass so that its start-up
    /// work is done on return.
    /// </summary>
    private T Place<T>(T component) where T : Component
    {
        Scenes.Wake(new SceneObject("Holder")).Add(component);
        host.Frame(2);
        return component;
    }
}

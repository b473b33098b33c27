using Zindrel.Content;
using Zindrel.Content.Scenes;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

/// <summary>The first scene's service objects, with no loading routine and no game.</summary>
public abstract class ServiceStage : IDisposable
{
    protected static AdsManager Ads => AdsManager.Instance;

    protected RecordingHost Host { get; } = new();

    protected GameSettings Settings { get; set; } = new();

    /// <summary>What has been sent since the ads were started.</summary>
    protected IEnumerable<string> EventNames => Host.Analytics.Events.Select(sent => sent.Name);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Wakes the services and lets them fetch the remote values.</summary>
    protected void StartServices(IAdService? ads = null)
    {
        Host.Start();
        if (ads is not null)
            Runtime.Start(Runtime.Host with { Ads = ads });
        Scenes.Register(() => FirstScene.Build(Settings), () => []);
        Scenes.Load(BootScenes.First);
        Host.Wait(1);
    }

    /// <summary>Starts the ads with the built-in remote values, and gives every format two seconds to load.</summary>
    protected void StartAds(IAdService? service = null)
    {
        Host.RemoteConfig.FailsToFetch = true;
        StartServices(service);
        Ads.Init();
        Host.Wait(2);
        Host.Analytics.Events.Clear();
    }

    protected void LeaveAndReturn()
    {
        Runtime.SetPaused(PauseReason.WindowInactive, true);
        Runtime.SetPaused(PauseReason.WindowInactive, false);
        Host.Wait(0.1f);
    }
}

/*
 * Times the start of the game from the first scene to the first banner, and checks the world it
 * opens in and the delayed switching on of objects. Boot registers the real first and loading
 * scenes with an empty game scene whose builder only raises a flag. The timeline test then waits
 * for one event after another, each time measured from the event before it.
 */
using Data;
using Zindrel.Content;
using Zindrel.Content.Scenes;
using Zindrel.Content.Themes;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class BootTests : IDisposable
{
    /// <summary>
    /// At 200 frames a second a frame lasts 5 ms, so the 0.025 s tolerance of the timeline is five
    /// frames.
    /// </summary>
    private readonly RecordingHost host = new() { FrameRate = 200 };
    private bool isGameSceneBuilt;

    private static bool IsScreenCovered => Scenes.FindActive<Modal>() is not null;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    public void The_boot_keeps_its_timeline_and_leaves_only_the_services(int earlierLaunches, float firstFill)
    {
        host.Preferences.SetInt("OpenGameCount", earlierLaunches);
        host.Ads.FailingLoads.Add(AdFormat.AppOpen);
        Boot();
        // Set before the game scene is built; the sky of this world is expected at the end.
        UserLocalData.Instance.CurrentWorldId = 2;

        After(1.5f, () => Scenes.FindActive<Loading>() is not null);
        After(0.3f, () => host.Ads.Calls.Count > 0);
        // The fill takes 1 s on a first launch and 2 s after five earlier ones, and the bar stands
        // at 0.4 when the game scene is built.
        After(firstFill, () => isGameSceneBuilt);
        Assert.Equal(0.4f, Scenes.FindActive<Loading>()!.loadingBar.FillAmount, 0.01f);
        // The empty game scene brings no camera, so the main camera turns null once the boot
        // scenes' camera is gone.
        After(3.5f, () => Camera.Main is null);
        After(0.4f, () => host.Analytics.Named("open_app").Count == 1);
        After(1.2f, () => !IsScreenCovered);
        Assert.Same(WorldThemes.Main[2].Sky, RenderSettings.Sky);
        After(3.7f, () => host.Ads.Count("Show", AdFormat.Banner) == 1);

        // The saved launch count is read after quitting.
        Runtime.Quit();
        Assert.Equal(earlierLaunches + 1, host.Preferences.Saved["OpenGameCount"]);

        void After(float seconds, Func<bool> happened) => Assert.Equal(seconds, host.WaitUntil(happened), 0.025f);
    }

    [Fact]
    public void A_world_without_a_sky_boots_into_the_first_world()
    {
        using var game = Playthrough.Start(profile => profile.CurrentWorldId = 4);

        Assert.Equal((0, 0), (game.Profile.CurrentWorldId, game.Session.CacheWorldId));
    }

    [Fact]
    public void Delayed_objects_all_count_from_the_start()
    {
        host.Start();
        var root = new SceneObject("Root");
        SceneObject late = root.AddChild("Late"), early = root.AddChild("Early");
        late.SetActive(false);
        early.SetActive(false);
        // Late comes first in the list but must not hold up early. Early appears at 0.2 s and late
        // 0.8 s afterwards, at 1.0 s; delays added one to another would give 1.2 s.
        root.Add(new DelayedSceneActivation
        {
            delayInfos = [new() { objectToDelay = late, delayedDuration = 1 }, new() { objectToDelay = early }],
        });
        Scenes.Wake(root);

        Assert.Equal(0.2f, host.WaitUntil(() => early.IsActive), 0.01f);
        Assert.Equal(0.8f, host.WaitUntil(() => late.IsActive), 0.01f);
    }

    private void Boot()
    {
        // Set before the start, so the timeline runs with a failed fetch of the remote
        // configuration.
        host.RemoteConfig.FailsToFetch = true;
        host.Start();
        Scenes.Register(() => FirstScene.Build(new GameSettings()), LoadingScene.Build, () =>
        {
            isGameSceneBuilt = true;
            return [];
        });
        Scenes.Load(BootScenes.First);
    }
}

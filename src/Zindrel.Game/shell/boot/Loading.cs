/*
 * Runs the boot as one coroutine in which steps alternate with fixed waits, so the bar follows a
 * timetable and not the measured progress of the load. The ads manager is initialised first
 * because its open count sets the timing. The game scene then loads in the background, and the
 * atlases, the ads and the app-open log wait until it is done.
 */
using Manager;

/// <summary>
/// The boot routine: starts the services and the game scene behind a loading bar, then clears the way.
/// </summary>
public sealed class Loading : Component
{
    public required Image loadingBar;

    /// <summary>By main world id.</summary>
    public required List<Sky> worldSkyboxList;

    public required SceneObject loadingCamera;

    protected override void Start() => CallAfter(GameTime.Delta, RunLoading);

    private void RunLoading() => StartRoutine(IERunLoading());

    private IEnumerable<Wait> IERunLoading()
    {
        loadingBar.TweenFill(0.2f, 0.2f);
        yield return Wait.Seconds(0.3f);

        AdsManager.Instance.Init();
        // A count of 0 gives 1 second and any other count 2; the value times this fill and the
        // later one to 0.7.
        float fillTime1 = AdsManager.Instance.OpenGameCount == 0 ? 1 : 2;
        const float fillTime2 = 3;
        loadingBar.TweenFill(0.4f, fillTime1);
        yield return Wait.Seconds(fillTime1);

        var gameScene = Scenes.LoadAsync(BootScenes.Game);
        yield return Wait.Seconds(fillTime2);

        loadingBar.TweenFill(0.7f, fillTime1);
        yield return Wait.Seconds(0.5f);

        loadingCamera.SetActive(false);
        // The fixed waits above don't guarantee a finished load, so the routine polls here once a
        // frame.
        while (!gameScene.IsDone)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);

        AtlasManager.Instance.PrepareAtlas();
        yield return Wait.Seconds(0.1f);

        AdsManager.Instance.ShowAOA();
        yield return Wait.Seconds(0.1f);

        AdsManager.Instance.ShowBanner();
        yield return Wait.Seconds(0.1f);

        HandleFireBase.Instance.LogAppOpen();
        loadingBar.TweenFill(1, fillTime2);
        yield return Wait.Seconds(1.2f);

        Scenes.Unload(BootScenes.First);
        Scenes.Unload(BootScenes.Loading);
        // The world id is used directly as the index, so the list needs an entry for each world
        // id; an id outside it throws.
        RenderSettings.Sky = worldSkyboxList[UserLocalData.Instance.CurrentWorldId];
    }
}

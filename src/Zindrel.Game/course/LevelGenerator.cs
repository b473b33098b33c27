using Gameplay.Character;
using Gameplay.Character.CameraHelper;
using Gameplay.InGameHelper;
using UI.Screen;
using UI.Screen.InGame;

namespace Gameplay.Level;

/// <summary>Keeps exactly one world alive. A world's child 0 carries its flag list, child 1 its area map.</summary>
public sealed class LevelGenerator : MonoSingleton<LevelGenerator>
{
    private const float LoadingPictureSeconds = 2;

    public required CalculateProgressToGoal calculateProgressToGoal;
    public required LoadingGoToMiniMapScreen loadingGoToMiniMapScreen;
    public required IReadOnlyList<Sky> worldSkyboxList;
    public required CameraController cameraController;
    public required IReadOnlyList<Template> worldList;
    public required IReadOnlyList<Template> rainbowWorldList;
    public required IReadOnlyList<Template> onlyDownWorldList;
    public required Sky santaWorldSkyBox;
    public required Template santaModeWorld;

    /// <summary>Held from the request on, so that a later request can call an unfinished load off.</summary>
    private TemplateInstance? currentLevel;

    private Routine? closePopup;

    private static CacheInGame Session => CacheInGame.Instance;

    /// <summary>
    /// Switches to the world of <see cref="CacheInGame.CacheWorldId"/>. The load completes in later frames.
    /// </summary>
    public void Regenerate(bool openPopup)
    {
        int worldId = Session.CacheWorldId;
        loadingGoToMiniMapScreen.AssignWorldImage(worldId);

        // A mini-game keeps the sky of the world that it was entered from.
        Session.CacheCheckPointId = 0;
        if (worldId == ConstWorldId.SantaModeWorldId)
        {
            RenderSettings.Sky = santaWorldSkyBox;
        }
        else if (!ConstWorldId.IsMiniGame(worldId))
        {
            RenderSettings.Sky = worldSkyboxList[worldId];
            Session.CacheCheckPointId = UserLocalData.Instance.GetWorldCheckPointByWorldId(worldId);
        }

        closePopup?.Stop();
        loadingGoToMiniMapScreen.Object.SetActive(openPopup);
        ClearLevel();
        Generate();
    }

    public void LevelGeneratorPrepareCalculateData()
    {
        calculateProgressToGoal.Object.SetActive(false);
        calculateProgressToGoal.PrepareCalculateData();
    }

    public void EnableProgressBar() => calculateProgressToGoal.Object.SetActive(true);

    private void ClearLevel()
    {
        // Left where it is, the rider would die in the new world, or reach one of its flags, before it is placed.
        Player.Instance.Object.SetActive(false);
        currentLevel?.Release();
    }

    private void Generate()
    {
        cameraController.useFov = false;
        var world = Session.CacheWorldId switch
        {
            ConstWorldId.SantaModeWorldId => santaModeWorld,
            ConstWorldId.MiniGameOnlyDownId => onlyDownWorldList[UserLocalData.Instance.GetCurrentMiniWorldId()],
            ConstWorldId.MiniGameRainbowId => rainbowWorldList[UserLocalData.Instance.GetCurrentMiniWorldId()],
            int worldId => worldList[worldId],
        };
        currentLevel = world.InstantiateAsync(handle => OnWorldSpawnComplete(handle).Forget());
    }

    private async Task OnWorldSpawnComplete(TemplateInstance handle)
    {
        if (handle.Root is not { } world)
        {
            loadingGoToMiniMapScreen.Object.SetActive(false);
            return;
        }

        world.SetActive(false);
        await Delay.Frames(1);
        if (handle.IsReleased)
            return;

        closePopup = StartRoutine(ClosePopup());
        var flags = world.Children[0].Get<FlagSortByPos>();
        Session.MaxWorldCheckPoint = flags.GetTotalFlagNum() - 1;
        BringCheckPointIntoRange(flags);
        world.SetActive(true);

        calculateProgressToGoal.AssignMapAndFlagToProgressBar(flags, world.Children[1].Get<MappingByPos>());
        LevelGeneratorPrepareCalculateData();
        Observer.Instance.Notify(ConstSignalName.FlagSpawnPlayerSignal);
    }

    /// <summary>Only the flag with the checkpoint's number places the rider, so there must be one.</summary>
    private static void BringCheckPointIntoRange(FlagSortByPos flags)
    {
        int inRange = Math.Clamp(Session.CacheCheckPointId, 0, Session.MaxWorldCheckPoint);
        if (inRange == Session.CacheCheckPointId)
            return;

        Session.CacheCheckPointId = inRange;
        if (ConstWorldId.IsMainWorld(Session.CacheWorldId))
            UserLocalData.Instance.UnlockNewCheckPointByWorldId(Session.CacheWorldId, inRange);
        flags.flags.ForEach(flag => flag.ValidateIfFlagComplete());
    }

    private IEnumerable<Wait> ClosePopup()
    {
        yield return Wait.Seconds(LoadingPictureSeconds);
        loadingGoToMiniMapScreen.Object.SetActive(false);
    }
}

/*
 * Wires the play scene together: sound and vibration, the screens, the rider with its cameras, and
 * the director that generates levels. The order of construction follows the references. The
 * screens come first because the rider needs the joystick and touchpad, and the director comes
 * last because it needs both the screens and the rider.
 */
using Gameplay.Character;
using Gameplay.Level;
using Manager;
using Utils;
using Zindrel.Content.Screens;
using Zindrel.Content.Themes;
using Zindrel.Content.Worlds;

namespace Zindrel.Content.Scenes;

/// <summary>The scene that the game is played in. The worlds come and go beside it.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build(GameSettings settings)
    {
        var devices = new SceneObject("Devices");
        devices.Add(new AudioManager());
        devices.Add(new VibrationManager());

        var screens = new GameScreens(settings);
        var cameras = new SceneObject("Cameras");
        var rider = RiderSetup.Build(cameras, screens.Joystick, screens.Touchpad);
        // The button is drawn before the rider exists, so its jump is attached only here. Get
        // relies on the ButtonAnimation that RideControls.AddJumpButton has put on it.
        screens.JumpButton.Add(new PlayerJump
        {
            playerMovementController = rider.playerMovement,
            buttonAnimation = screens.JumpButton.Get<ButtonAnimation>(),
        });

        var director = new SceneObject("Director");
        director.Add(new LevelGenerator
        {
            calculateProgressToGoal = screens.Progress,
            loadingGoToMiniMapScreen = screens.LoadingPicture,
            cameraController = rider.cameraController,
            worldSkyboxList = [.. WorldThemes.Main.Select(theme => theme.Sky)],
            worldList = Templates(WorldPlans.Main),
            rainbowWorldList = Templates(WorldPlans.Rainbow),
            onlyDownWorldList = Templates(WorldPlans.OnlyDown),
            santaWorldSkyBox = WorldPlans.Santa.Theme.Sky,
            santaModeWorld = new Template(WorldPlans.Santa.Build),
        });

        // The camera has nothing to film until the first world is asked for.
        cameras.SetActive(false);
        director.Add(new GameSceneManager { enableOnStartObjs = [cameras], inShopItemParam = Catalogue.Items });

        // In waking order: the director's start needs all the others.
        return [devices, rider.Object, cameras, screens.Root, director];
    }

    /// <summary>
    /// Hands over each plan's Build method uncalled, in the order of the plans, so listing the
    /// worlds here builds none of them.
    /// </summary>
    private static Template[] Templates(IEnumerable<WorldPlan> plans) =>
        [.. plans.Select(plan => new Template(plan.Build))];
}

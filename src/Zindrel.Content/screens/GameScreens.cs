/*
 * Builds the interface of the play scene and exposes the parts that other code has to wire up. The
 * constructor's order sets the depth: the ride controls lie at the back, then come the HUD, the
 * crash picture, the popups, the coin counter and the loading picture. It also follows the
 * references, since the hints and popups need buttons that earlier calls have made.
 */
using Gameplay.InGameHelper;
using UI;
using UI.Screen;
using UI.Screen.InGame;
using Utils;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>Everything that is drawn over the course, as one sleeping tree, built from back to front.</summary>
public sealed class GameScreens
{
    public GameScreens(GameSettings settings)
    {
        Root = Ui.Screen("Game screens", new Canvas());
        Root.Add(new AssignSoundToAllButton());

        Joystick = RideControls.AddJoystick(Root);
        Touchpad = Root.Box("Touchpad", Place.Column(0.5f, 1)).Add(new Touchpad());

        var hud = AddSafeLayer("Hud");
        DragHint.Build(hud, Joystick);
        Progress = ProgressBar.Build(hud);
        // The layer takes its depth here, behind the jump button, skills and menus, but
        // Hints.Build fills it later, once the buttons it points at exist.
        var hints = hud.Layer("Hints");
        JumpButton = RideControls.AddJumpButton(hud);
        var skills = new SkillButtons(hud);

        LeftMenu = new MenuColumn(hud, "Left menu", Place.TopLeft(58, -128, 0));
        RightMenu = new MenuColumn(hud, "Right menu", Place.TopRight(-58, -52, 0));
        ShopButton = LeftMenu.AddButton("Shop", Icons.Shop, Palette.Orange);
        GiftButton = LeftMenu.AddButton("Gift", Icons.Gift, Palette.Teal);
        GiftButton.Object.SetActive(false);
        var settingsButton = RightMenu.AddButton("Settings", Icons.Settings, Palette.Purple);

        // The initializer runs from top to bottom: the crash layer joins Root in front of the HUD,
        // while the skill offer goes into the HUD itself.
        Root.Add(new DeadImage
        {
            deadImg = CrashPicture.Build(Root),
            offerSkillPopup = SkillOffer.Build(hud),
            deathCountToNotifyUmbrella = Hints.Build(hints, skills, ShopButton, GiftButton),
        });
        Root.Add(new InGameScreen { leftFireWorkParticleSystem = Firework.Build(Root) });

        if (settings.Cheats)
            CheatPanel.Build(Root);

        PopupLayer = Root.Layer("Popups");
        // Receives this object while the constructor is still running, so whatever it reads must
        // be set above this line. LoadingPicture is still null here.
        MenuPopups.Build(this);
        SettingsWindow.Build(Root, settingsButton);
        RateUsWindow.Build(Root, settings.StoreUrl);
        AdBreakWindow.Build(Root);
        NoInternetWindow.Build(Root);

        CoinCounter.Build(AddSafeLayer("Above popups"));
        LoadingPicture = LoadingPoster.Build(Root);
    }

    public SceneObject Root { get; }

    public FloatingJoystick Joystick { get; }

    public Touchpad Touchpad { get; }

    public SceneObject JumpButton { get; }

    public CalculateProgressToGoal Progress { get; }

    public LoadingGoToMiniMapScreen LoadingPicture { get; }

    public MenuColumn LeftMenu { get; }

    public MenuColumn RightMenu { get; }

    public Button ShopButton { get; }

    /// <summary>Hidden until the gift box on the road has been opened.</summary>
    public Button GiftButton { get; }

    /// <summary>The parent of the menu buttons' popups: above the controls, below the coin counter.</summary>
    public SceneObject PopupLayer { get; }

    /// <summary>
    /// The moment of the call decides the depth, which is why the HUD and the coin counter have
    /// separate safe layers, one on either side of the popups.
    /// </summary>
    private SceneObject AddSafeLayer(string name)
    {
        var layer = Root.Layer(name);
        layer.Add(new SafeArea());
        return layer;
    }
}

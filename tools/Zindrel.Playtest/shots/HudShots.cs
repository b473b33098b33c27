/*
 * Stages the in-game screen by playing to the point where the rider can be controlled, forcing one
 * state, and letting the game run on for a moment. All lists the states, and Of wraps each in the
 * same start, resize, staging and wait. The staging actions reach the game through its singletons
 * or through Find, so they work only while a playthrough is running. The seconds given to Of
 * choose which moment of an animation lands in the picture.
 */
using CommonParam;
using Data;
using Gameplay.InGameHelper;
using UI.Coin;
using UI.Popup;
using UI.Popup.Offer;
using UI.Popup.Setting;
using UI.Screen;
using UI.Screen.InGame;
using UI.Skill.GravityCoil;
using Utils.Pattern;

namespace Zindrel.Playtest;

/// <summary>The in-game screen in each of its states, and the notices that open over it.</summary>
public static class HudShots
{
    private static readonly Vector2[] OtherSizes = [new(1920, 1080), new(1024, 768), new(2560, 1080)];

    public static IEnumerable<Shot> All() =>
    [
        Of("welcome", 2.2f, () => { }),
        Of("busy", 1.6f, ShowEverything),
        .. OtherSizes.Select(size => Of($"busy-{size.X}x{size.Y}", 1.6f, ShowEverything, size)),
        Of("checkpoint", 0.42f, () =>
        {
            Find<InGameScreen>().ActiveFireWork(null);
            CoinArchivedController.Instance.Gain(MiscParam.EarnOnCheckPoint);
        }),
        Of("crash", 0.4f, () => DeadImage.Instance.deadImg.Play()),
        Of("settings", 0.5f, () =>
        {
            UserLocalData.Instance.SettingData.IsVibrationInActivate = true;
            Find<SettingPopup>().Object.SetActive(true);
        }),
        Of("rate-us", 0.5f, () => RateUsPopup.Instance.OpenContainer()),
        Of("no-internet", 0.9f, () => InternetConnectionPopup.Instance.OpenContainer()),
        Of("ad-break", 1, () =>
        {
            AdsBreak.Instance.panel.SetActive(true);
            AdsBreak.Instance.intro.Play();
        }),
        Of("loading", 0.5f, ShowLoadingPicture),
        .. OtherSizes.Select(size => Of($"loading-{size.X}x{size.Y}", 0.5f, ShowLoadingPicture, size)),
    ];

    /// <summary>
    /// Nothing runs until the shot is staged, so each one gets a playthrough of its own. The
    /// playthrough is returned still running, because the picture is drawn after staging and
    /// whoever takes the shot disposes it.
    /// </summary>
    private static Shot Of(string name, float seconds, Action stage, Vector2? size = null) => new($"hud-{name}", () =>
    {
        var game = Playthrough.Start();
        game.WaitForControl();
        Display.Resize(size ?? Display.ReferenceSize);
        stage();
        game.Wait(seconds);
        return game;
    })
    { Size = size ?? Display.ReferenceSize };

    /// <summary>
    /// Throws if the scenes hold no such object, so it must come after the playthrough has started.
    /// </summary>
    private static T Find<T>() where T : class => Scenes.FindAll<T>().First();

    private static void ShowEverything()
    {
        var profile = UserLocalData.Instance;
        (profile.CoinArchived, profile.FlyingSkillAmount, profile.GravityCoilSkillAmount) = (12480, 3, 12);
        // The signals follow the new amounts, so that listeners that read the profile find 12480,
        // 3 and 12.
        Observer.Instance.Notify(ConstSignalName.CoinAmountUpdateSignal);
        Observer.Instance.Notify(ConstSignalName.UpdateSkillAmountSignal);
        ShowHandNotifySkillButton.Instance.ShowGravityCoilNotify();
        ShowHandNotifySkillButton.Instance.ShowUmbrellaNotify();
        ShowHandNotifySkillButton.Instance.ShowHandPointToGiftBoxButton();
        Find<OfferSkillPopup>().Object.SetActive(true);
        Find<CalculateProgressToGoal>().AssignProgressValue(60);
        var coil = Find<GravityCoilButton>();
        coil.cooldownImg.FillAmount = coil.cooldownBgImg.FillAmount = 0.65f;
        // Both halves of the key press are given before the wait in Of runs another frame.
        Input.KeyDown(Key.W);
        Input.KeyUp(Key.W);
    }

    private static void ShowLoadingPicture()
    {
        // The world's picture is assigned before the screen is activated.
        var picture = Find<LoadingGoToMiniMapScreen>();
        picture.AssignWorldImage(1);
        picture.Object.SetActive(true);
    }
}

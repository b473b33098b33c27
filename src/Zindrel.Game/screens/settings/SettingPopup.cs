/*
 * Keeps no state of its own: the switches are flags in the profile's settings, and the images are
 * redrawn from them at each enable and after each change. A tap flips its flag, calls AudioManager
 * if it concerns music or sound, and then redraws all three rows.
 */
using Manager;

namespace UI.Popup.Setting;

/// <summary>The switches for music, sound and vibration. Each takes effect at once.</summary>
public sealed class SettingPopup : Component
{
    public required Button musicBtn;
    public required Button soundBtn;
    public required Button vibrBtn;
    public required Button closeBtn;
    public required SceneObject musicOnImg;
    public required SceneObject musicNopeImg;
    public required SceneObject soundOnImg;
    public required SceneObject soundNopeImg;
    public required SceneObject vibrOnImg;
    public required SceneObject vibrNopeImg;

    private static GameSettingData Settings => UserLocalData.Instance.SettingData;

    /// <summary>
    /// Returns the opposite and stores nothing, so the caller has to write the result back.
    /// </summary>
    public static bool ChangeSetting(bool setting) => !setting;

    protected override void OnCreate()
    {
        musicBtn.Clicked += OnMusicBtn;
        soundBtn.Clicked += OnSoundBtn;
        vibrBtn.Clicked += OnVibrBtn;
        closeBtn.Clicked += OnCloseBtn;
    }

    protected override void OnEnable() => PrepareSettingToRightValue();

    /// <summary>
    /// The flags are stored the other way round, true meaning off, so a true isBtnNotOn shows the
    /// nope image and hides the on image.
    /// </summary>
    private static void ChangeBtnVisual(bool isBtnNotOn, SceneObject btnNopeImg, SceneObject onImage)
    {
        onImage.SetActive(!isBtnNotOn);
        btnNopeImg.SetActive(isBtnNotOn);
    }

    private void PrepareSettingToRightValue()
    {
        ChangeBtnVisual(Settings.IsMusicNotActive, musicNopeImg, musicOnImg);
        ChangeBtnVisual(Settings.IsSoundNotActive, soundNopeImg, soundOnImg);
        ChangeBtnVisual(Settings.IsVibrationInActivate, vibrNopeImg, vibrOnImg);
    }

    private void OnMusicBtn()
    {
        // The AudioManager call is passed no value, so the new state has to be stored before it
        // runs.
        Settings.IsMusicNotActive = ChangeSetting(Settings.IsMusicNotActive);
        AudioManager.Instance.SetMusicStatusToUserLocalData();
        PrepareSettingToRightValue();
    }

    private void OnSoundBtn()
    {
        Settings.IsSoundNotActive = ChangeSetting(Settings.IsSoundNotActive);
        AudioManager.Instance.SetSoundFxStatusToUserLocalData();
        PrepareSettingToRightValue();
    }

    private void OnVibrBtn()
    {
        // Changes only the stored flag; no manager is called for vibration.
        Settings.IsVibrationInActivate = ChangeSetting(Settings.IsVibrationInActivate);
        PrepareSettingToRightValue();
    }

    private void OnCloseBtn() => Object.SetActive(false);
}

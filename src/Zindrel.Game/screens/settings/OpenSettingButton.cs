/*
 * Opens the settings popup at a click, wired once when the component is created.
 */
namespace UI.Popup.Setting;

public sealed class OpenSettingButton : Component
{
    public required Button settingBtn;
    public required SettingPopup settingPopup;

    protected override void OnCreate() => settingBtn.Clicked += OnSettingBtn;

    private void OnSettingBtn() => settingPopup.Object.SetActive(true);
}

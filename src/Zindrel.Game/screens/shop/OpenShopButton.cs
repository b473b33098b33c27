/*
 * Opens the shop popup at a click, wired once when the component is created.
 */
namespace UI.Popup.Shop;

public sealed class OpenShopButton : Component
{
    public required Button shopBtn;
    public required ShopPopup shopPopup;

    protected override void OnCreate() => shopBtn.Clicked += OnSettingBtn;

    private void OnSettingBtn() => shopPopup.Object.SetActive(true);
}

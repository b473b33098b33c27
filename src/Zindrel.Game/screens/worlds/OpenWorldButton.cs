/*
 * Switches the world list on when its button is clicked; the list closes itself.
 */
namespace UI.Popup.World;

public sealed class OpenWorldButton : Component
{
    public required Button worldBtn;
    public required WorldPopup worldPopup;

    protected override void OnCreate() => worldBtn.Clicked += OnWorldBtn;

    private void OnWorldBtn() => worldPopup.Object.SetActive(true);
}

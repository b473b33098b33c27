namespace UI.Popup.SantaPack;

/// <summary>Takes the place of the pack's button once the pack is owned.</summary>
public sealed class GoToSantaWorldButton : Component
{
    public required GoToSantaWorldPopup goToSantaWorldPopup;

    public void OpenGoToSantaWorldPopup() => goToSantaWorldPopup.Object.SetActive(true);

    protected override void Start() => Get<Button>().Clicked += OpenGoToSantaWorldPopup;
}

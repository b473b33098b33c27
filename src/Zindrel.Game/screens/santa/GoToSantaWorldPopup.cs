using Gameplay.Level;

namespace UI.Popup.SantaPack;

/// <summary>The way into the Santa world. It is only a visit: the next launch starts in the saved world.</summary>
public sealed class GoToSantaWorldPopup : Component
{
    public required Button closeBtn;
    public required Button playBtn;
    public required TimelinePlayer introAnimation;

    public void ClosePopup() => Object.SetActive(false);

    public void OnPlayBtn()
    {
        WorldTravel.GoTo(ConstWorldId.SantaModeWorldId);
        ClosePopup();
    }

    protected override void OnEnable() => introAnimation.Play();

    protected override void Start()
    {
        closeBtn.Clicked += ClosePopup;
        playBtn.Clicked += OnPlayBtn;
    }
}

namespace UI.Popup.Spin;

/// <summary>Opens the lucky spin, and wears a dot while a spin is left.</summary>
public sealed class OpenSpinButton : Component
{
    public required SpinPopup spinPopup;
    public required SceneObject notiImgObj;
    public required Button spinBtn;

    public void CheckIfNoti() => notiImgObj.SetActive(UserLocalData.Instance.SpinLeft > 0);

    protected override void OnCreate() => spinBtn.Clicked += OpenSpinPopup;

    protected override void Start()
    {
        spinPopup.OnClosePopup = CheckIfNoti;
        CheckIfNoti();
    }

    private void OpenSpinPopup() => spinPopup.Object.SetActive(true);
}

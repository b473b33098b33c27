/*
 * Each click flips a flag and applies it to the canvas; the flag starts true, which presumes a
 * canvas that starts visible.
 */
namespace Cheat;

/// <summary>Hides and shows the debug canvas.</summary>
public sealed class CheatUIBtn : Component
{
    public required Button clickBtn;
    public required SceneObject canvasUI;

    private bool uiOn = true;

    protected override void Start() => clickBtn.Clicked += OnClickBtn;

    private void OnClickBtn()
    {
        uiOn = !uiOn;
        canvasUI.SetActive(uiOn);
    }
}

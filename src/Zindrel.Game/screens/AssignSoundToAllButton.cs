using Manager;

namespace UI;

/// <summary>Gives every button below its object the click sound, hidden ones included.</summary>
public sealed class AssignSoundToAllButton : Component
{
    public void BindSFXToButton()
    {
        foreach (var button in Object.FindAll<Button>())
        {
            button.Clicked -= PlayBtnClickedSound;
            button.Clicked += PlayBtnClickedSound;
        }
    }

    protected override void OnCreate() => BindSFXToButton();

    private static void PlayBtnClickedSound() => AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxButton);
}

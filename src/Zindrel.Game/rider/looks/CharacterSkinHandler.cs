/*
 * Chooses between one root for the listed looks and another for Santa, and among the looks under
 * the first, by the character id in the user data.
 */
namespace Gameplay.Character.Skin;

/// <summary>Shows the equipped character. Ids beyond the list of looks stand for Santa.</summary>
public sealed class CharacterSkinHandler : Component
{
    public required List<CharPart> charParts;
    public required SceneObject normalSkin;
    public required SceneObject santaSkin;

    private CharPart? currentCharPart;

    protected override void Start()
    {
        Observer.Instance.AddObserver(ConstSignalName.ChangeCharSignal, OnChangeCharSignal);
        // The first change has no current look to hide, so the look at index 0 is hidden here.
        charParts[0].SetShown(false);
        OnChangeCharSignal(null);
    }

    public void OnChangeCharSignal(object? data)
    {
        int id = UserLocalData.Instance.CurrentInUseCharId;
        // With five looks, ids 0 to 4 pick one of them and 5 or more picks Santa.
        bool isSanta = id >= charParts.Count;
        normalSkin.SetActive(!isSanta);
        santaSkin.SetActive(isSanta);
        // The current look is kept in its field under Santa, so the next change still knows which
        // one to hide.
        if (isSanta)
            return;

        currentCharPart?.SetShown(false);
        currentCharPart = charParts[id];
        currentCharPart.SetShown(true);
    }
}

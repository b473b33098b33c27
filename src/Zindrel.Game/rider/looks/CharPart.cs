namespace Gameplay.Character.Skin;

/// <summary>The pieces of one character look.</summary>
public sealed class CharPart
{
    public required List<SceneObject> bodyPart;

    public void SetShown(bool isShown) => bodyPart.ForEach(piece => piece.SetActive(isShown));
}

namespace Gameplay.Bicycle;

/// <summary>The pieces of one bike.</summary>
public sealed class BikeParts
{
    public required List<SceneObject> parts;

    public void SetShown(bool isShown) => parts.ForEach(piece => piece.SetActive(isShown));
}

using Gameplay.Character;

namespace Tutorial.TutorialPetPig;

/// <summary>Keeps the pig's mask turned towards a camera: the rider's, unless the scene names another.</summary>
public sealed class MaskAnchor : Component
{
    public Transform? cameraTrans;

    protected override void Update() => Transform.LookAt((cameraTrans ??= Player.Instance.GetCurrentCamera()).Position);
}

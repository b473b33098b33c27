using Gameplay.Character;

namespace Gameplay.ItemOnMap;

/// <summary>Points its object's forward axis at the real camera.</summary>
public sealed class FaceCamera : Component
{
    private Transform currentCamera = null!;

    protected override void Start() => currentCamera = Player.Instance.GetCurrentCamera();

    protected override void Update() => Transform.LookAt(currentCamera.Position);
}

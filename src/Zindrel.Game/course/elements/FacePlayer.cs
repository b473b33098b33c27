using Gameplay.Character;

namespace Gameplay.Elements;

/// <summary>Points its object's forward axis at the rider's virtual camera.</summary>
public sealed class FacePlayer : Component
{
    private Transform cam = null!;

    protected override void Start() => cam = Player.Instance.GetVirtualCamera();

    protected override void Update() => Transform.LookAt(cam.Position);
}

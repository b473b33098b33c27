using Gameplay.Character;

namespace Gameplay.Elements;

/// <summary>Starts the fireworks when the rider arrives at the end of a world.</summary>
public sealed class ShowFireWorkVfxOnWinWorld : Component
{
    public required SceneObject vfxObj;

    private bool hasShowVfx;

    protected override void Start() => vfxObj.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasShowVfx || !other.Has<Player>())
            return;
        hasShowVfx = true;
        vfxObj.SetActive(true);
    }
}

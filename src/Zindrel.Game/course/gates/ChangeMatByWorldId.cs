using Gameplay.Elements.Gate;

namespace Gameplay.Elements;

/// <summary>Dresses a mini-game gate in its game's material, and shows the kind of prize that it leads to.</summary>
public sealed class ChangeMatByWorldId : Component
{
    public required GateToWorld gateToWorld;

    /// <summary>The rainbow game's, then the only-down game's.</summary>
    public required List<Material> worldMat;

    public required MeshRenderer meshRenderer;
    public SceneObject? rewardPetObj;
    public SceneObject? rewardBikeObj;

    protected override void OnEnable()
    {
        var material = worldMat[gateToWorld.WorldId - ConstWorldId.MiniGameRainbowId];
        meshRenderer.Materials = [.. meshRenderer.Materials.Select(_ => material)];
    }

    protected override void Start()
    {
        rewardPetObj?.SetActive(gateToWorld.WorldId == ConstWorldId.MiniGameRainbowId);
        rewardBikeObj?.SetActive(gateToWorld.WorldId == ConstWorldId.MiniGameOnlyDownId);
    }
}

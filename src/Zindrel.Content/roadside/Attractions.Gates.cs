using CommonParam;
using Gameplay.Elements;
using Gameplay.Elements.Gate;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Roadside;

public static partial class Attractions
{
    private const float CaptionSize = 0.22f;

    /// <summary>By main world: meadow, canyon, candy, neon.</summary>
    private static readonly Color[] WorldColors = [Paint.Green, Paint.Orange, Paint.Pink, Paint.Violet];

    /// <summary>Leads to a main world, and offers to unlock it while it is locked.</summary>
    public static SceneObject WorldGate(int worldId)
    {
        var bay = new SceneObject($"Gate to world {worldId}");
        var gate = bay.AddGateFrame(WorldColors[worldId]);
        var padlock = gate.AddFacing<FacePlayer>(Portal.Center - Vector3.UnitZ * 0.25f);
        padlock.AddSprite(Icons.Lock, Vector3.UnitY * 0.08f, 0.5f);
        padlock.AddAdBadge(new Vector3(0.22f, -0.16f, -0.05f), 0.3f);
        gate.Add(new PopupUnlockGateHandle { gateToWorld = AddTravel(gate, worldId), iconAds = padlock });
        return bay;
    }

    /// <summary>Leads from a mini-game back to the world that it was entered from.</summary>
    public static SceneObject ReturnGate()
    {
        var bay = new SceneObject("Return gate");
        var gate = bay.AddGateFrame(Paint.Blue);
        gate.AddText("Way Back", Portal.Caption, CaptionSize);

        // This one shows on the way back to the Santa world, which has no whirl of its own.
        gate.AddWhirl(Portal.WhirlOf(Paint.Cyan, Paint.Cyan.Lighter(0.6f)));
        AddTravel(gate, worldId: 0, isReturn: true);
        return bay;
    }

    /// <summary>Leads into a mini-game for an advertisement. The prize that floats in it is for show.</summary>
    public static SceneObject MiniGameGate(int worldId)
    {
        bool isRainbow = worldId == ConstWorldId.MiniGameRainbowId;
        var bay = new SceneObject($"Gate to mini-game {worldId}");
        var gate = bay.AddGateFrame(isRainbow ? Paint.Orange : Paint.Blue);
        gate.AddText(isRainbow ? "Speed Run" : "Only Down", Portal.Caption, CaptionSize);
        gate.AddFacing<FacePlayer>(new Vector3(0.6f, 1.2f, -0.3f)).AddAdBadge(Vector3.Zero, 0.36f);

        var window = gate.AddChild("Prize", new Vector3(0, 0.26f, -0.42f));
        List<Material> whirls =
            [Portal.WhirlOf(Paint.Party), Portal.WhirlOf(Paint.Cyan, Paint.Cream, Paint.Blue.Lighter(0.3f))];
        gate.Add(new ChangeMatByWorldId
        {
            gateToWorld = AddTravel(gate, worldId),
            worldMat = whirls,
            meshRenderer = gate.AddWhirl(whirls[0]).Get<MeshRenderer>(),
            rewardPetObj = isRainbow ? window.Adopt(PetOnShow(scale: 1.9f)) : null,
            rewardBikeObj = isRainbow ? null : window.Adopt(BikeOnShow(scale: 1.8f)),
        });
        return bay;
    }

    private static GateToWorld AddTravel(SceneObject gate, int worldId, bool isReturn = false)
    {
        var label = isReturn ? Portal.Center - Vector3.UnitZ * 0.08f : Portal.Caption;
        gate.AddParticles(PropEffects.Motes, Portal.Center);
        return gate.Add(new GateToWorld
        {
            worldId = worldId,
            returnToWorld = isReturn,
            spawnPoint = gate.Parent!.AddChild(
                "Spawn point", gate.Transform.LocalPosition - Vector3.UnitZ * 1.3f).Transform,
            gateVfxList = [.. WorldColors.Select(color =>
                gate.AddWhirl(Portal.WhirlOf(color, color.Lighter(0.5f)), layer: 1).Hidden())],
            worldNameTxtList = [.. WorldColors.Select(_ => gate.AddText("", label, CaptionSize).Hidden())],
        });
    }
}

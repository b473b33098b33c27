using Data;
using Gameplay.Bicycle;
using Gameplay.Elements;
using Gameplay.Elements.MiniGame;
using Zindrel.Content.Models;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Roadside;

public static partial class Attractions
{
    /// <summary>Room for the caption under a prize: above it are hats and the finish banner.</summary>
    private const float PrizeLift = 0.13f;

    /// <summary>Low enough for the medal to show whole under the finish banner as the rider comes up to it.</summary>
    private const float MedalHeight = 0.68f;

    private static readonly Sprite Medal = SvgSprite.Of("medal", 256, 256, """
        <circle cx="128" cy="128" r="120" fill="#4fb0f0" stroke="#ffd230" stroke-width="12"/>
        """);

    /// <summary>The bike at a mini-game's end, behind a trigger that spans the terrace.</summary>
    public static SceneObject PrizeBike() => Prize(BikeOnShow(scale: 2.9f, lift: PrizeLift));

    /// <summary>The pet at a mini-game's end, behind a trigger that spans the terrace.</summary>
    public static SceneObject PrizePet() => Prize(PetOnShow(scale: 2.9f, lift: PrizeLift));

    /// <summary>
    /// The trigger is the prize's own, and all that it shows hangs below it, to be moved aside on its own.
    /// </summary>
    private static SceneObject Prize(SceneObject prize)
    {
        prize.Layer = Layers.Checkpoint;
        prize.AddTrigger(new Vector3(4, 3, 0.6f));
        prize.AddPodium(Paint.Gold, radius: 0.7f);
        var face = prize.AddFacing<FacePlayer>(Vector3.UnitY * MedalHeight);
        face.AddText("Your Prize!", new Vector3(0, -0.46f, -0.85f), 0.21f, Paint.Gold);

        // A plain medal behind the prize sets it off from the bunting and the fireworks.
        face.AddSprite(Medal, Vector3.UnitZ * 0.78f, 1.55f);
        face.AddSprite(Icons.Rays, Vector3.UnitZ * 0.75f, 1.4f)
            .Animate((pose, time) => pose.LocalEulerAngles = Vector3.UnitZ * time * 20);
        return prize;
    }

    private static SceneObject BikeOnShow(float scale, float lift = 0)
    {
        var prize = new SceneObject("Prize bike");
        var bikes = AddModels(prize, ItemKind.Bike, ItemModels.Bike, scale, lift);
        prize.Add(new RewardMiniGameBike
        {
            bikePartsList = [.. bikes.Select(bike => new BikeParts { parts = [bike] })],
        });
        return prize;
    }

    private static SceneObject PetOnShow(float scale, float lift = 0)
    {
        var prize = new SceneObject("Prize pet");
        prize.Add(new RewardMiniGamePet
        {
            petJiggleRigBuilderList = AddModels(prize, ItemKind.Pet, ItemModels.Pet, scale, lift),
        });
        return prize;
    }

    /// <summary>A hidden model for every id of a kind; those that are never a prize are left empty.</summary>
    private static List<SceneObject> AddModels(
        SceneObject prize, ItemKind kind, Func<int, SceneObject> build, float scale, float lift)
    {
        var shelf = new SceneObject("Models");
        prize.AddChild("Stand", Vector3.UnitY * lift).AddExhibit(shelf, scale);
        return [.. kind.PurchaseTypes(Catalogue.Items).Select((type, id) =>
            shelf.Adopt(type == PurchaseType.MiniGame ? build(id) : new SceneObject("Not a prize")).Hidden())];
    }
}

using Data;
using Gameplay.Bicycle;
using Gameplay.Elements;
using Gameplay.Elements.MiniGame;
using Zindrel.Content.Models;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Roadside;

public static partial class Attractions
{
    /// <summary>The bike at a mini-game's end, behind a trigger that cannot be missed.</summary>
    public static SceneObject PrizeBike() => Prize(BikeOnShow(scale: 2));

    /// <summary>The pet at a mini-game's end, behind a trigger that cannot be missed.</summary>
    public static SceneObject PrizePet() => Prize(PetOnShow(scale: 2.2f));

    private static SceneObject Prize(SceneObject prize)
    {
        prize.Layer = Layers.Checkpoint;
        prize.AddTrigger(new Vector3(4, 3, 0.6f));
        prize.AddPodium(Paint.Gold, radius: 0.55f);
        var face = prize.AddFacing<FacePlayer>(Vector3.UnitY * 0.45f);
        face.AddText("Your Prize!", Vector3.UnitY * 0.52f, 0.2f, Paint.Gold);
        face.AddSprite(Icons.Rays, Vector3.UnitZ * 0.55f, 1.4f)
            .Animate((pose, time) => pose.LocalEulerAngles = Vector3.UnitZ * time * 20);
        return prize;
    }

    private static SceneObject BikeOnShow(float scale)
    {
        var prize = new SceneObject("Prize bike");
        var bikes = AddModels(prize, ItemKind.Bike, ItemModels.Bike, scale);
        prize.Add(new RewardMiniGameBike
        {
            bikePartsList = [.. bikes.Select(bike => new BikeParts { parts = [bike] })],
        });
        return prize;
    }

    private static SceneObject PetOnShow(float scale)
    {
        var prize = new SceneObject("Prize pet");
        prize.Add(new RewardMiniGamePet
        {
            petJiggleRigBuilderList = AddModels(prize, ItemKind.Pet, ItemModels.Pet, scale),
        });
        return prize;
    }

    /// <summary>A hidden model for every id of a kind; those that are never a prize are left empty.</summary>
    private static List<SceneObject> AddModels(
        SceneObject prize, ItemKind kind, Func<int, SceneObject> build, float scale)
    {
        var shelf = new SceneObject("Models");
        prize.AddExhibit(shelf, scale);
        return [.. kind.PurchaseTypes(Catalogue.Items).Select((type, id) =>
            shelf.Adopt(type == PurchaseType.MiniGame ? build(id) : new SceneObject("Not a prize")).Hidden())];
    }
}

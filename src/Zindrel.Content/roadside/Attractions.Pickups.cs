/*
 * Makes the collectable items. Each public method pairs a rule component with a model, a color and
 * a caption, and Pickup assembles them all alike. Where there is an id, it goes to both the rule
 * and the model, so that the item on show is the one the rule names. CoilModel and Comet build the
 * two models that are animated here.
 */
using Gameplay.ItemOnMap;
using Gameplay.SkinOnMap;
using Zindrel.Content.Models;

namespace Zindrel.Content.Roadside;

/// <summary>
/// What stands beside the road, as sleeping trees. Each fits a bay 2.4 wide and 2.6 long, has its origin in the middle
/// of the bay's floor, and faces a rider who comes from -z.
/// </summary>
public static partial class Attractions
{
    public static SceneObject FlyPickup() =>
        Pickup("+1 Fly", new FlyItemOnMap(), Paint.Cyan, ItemModels.Umbrella(), scale: 1.6f);

    public static SceneObject CoilPickup() =>
        Pickup("+1 Gravity Coil", new GravityCoilItemOnMap(), Paint.Blue, CoilModel(), scale: 1);

    public static SceneObject Trail(int id) =>
        Pickup("New Trail", new RewardTrail { trailId = id }, Paint.Violet, Comet(id), scale: 1.2f);

    public static SceneObject BikeSkin(int id) =>
        Pickup("New Bike", new BikeSkinOnMap { bikeId = id }, Paint.Orange, ItemModels.Bike(id), scale: 1.7f);

    public static SceneObject CharSkin(int id) =>
        Pickup("New Rider", new CharSkinOnMap { charId = id }, Paint.Green, ItemModels.Character(id), scale: 1.35f);

    public static SceneObject PetSkin(int id) =>
        Pickup("New Pet", new PetSkinOnMap { petId = id }, Paint.Pink, ItemModels.Pet(id), scale: 2);

    /// <summary>
    /// Takes ownership of rule and model, which become part of the new tree, so pass new ones on
    /// each call.
    /// </summary>
    private static SceneObject Pickup(string caption, Component rule, Color color, SceneObject model, float scale)
    {
        var pickup = new SceneObject(caption);
        // Centered at half its height, so the trigger runs from the floor up to 0.8.
        pickup.Add(new CylinderCollider
        {
            IsTrigger = true,
            Radius = Showcase.Radius,
            Height = 0.8f,
            Center = Vector3.UnitY * 0.4f,
        });
        pickup.Add(rule);
        pickup.AddPodium(color);
        pickup.AddExhibit(model, scale);
        pickup.AddOffer(caption, height: 0.98f);
        return pickup;
    }

    private static SceneObject CoilModel()
    {
        var model = new SceneObject("Gravity coil");
        var coil = model.AddMesh("Coil", SharedMesh.Of(mesh => mesh
            .Winding(0.13f, 0.42f, turns: 4, wire: 0.032f, Paint.Cyan)
            .Cylinder(Vector3.UnitY * -0.03f, Vector3.UnitY * 0.03f, 0.18f, Paint.Gold, sides: 14)
            .Cylinder(Vector3.UnitY * 0.4f, Vector3.UnitY * 0.46f, 0.18f, Paint.Gold, sides: 14)),
            Vector3.UnitY * 0.06f);
        coil.Transform.LocalEulerAngles = new Vector3(0, 0, 14);
        // Height swings between 0.81 and 1.09 of its size, about every 1.3 seconds. Scaling works
        // from the coil's origin, near its lower cap, so the foot hardly moves while the top
        // bounces.
        coil.Animate((pose, time) => pose.LocalScale = new Vector3(1, 0.95f + 0.14f * MathF.Sin(time * 5), 1));
        return model;
    }

    /// <summary>A star that circles and draws the trail behind it.</summary>
    private static SceneObject Comet(int trailId)
    {
        var orbit = new SceneObject("Orbit");
        orbit.Transform.LocalPosition = Vector3.UnitY * 0.3f;
        // The right-hand turn applies first: the star circles about the upright axis, then the
        // whole circle is tilted by 28 degrees. Swapped, the circle would lie level. A lap takes
        // 360 / 330, about 1.1 seconds.
        orbit.Animate((pose, time) =>
            pose.LocalRotation = Rotations.Euler(0, 0, 28) * Rotations.Euler(0, time * -330, 0));
        // The gold star is smaller but thicker than the orange one, so it stands out on both faces
        // and leaves an orange rim. The offset of 0.3 from the orbit's axis is the radius of the
        // circle.
        var head = orbit.AddMesh("Star", SharedMesh.Of(mesh => mesh
            .Star(Vector3.Zero, 0.15f, Paint.Orange, depth: 0.04f)
            .Star(Vector3.Zero, 0.11f, Paint.Gold, depth: 0.06f)), Vector3.UnitX * 0.3f, Materials.Glowing);

        // A trail starts at the rear wheel, behind its origin.
        head.Adopt(ItemModels.Trail(trailId)).Transform.LocalPosition = new Vector3(0, -0.05f, 0.2f);
        return orbit;
    }
}

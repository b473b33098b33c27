/*
 * Builds the characters, bikes, effects and pets once and hands each set to a handler component as
 * a list. The lists keep the order of the collections they come from, so a design's position there
 * is its index in the handler, and reordering a collection reorders both. Bike effects differ,
 * since just some bikes have one: their handler also gets the ids. The methods don't call each
 * other and can run in whatever order the caller likes.
 */
using Gameplay.Bicycle;
using Gameplay.Character.Skin;
using Gameplay.Pet;

namespace Zindrel.Content.Models;

/// <summary>Puts everything that can be equipped on the rider, switched off, with the handlers that show it.</summary>
internal static class Wardrobe
{
    private static readonly Vector3 Pillion = new(0, 16.4f, -18);
    private static readonly Vector3 Alongside = new(-29, 23, -4);

    private static readonly Lazy<Mesh> Cushion =
        ToyShapes.Later(m => m.Blob(default, new(4.6f, 1, 4.8f), Paints.Cream));

    /// <summary>Returns the ordinary figure and Santa's.</summary>
    public static Figure[] AddCharacters(SceneObject space)
    {
        // The last entry of Collection.Characters is dressed on a figure of its own, with its
        // parts shown and its root switched off. The range ..^1 below leaves it out of charParts,
        // so a new character must go before it.
        var (ordinary, santa) = (new Figure(space, "Character"), new Figure(space, "Santa"));
        santa.Dress(Collection.Characters[^1], isShown: true);
        santa.Root.SetActive(false);
        space.Add(new CharacterSkinHandler
        {
            charParts = [.. Collection.Characters[..^1].Select(look => new CharPart
            {
                bodyPart = ordinary.Dress(look, isShown: false),
            })],
            normalSkin = ordinary.Root,
            santaSkin = santa.Root,
        });
        return [ordinary, santa];
    }

    public static void AddBikes(Bicycle bicycle) => bicycle.Root.Add(new BicycleSkinHandler
    {
        bikePartsList = [.. Collection.Bikes.Select(
            design => new BikeParts { parts = bicycle.Fit(design, isShown: false) })],
    });

    public static void AddEffects(SceneObject model)
    {
        // Two parallel lists: if bikes 2 and 5 alone have an effect, bikeId is [2, 5] and
        // vfxList[1] belongs to bike 5. Both come from this one list, which keeps them in step.
        List<int> special = [.. Enumerable.Range(0, ItemModels.BikeCount)
            .Where(id => Collection.Bikes[id].Effect.Length > 0)];
        model.Add(new BikeVfxHandler
        {
            bikeId = special,
            vfxList = [.. special.Select(id => Hidden(Emitter.Build("BikeEffect", Collection.Bikes[id].Effect)))],
        });
        model.Add(new VfxTrailHandler
        {
            trailList = [.. Enumerable.Range(0, ItemModels.TrailCount).Select(id => Hidden(ItemModels.Trail(id)))],
        });

        SceneObject Hidden(SceneObject effect)
        {
            // Switched off before it joins the model, so it never enters that tree active.
            effect.SetActive(false);
            return model.Adopt(effect);
        }
    }

    public static PetHandler AddPets(SceneObject space, Animator containerAnimator)
    {
        var pets = space.AddChild("Pets");
        return pets.Add(new PetHandler { petJiggleRigBuilderList = [.. Collection.Companions.Select(Add)] });

        SceneObject Add(PetDesign design)
        {
            var pet = design.AddTo(pets);
            pet.SetActive(false);
            pet.Transform.LocalPosition = design.Hovers ? Alongside : Pillion;
            pet.Transform.LocalScale = new(design.Hovers ? 1.5f : 1.3f);

            // Turned to the camera, which would never see a pet's face otherwise.
            pet.Transform.LocalEulerAngles = new(0, design.Hovers ? 150 : 180, 0);
            // A pet that doesn't hover rides behind, and the cushion gives it something to sit on.
            if (!design.Hovers)
                pet.AddPiece(Cushion);
            pet.Add(new PetFakeJiggleByAnimation
            {
                isPetAtPlayerBack = !design.Hovers,
                animatorPlayerContainer = containerAnimator,
            });
            return pet;
        }
    }
}

/*
 * Builds one lazy portrait per catalogue id for bikes, characters, heads and pets, and publishes
 * them as sprites. The arrays are filled when the class is first used, through Portraits, which
 * gives each sprite a delegate to the matching ItemModels builder. Callers take a sprite by id,
 * while Register offers three of the arrays as atlases under resource paths; the faces are reached
 * only through Face.
 */
using System.Globalization;

namespace Zindrel.Content.Models;

/// <summary>The shop's pictures, which are portraits of the very models that the rider gets.</summary>
public static class ItemPictures
{
    private static readonly Sprite[] Bikes = Portraits(ItemModels.BikeCount, ItemModels.Bike, new(14, 250, 0));
    private static readonly Sprite[] Characters =
        Portraits(ItemModels.CharacterCount, ItemModels.Character, new(6, 200, 0));
    private static readonly Sprite[] Faces = Portraits(ItemModels.CharacterCount, ItemModels.Head, new(6, 200, 0));
    private static readonly Sprite[] Pets = Portraits(ItemModels.PetCount, ItemModels.Pet, new(10, 212, 0));

    public static Sprite Bike(int id) => Bikes[id];

    public static Sprite Character(int id) => Characters[id];

    /// <summary>A character's head, as a badge of the rider.</summary>
    public static Sprite Face(int id) => Faces[id];

    public static Sprite Pet(int id) => Pets[id];

    public static void Register()
    {
        Resources.Register("Atlas/BikeAtlas", () => new SpriteAtlas(Bikes));
        Resources.Register("Atlas/CharAtlas", () => new SpriteAtlas(Characters));
        Resources.Register("Atlas/PetAtlas", () => new SpriteAtlas(Pets));
    }

    /// <summary>
    /// Array index, sprite name and catalogue id must agree: id 3 sits at index 3 and is named "3",
    /// in invariant digits whatever the machine's culture.
    /// </summary>
    private static Sprite[] Portraits(int count, Func<int, SceneObject> model, Vector3 viewAngles) =>
    [
        .. Enumerable.Range(0, count).Select(id =>
            new ModelSprite(id.ToString(CultureInfo.InvariantCulture), new Vector2(104), () => model(id))
            {
                ViewAngles = viewAngles,
            }),
    ];
}

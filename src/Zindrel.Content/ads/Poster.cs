/*
 * Keeps the fixed list of advertisements that the billboard draws from at random, each with its
 * text, icon and colour ready and its three shop items held as ids. The ids become sprites only
 * when a picture property is read, through ItemPictures.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Screens;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Ads;

/// <summary>What a house advertisement shows: a riding tip, with a character, a bike and a pet from the shop.</summary>
public sealed record Poster(
    string Headline, string Tip, Sprite Icon, Color Color, int CharacterId, int BikeId, int PetId)
{
    /// <summary>
    /// The last three numbers are the character, bike and pet ids, in that order; all are ints, so
    /// a swap would still compile. The detour poster's 14, 9, 5 names bike 9 and pet 5, both
    /// MiniGame items in the catalogue, as its tip promises.
    /// </summary>
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("Take to the sky!", "Press 3 to fly to the next flag under an umbrella.",
            Icons.Umbrella, Palette.Blue, 1, 1, 1),
        new("Mind your shadow!", "In the air, your shadow shows where you will land.",
            Icons.Jump, Palette.Teal, 3, 2, 2),
        new("Jump higher!", "Press 2 for the gravity coil, and clear the widest gaps.",
            Icons.GravityCoil, Palette.Purple, 5, 3, 3),
        new("Collect them all!", "Every new flag pays coins. Spend them in the shop.",
            Icons.Shop, Palette.Orange, 7, 5, 0),
        new("Stuck on a stretch?", "Press 1 to skip straight to the next flag.",
            Icons.Skip, Palette.Green, 9, 7, 4),
        new("Feeling lucky?", "The wheel has a free spin for you every day.",
            Icons.Wheel, Palette.Pink, 12, 10, 6),
        new("Take a detour!", "Mini-game gates lead to rare pets and bikes.",
            Icons.Paw, Palette.Blue, 14, 9, 5),
    ];

    public Sprite Character => ItemPictures.Character(CharacterId);

    public Sprite Bike => ItemPictures.Bike(BikeId);

    public Sprite Pet => ItemPictures.Pet(PetId);
}

/*
 * Lays the pictures of a whole kind of item out in a grid, one sheet to a shot. Sheets makes two
 * for each kind, one from the shop's sprites and one from models rendered at another angle, while
 * the kids get a single sheet of posed models. Both end in Sheet, which asks for a picture by id,
 * from 0 up to the count, and works out the cell from that id alone.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Screens;

namespace Zindrel.Playtest;

/// <summary>Contact sheets of the catalogue: as the shop shows it, and from behind, as the player sees it.</summary>
public static class ItemShots
{
    public static IEnumerable<Shot> All() =>
    [
        .. Sheets("bikes", ItemModels.BikeCount, 6, ItemPictures.Bike, ItemModels.Bike),
        .. Sheets("characters", ItemModels.CharacterCount, 8, ItemPictures.Character, ItemModels.Character),
        .. Sheets("pets", ItemModels.PetCount, 5, ItemPictures.Pet, ItemModels.Pet),
        Sheet("items-kids", 12, 6, id => new ModelSprite("kid", new Vector2(104), () => PosedKid(id))),
    ];

    /// <summary>Each look waving, and then in the cheers.</summary>
    private static SceneObject PosedKid(int index)
    {
        // Indexes below the number of looks use the animator's own controller, and those from
        // there on a cheer and the gift box. With 6 looks, index 7 would be look 1 in cheer 1,
        // wrapped by the number of cheers.
        var kid = Kids.Build();
        kid.Looks[index % kid.Looks.Count].SetShown(true);
        bool hasGift = index >= kid.Looks.Count;
        kid.GiftBox.SetActive(hasGift);
        (hasGift ? kid.Cheers[index % kid.Cheers.Count] : kid.Animator.Controller)?.Invoke(kid.Animator);
        return kid.Root;
    }

    private static Shot[] Sheets(
        string kind, int count, int columns, Func<int, Sprite> picture, Func<int, SceneObject> model) =>
    [
        Sheet($"items-{kind}", count, columns, picture),
        Sheet($"items-{kind}-behind", count, columns, id => new ModelSprite(kind, new Vector2(104), () => model(id))
        {
            ViewAngles = new Vector3(16, 18, 0),
        }),
    ];

    private static Shot Sheet(string name, int count, int columns, Func<int, Sprite> picture)
    {
        // Integer division rounded up, so that a part-filled last row still gets its place: 13
        // items in 6 columns give 18 / 6 = 3 rows.
        var grid = new Vector2(columns, (count + columns - 1) / columns);
        return new Shot(name, host =>
        {
            var sheet = Ui.Screen("Sheet", new Canvas());
            Add(new Image { Color = Color.Hex(0x86a8d8) }, default, Display.ReferenceSize * 2);
            var room = Display.ReferenceSize / grid;
            // The smaller of the two pitches keeps the cells square and the whole grid within the
            // reference size.
            float pitch = MathF.Min(room.X, room.Y);
            for (int id = 0; id < count; id++)
            {
                // Cells are counted from the middle of the grid: with 6 columns, x runs from -2.5
                // to 2.5. The negative pitch below puts row 0 at the top.
                var place = new Vector2(id % columns, id / columns) - (grid - Vector2.One) / 2;
                Add(new Image { Sprite = picture(id) }, place * new Vector2(pitch, -pitch), new Vector2(pitch));
            }

            Scenes.Wake(sheet);

            void Add(Image image, Vector2 position, Vector2 size) =>
                sheet.Box("Cell", Place.Center(position.X, position.Y, size.X, size.Y)).Add(image);
        })
        { Size = Display.ReferenceSize * 1.5f };
    }
}

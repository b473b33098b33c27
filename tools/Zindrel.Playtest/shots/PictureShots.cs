/*
 * Shows loading pictures in three columns and the main worlds' maps beneath them, on a single
 * sheet. Sheet builds the canvas and its local Show scales each sprite from its own size, so the
 * fixed steps between pictures must suit those sizes.
 */
using Zindrel.Content.Screens;
using Zindrel.Content.Themes;

namespace Zindrel.Playtest;

/// <summary>A contact sheet of the worlds' loading pictures and maps.</summary>
public static class PictureShots
{
    public static IEnumerable<Shot> All() =>
        [new Shot("world-pictures", _ => Scenes.Wake(Sheet())) { Size = new Vector2(1920, 1080) }];

    private static SceneObject Sheet()
    {
        var root = Ui.Screen("Sheet", new Canvas());
        // Index 4 lands in the middle at (0, 0). Index 6 is alone in the third row at (-422,
        // -230), and the maps continue that row from x = -100.
        foreach (var (i, worldId) in ((int[])[0, 1, 2, 3, 100, 101, 120]).Index())
            Show(WorldPictures.Loading(worldId), 0.47f, new Vector2((i % 3 - 1) * 422, (1 - i / 3) * 230));
        for (int worldId = 0; worldId < WorldThemes.Main.Count; worldId++)
            Show(WorldPictures.Map(worldId), 0.8f, new Vector2(worldId * 208 - 100, -230));
        return root;

        void Show(Sprite picture, float scale, Vector2 position)
        {
            var size = picture.Size * scale;
            root.Picture(picture, Place.Center(position.X, position.Y, size.X, size.Y));
        }
    }
}

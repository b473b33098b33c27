/*
 * Checks the pictures that stand for shop items. One test compares the models behind the portraits
 * in each atlas, and the other chooses a rider in the shop and reads through ShownFaces which
 * rider faces are then on screen. Each test runs a Playthrough of its own.
 */
using Manager;
using UI.Popup.Shop;
using Zindrel.Content;
using Zindrel.Content.Models;

namespace Zindrel.Tests;

public sealed class ItemPicturesTests
{
    [Fact]
    public void Every_catalogue_item_has_a_portrait_of_a_model_with_a_shape_of_its_own()
    {
        using var game = Playthrough.Start();
        var (atlases, items) = (AtlasManager.Instance, Catalogue.Items);

        Check(atlases.BikeAtlas!, items.bikeList.Count);
        Check(atlases.CharAtlas!, items.charList.Count);
        Check(atlases.PetAtlas!, items.petList.Count);

        // The summed diagonals of the pieces' mesh bounds serve as a fingerprint: pieces measuring
        // 3 by 4 by 0 and 0 by 0 by 2 give 5 + 2 = 7. Colour and placement do not enter into it,
        // so a model that is only a recolouring of another fails as a duplicate.
        static void Check(SpriteAtlas atlas, int count) => Assert.Distinct(Enumerable.Range(0, count).Select(id =>
        {
            var model = Assert.IsType<ModelSprite>(atlas.GetSprite($"{id}")).BuildModel();
            return model.FindAll<MeshRenderer>().Sum(piece => piece.Mesh.Bounds.Size.Length());
        }));
    }

    [Fact]
    public void The_crash_badge_and_the_worlds_marker_show_the_face_of_the_rider_chosen_in_the_shop()
    {
        using var game = Playthrough.Start(profile => profile.OwnedCharList.Add(5), Playthrough.AdFree);
        game.Press("Shop");
        game.Press("Riders");
        game.Click(ShopPopup.Instance.charItemListContainer.charItems[5]);
        game.Tap(Key.Escape);

        game.Fall();
        game.Wait(0.3f);
        Assert.Equal([ItemPictures.Face(5)], ShownFaces());
        game.WaitForControl();
        game.Press("Worlds");
        Assert.Equal([ItemPictures.Face(5)], ShownFaces());
    }

    private static List<Sprite> ShownFaces()
    {
        var faces = Enumerable.Range(0, ItemModels.CharacterCount).Select(ItemPictures.Face).ToHashSet();
        // Repeats of one face are folded together, so a result of a single face also proves that
        // no other rider's face is showing.
        return
        [
            .. Scenes.FindAll<Image>().Where(image => image.IsActiveAndEnabled).Select(image => image.Sprite)
                .OfType<Sprite>().Where(faces.Contains).Distinct(),
        ];
    }
}

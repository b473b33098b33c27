using Manager;
using Zindrel.Content;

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

        static void Check(SpriteAtlas atlas, int count) => Assert.Distinct(Enumerable.Range(0, count).Select(id =>
        {
            var model = Assert.IsType<ModelSprite>(atlas.GetSprite($"{id}")).BuildModel();
            return model.FindAll<MeshRenderer>().Sum(piece => piece.Mesh.Bounds.Size.Length());
        }));
    }
}

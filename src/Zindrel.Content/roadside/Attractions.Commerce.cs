/*
 * Assembles a shop stall and an advertising billboard, each returned as a new tree for the caller
 * to place. The shop splits its collision in two: a trigger on the doormat opens the shop, while a
 * box on the stall is solid. The billboard has two faces at one spot, a placeholder and an
 * advertisement, and the component in its slot is given both to swap.
 */
using Gameplay.InGameHelper;
using Gameplay.PubscaleHelper;
using Zindrel.Content.Ads;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Roadside;

public static partial class Attractions
{
    private static readonly Vector3 BillboardCenter = new(0, 0.98f, 0);

    /// <summary>A market stall whose doormat opens the shop.</summary>
    public static SceneObject ShopZone()
    {
        var shop = new SceneObject("Shop");
        var mat = shop.AddChild("Doormat", new Vector3(0, 0, -0.1f));
        mat.AddPodium(Paint.Gold);
        mat.AddTrigger(new Vector3(2 * Showcase.Radius));
        mat.Add(new OpenShopOnEnterCollision());

        var stall = shop.AddMesh("Stall", SharedMesh.Of(MarketStall.Draw), new Vector3(0, 0, 0.75f));
        stall.Transform.LocalScale = new Vector3(0.82f);
        // Raised by half its height, because a box is measured from its center: this way it stands
        // on the stall's floor.
        stall.Add(new BoxCollider { Size = MarketStall.Size, Center = Vector3.UnitY * MarketStall.Size.Y / 2 });
        stall.AddText("SHOP", MarketStall.Signboard - Vector3.UnitZ * 0.045f, 0.24f, Paint.Gold);
        Sprite[] wares = [Icons.Character, Icons.Bike, Icons.Paw];
        // i - 1 puts the three wares at x = -0.44, 0 and 0.44. The 1 is the middle index of three,
        // so another count needs another offset.
        for (int i = 0; i < wares.Length; i++)
            stall.AddSprite(wares[i], new Vector3((i - 1) * 0.44f, 0.62f, -0.15f), 0.34f);
        return shop;
    }

    /// <summary>
    /// A hoarding on a post, which shows an advertisement while the rider approaches and the title otherwise.
    /// </summary>
    public static SceneObject Billboard()
    {
        var billboard = new SceneObject("Billboard");
        billboard.AddMesh("Hoarding", SharedMesh.Of(DrawHoarding));
        var face = BillboardCenter - Vector3.UnitZ * 0.045f;

        var placeholder = billboard.AddChild("Placeholder", face);
        placeholder.AddSprite(Icons.Bike, Vector3.UnitY * 0.16f, 0.5f);
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            placeholder.AddSprite(Icons.Flag, new Vector3(x, 0.15f, 0), 0.32f);
        placeholder.AddText("ZINDREL", Vector3.UnitY * -0.24f, 0.26f, Paint.Gold);

        // Slot and advertisement are hidden separately: showing the slot only brings its trigger
        // to life, and the advertisement stays hidden until it is shown itself.
        var slot = billboard.AddChild("Ad slot").Hidden();
        var advertisement = slot.Adopt(HouseBillboard.Build()).Hidden();
        advertisement.Transform.LocalPosition = face;
        // Reaches from z = -10 to z = 2, so most of it lies on the side that the rider comes from.
        slot.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 8, 12), Center = new Vector3(0, 1, -4) });
        slot.Add(new EnablePubscaleAdOnTouchPlayer { nativeAds = advertisement, tempImg = placeholder });

        billboard.Add(new DisableIfNotUsePubscale());
        billboard.Add(new EnableIfEnoughRAM { pubscaleItem = slot });
        return billboard;
    }

    /// <summary>
    /// Everything but the post is placed from BillboardCenter. The frame's lower edge is at 0.98 -
    /// 0.56 = 0.42 and the post ends at 0.5, inside it, so raising the center by more than 0.08
    /// leaves a gap unless the post grows too.
    /// </summary>
    private static void DrawHoarding(MeshBuilder mesh)
    {
        mesh.Board(BillboardCenter, new Vector2(1.62f, 0.92f), Paint.Blue, Paint.Cream);
        mesh.Box(BillboardCenter + Vector3.UnitZ * 0.05f, new Vector3(1.82f, 1.12f, 0.09f), Paint.Orange, bevel: 0.04f);
        mesh.Cylinder(new Vector3(0, 0, 0.05f), new Vector3(0, 0.5f, 0.05f), 0.07f, Paint.Cream, sides: 8);
        foreach (float x in (float[])[-0.6f, 0, 0.6f])
            mesh.Sphere(BillboardCenter + new Vector3(x, 0.58f, 0), 0.055f, Paint.Gold, sides: 8);
    }
}

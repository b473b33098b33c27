/*
 * Checks the components that fit rectangles, images and sprites to the space around them. The
 * expected values follow from the geometry set up in each test, with a canvas of 1280 by 720 units
 * centred on zero.
 */
using Utils;
using Zindrel.Content.Screens;

namespace Zindrel.Tests;

public sealed class LayoutFittingTests : EffectStage
{
    [Fact]
    public void The_safe_area_and_edge_offsets_inset_a_rectangle()
    {
        // Two pixels make one canvas unit, so the safe area cuts 80 units on the left and 20 at
        // the bottom. It reaches the right and top edges, where only the offsets 2 and 3 apply.
        Display.Resize(new Vector2(2560, 1440), new Rect(new Vector2(160, 40), new Vector2(2400, 1400)));
        var safe = Screen.Layer("Safe").Add(new SafeArea());
        var inner = safe.Object.Layer("Inner").Get<UiRect>();
        Show();
        inner.SetRectOffset(left: 1, right: 2, top: 3, bottom: 4);

        Assert.Equal(0, Vector2.Distance(new Vector2(-640 + 80 + 1, -360 + 20 + 4), inner.OnCanvas.Min), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(640 - 2, 360 - 3), inner.OnCanvas.Max), 0.01f);
    }

    /// <summary>
    /// The container is 3 times as wide and 4 times as high as the image. With the aspect kept,
    /// covering takes the larger factor and overflows sideways at 400 by 200, while fitting takes
    /// the smaller and gives 300 by 150.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 4, 3, 4)]
    [InlineData(true, 4, 4, 3, 3)]
    public void An_image_covers_its_container_or_matches_its_longer_side(
        bool keepAspect, float x, float y, float fitX, float fitY)
    {
        var image = Box(100, 50).Add(new ImageStretch { KeepAspectRatio = keepAspect });
        var container = Box(300, 200).Get<UiRect>();
        image.Stretch(container);

        Assert.Equal(new Vector3(x, y, 1), image.Transform.LocalScale);
        Assert.Equal(new Vector3(fitX, fitY, 1), image.GetScaleVectorValueToFitContainer(container.SizeDelta));
    }

    [Theory]
    [InlineData(false, 16, 9)]
    [InlineData(true, 8.7f, 8.7f)]
    public void A_sprite_fits_the_view(bool keepAspect, float x, float y)
    {
        var scene = new SceneObject("Scene");
        // At 4.5 units with a 90 degree field the view is 2 * 4.5 * tan 45° = 9 units high, and 16
        // wide. With the aspect kept, the sprite comes out at 8.7, slightly under that height.
        scene.AddChild("Camera", new Vector3(0, 0, 4.5f)).Add(new Camera { FieldOfView = 90 });
        var sprite = scene.AddChild("Sprite");
        sprite.Add(new SpriteRenderer { Sprite = Skins.Disc, Size = Vector2.One });
        Scenes.Wake(scene);
        sprite.Add(new SpriteStretch { KeepAspectRatio = keepAspect }).Stretch();

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 1), sprite.Transform.LocalScale), 0.01f);
    }
}

/*
 * Runs the texture animation component on a small mesh and reads the result from the material that
 * Animate returns. Sixteen frames a second make each step 1/16 s, which a float holds exactly, so
 * offsets can be compared without tolerance.
 */
using Zindrel.Content;
using Slot = TolvaneStudioAnimateTexture.AnimatedTexture;

namespace Zindrel.Tests;

public sealed class TextureAnimationTests : IDisposable
{
    private readonly RecordingHost host = new RecordingHost { FrameRate = 16 }.Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// After one second the raw offset is (40.5, -2.25). The standard shader keeps only the
    /// fractions, 0.5 and -0.25; the triplanar one drops 32 from x and leaves y alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, -0.25f)]
    [InlineData(true, 8.5f, -2.25f)]
    public void Scrolling_wraps_at_the_shaders_scale_and_keeps_its_sign(bool isTriplanar, float x, float y)
    {
        var material =
            Animate(isTriplanar ? Materials.Triplanar : Materials.Standard, new Slot { speed = new(40.5f, -2.25f) });
        host.Wait(1);
        Assert.Equal(new Vector2(x, y), material.MainTextureOffset);
    }

    [Fact]
    public void A_flip_book_skips_frames_in_a_long_frame_and_a_bad_slot_spoils_no_other()
    {
        Sprite[] frames = [.. "abc".Select(name => SvgSprite.Of($"{name}", 1, 1, ""))];
        var material = Animate(
            Materials.Standard, new Slot { matIndex = 1, speed = Vector2.One }, new Slot { FPS = 32, frames = frames });

        // At 32 pictures a second each engine frame advances two: index 2 first, then 4, which
        // wraps to 1 among three.
        host.Frame();
        Assert.Same(frames[2], material.MainTexture);
        host.Frame();
        Assert.Same(frames[1], material.MainTexture);
        // The bad slot comes first in the list and is reported once, although two frames have run.
        Assert.Equal(["TolvaneStudio: Invalid material index 1"], host.Log.TakeFailures());
    }

    private static Material Animate(Shader shader, params Slot[] slots)
    {
        var material = new Material(shader);
        var surface = Scenes.Wake(new SceneObject("Surface"));
        // The renderer is added first, so it is there when the animation starts.
        surface.Add(new MeshRenderer(new MeshBuilder().Build(), material));
        surface.Add(new TolvaneStudioAnimateTexture { texturesToAnimate = [.. slots] });
        return material;
    }
}

/*
 * Renders a model's meshes into an offscreen target and turns the pixels into an outlined bitmap
 * for a sprite. Take runs the graphics calls on the calling thread: it gathers the parts, fits a
 * parallel view around them and reads the target back. Only then does Finish shrink and outline
 * the result on a pool thread, so the returned task may still be running.
 */
using SkiaSharp;

namespace Zindrel.Desktop.Rendering;

/// <summary>Photographs models for their sprites.</summary>
internal sealed class Portraits(FrameUniforms uniforms, SurfacePainter surfaces)
{
    private const int Supersampling = 2;

    /// <summary>Shares of the picture's shorter side.</summary>
    private const float Margin = 0.04f, OutlineWidth = 0.016f;

    private static readonly SKColor Ink = new(0x24, 0x20, 0x48);

    public Task<SKBitmap> Take(ModelSprite sprite, int width, int height)
    {
        // False sorts before true, so opaque parts come first and see-through ones blend over
        // them.
        var parts = PartsOf(sprite.BuildModel()).OrderBy(part => part.Materials[0]!.Blend != Blend.Opaque).ToList();
        var rotation = Rotations.Euler(sprite.ViewAngles);
        var light = new Sky
        {
            Zenith = Color.White,
            Horizon = Color.White,
            Nadir = Color.White,
            SunDirection = rotation.Rotate(Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f))),
            Shade = new Color(0.7f, 0.72f, 0.86f),
        };

        using var target = new RenderTarget(width * Supersampling, height * Supersampling);
        target.Clear();
        uniforms.Set(Frame(parts, rotation, new Vector2(width, height)), light, Matrix4x4.Identity);
        parts.ForEach(Draw);
        var photo = target.Read();
        return Task.Run(() => Finish(photo, width, height));
    }

    private static IEnumerable<MeshRenderer> PartsOf(SceneObject node) => node.Components.OfType<MeshRenderer>()
        .Where(part => part is { Enabled: true, Materials: [not null, ..] })
        .Concat(node.Children.Where(child => child.IsSwitchedOn).SelectMany(PartsOf));

    private static View Frame(List<MeshRenderer> parts, Quaternion rotation, Vector2 picture)
    {
        var seen = Bounds.Empty;
        foreach (var part in parts)
        {
            // Measured along the view's own axes, since a box taken in world space would fit
            // loosely once turned.
            var toView = part.Transform.LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            foreach (var vertex in part.Mesh.Vertices)
                seen = seen.Including(Vector3.Transform(vertex.Position, toView));
        }

        // The margin comes off both sides and the tighter axis decides: for 100 by 50 pixels, 96
        // by 46 remain, so a model 2 by 1 units needs max(2/96, 1/46), about 0.022 units per
        // pixel.
        var unitsPerPixel = seen.Size.XY() / (picture - new Vector2(2 * Margin * MathF.Min(picture.X, picture.Y)));
        var size = picture * MathF.Max(unitsPerPixel.X, unitsPerPixel.Y);
        // The centre is turned back into world space, and the extra unit of depth keeps a flat
        // model from dividing by zero.
        return View.Parallel(rotation.Rotate(seen.Center), rotation, new Vector3(size, seen.Size.Z + 1));
    }

    /// <summary>Scales a photograph down, onto copies of its silhouette that are shifted all round.</summary>
    private static SKBitmap Finish(SKBitmap photo, int width, int height)
    {
        const int Copies = 12;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var small = photo.Resize(new SKSizeI(width, height), smooth);
        using var image = SKImage.FromBitmap(small);
        // Finish owns the photograph and frees it once the smaller copy exists.
        photo.Dispose();

        var picture = GpuTexture.NewBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        // SrcIn keeps the image's alpha but replaces its colours with the ink.
        using var inked = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var silhouette = new SKPaint { ColorFilter = inked };
        float reach = OutlineWidth * Math.Min(width, height);
        for (int i = 0; i < Copies; i++)
            canvas.DrawImage(
                image, reach * float.CosPi(2f * i / Copies), reach * float.SinPi(2f * i / Copies), smooth, silhouette);
        canvas.DrawImage(image, 0, 0, smooth);
        return picture;
    }

    private void Draw(MeshRenderer part)
    {
        var material = part.Materials[0]!;
        DrawWith(material.Blend);
        using var mesh = new GpuMesh(part.Mesh);
        if (surfaces.Begin(material, part.Transform.LocalToWorld, Features.None))
            mesh.Draw();
    }
}

namespace Zindrel.Desktop.Rendering;

// A driver finishes a shader only when it first draws with it, which can take a tenth of a second. So while the
// title is up, every way of drawing is tried once on a tiny picture, one in each frame.
internal sealed partial class ScenePainter
{
    private static readonly Sprite Swatch = SvgSprite.Of("swatch", 4, 4, """<rect width="4" height="4"/>""");
    private static readonly Mesh Prop = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White));
    private static readonly Engine.Shader PropShader = new("Rehearsal", TextureMapping.MeshCoordinates);

    private Queue<Action<RenderTarget>>? rehearsal;

    private void RehearseNext()
    {
        if (rehearsal is null)
        {
            // Not in the very first picture, which the player is waiting for.
            rehearsal = new Queue<Action<RenderTarget>>(Rehearsal());
        }
        else if (rehearsal.TryDequeue(out var next))
        {
            using var stage = RenderSettings.QualityLevel > 0 ? NewDraft(8, 8) : new RenderTarget(8, 8);
            view = View.Parallel(Vector3.Zero, Quaternion.Identity, new Vector3(4));
            uniforms.Set(view, PlainSky, Matrix4x4.Identity);
            stage.Clear();
            next(stage);
        }
    }

    private IEnumerable<Action<RenderTarget>> Rehearsal()
    {
        yield return _ => shadows.Draw(
            [new SceneObject("Prop").Add(new MeshRenderer(Prop, new Material(PropShader)))], meshes);
        foreach (var texture in (Sprite?[])[null, Swatch])
        {
            var opaque = new Material(PropShader) { MainTexture = texture };
            var blended = new Material(PropShader) { MainTexture = texture, Blend = Blend.Alpha };
            foreach (var haze in (Features[])[Features.None, Features.Hazy])
            {
                yield return _ => Rehearse(opaque, haze);
                yield return _ => Rehearse(opaque, haze | Features.Shadowed);

                // A solid first dissolves in the middle of a ride, at any quality.
                foreach (var look in (Features[])[Features.None, Features.Shadowed, Features.Simplified])
                    yield return _ => Rehearse(opaque, haze | look | Features.Dissolving);
                yield return _ => Rehearse(blended, haze);
            }
        }

        yield return _ => skyPainter.DrawBackdrop(Prop);
        yield return stage =>
        {
            using var resolved = new RenderTarget(stage.Width, stage.Height);
            if (!stage.IsMultisampled)
                skyPainter.DrawGradient(view, stage, multisampled: null);
            if (RenderSettings.QualityLevel > 0)
                Resolve(stage, resolved);
        };
        yield return _ =>
        {
            DrawOver(testsDepth: true);
            lettering.DrawCentred("0", size: 1, sharpness: 1, Color.White, Color.Clear);
            batch.Use(sprites.InScene(Swatch, Sampling.Receding));
            batch.Add(default, default, Color.White);
            batch.Flush();
        };
    }

    private void Rehearse(Material material, Features features)
    {
        DrawWith(material.Blend);
        if (surfaces.Begin(material, Matrix4x4.Identity, features))
            meshes[(Prop, IsSolid: true)].Draw();
    }
}

/*
 * Ranks and draws what must be blended over the finished solids and sky. While surveying,
 * ScenePainter asks DepthOf for a distance and negates it, so that the farthest sorts first;
 * DrawSeeThrough then walks that list. Sprites, text and particles gather in the shared batch,
 * while meshes are drawn directly. It all relies on the view, sky and pixelsPerUnit that Draw sets
 * before the survey.
 */
namespace Zindrel.Desktop.Rendering;

internal sealed partial class ScenePainter
{
    /// <summary>A sprite or text this near its parent counts as a layer of the parent's sign.</summary>
    private const float SignRadius = 2;

    /// <summary>On the screen, at a distance of one unit.</summary>
    private float pixelsPerUnit;

    /// <summary>The distance that a flat thing is sorted by; nothing when it has nothing to show.</summary>
    private float? DepthOf(Renderer renderer) => renderer switch
    {
        { Presence: <= 0 } => null,
        ParticleSystem { IsOnScreen: false, Particles.IsEmpty: false } system => MathF.Min(
            Vector3.Distance(view.Eye, system.Transform.Position), sky.HazeEnd - 1),
        SpriteRenderer sprite when view.Sees(sprite.Bounds) => LayerDepth(sprite.Transform),
        TextRenderer text when view.Sees(ReachOf(text)) => LayerDepth(text.Transform) - 0.001f,
        _ => null,
    };

    /// <summary>
    /// Spares measuring the text: the box grows with the number of characters, so size 2 with 5
    /// characters gives 10 each way before the transform.
    /// </summary>
    private static Bounds ReachOf(TextRenderer text) =>
        Bounds.Around(Vector3.Zero, new Vector3(text.Size * text.Text.Length)).Transformed(text.Transform.LocalToWorld);

    // By their own centres, the layers of a sign would change places as the camera passes it.
    private float LayerDepth(Transform layer)
    {
        // A layer without a parent close by is its own sign, and the sum below comes down to its
        // plain distance.
        var sign = layer.Parent is { } parent && Vector3.Distance(parent.Position, layer.Position) < SignRadius
            ? parent
            : layer;
        var toSign = sign.Position - view.Eye;
        // Turned to point away from the eye, whichever side the sign is seen from.
        var away = Vector3.Dot(layer.Forward, toSign) < 0 ? -layer.Forward : layer.Forward;
        // A layer 0.1 in front of a sign 10 away gets 9.9 and is drawn after it. Sideways offsets
        // add nothing, so layers in one plane tie and keep their enabled order.
        return toSign.Length() + Vector3.Dot(layer.Position - sign.Position, away);
    }

    private void DrawSeeThrough()
    {
        DrawOver(testsDepth: true);
        batch.Project(view.WorldToClip);
        foreach (var sighting in seeThrough)
        {
            switch (sighting.Renderer)
            {
                case MeshRenderer mesh:
                    // What is batched so far lies farther away, so it has to reach the picture
                    // before the mesh does.
                    batch.Flush();
                    DrawMesh(mesh);
                    break;
                case SpriteRenderer sprite: Draw(sprite); break;
                case TextRenderer text: Draw(text); break;
                case ParticleSystem system: Draw(system); break;
            }
        }

        // The last shapes are still waiting in the batch, which would otherwise draw them later,
        // under whatever state is set by then.
        batch.Flush();
    }

    private void Draw(SpriteRenderer renderer)
    {
        if (sprites.InScene(renderer.Sprite, Sampling.Receding) is not { } texture)
            return;

        var color = renderer.Color * (renderer.Material?.Tint ?? Color.White);
        // May flush shapes queued with another texture. Changing Placement needs no flush, because
        // corners are transformed as they are added.
        batch.Use(texture);
        batch.Placement = renderer.Transform.LocalToWorld;
        batch.Add(new Rect(-renderer.Size / 2, renderer.Size), QuadBatch.WholeTexture,
            color * Fade(renderer.Transform.Position, renderer.Presence), renderer.Material?.Blend ?? Blend.Alpha);
    }

    private void Draw(TextRenderer text)
    {
        var position = text.Transform.Position;
        // Pixels to a unit of text at its distance: 900 at distance 30 and scale 1 gives 30.
        // Distances under 1 count as 1, which keeps the division finite.
        float sharpness =
            pixelsPerUnit * MathF.Abs(text.Transform.Scale.Y) / MathF.Max(Vector3.Distance(view.Eye, position), 1);
        batch.Placement = text.Transform.LocalToWorld;
        // The outline also takes on the text colour's alpha, so text faded out by its colour does
        // not leave its outline behind.
        lettering.DrawCentred(
            text.Text, text.Size, sharpness, text.Color * Fade(position, text.Presence),
            text.Outline * Fade(position, text.Color.A * text.Presence));
    }

    private void Draw(ParticleSystem system)
    {
        var effect = system.Effect;
        if (sprites.InScene(effect.Sprite, Sampling.Receding) is not { } texture)
            return;

        // Local particles move with their system; the others already have world positions.
        var toWorld = effect.IsLocal ? system.Transform.LocalToWorld : Matrix4x4.Identity;
        var (facing, toView) = (Matrix4x4.CreateFromQuaternion(view.Rotation), Quaternion.Conjugate(view.Rotation));
        // The facing matrix replaces the system's own, so its scale has to be passed on
        // separately.
        float scale = effect.IsLocal ? MathF.Abs(system.Transform.Scale.Y) : 1;
        batch.Use(texture);
        foreach (ref readonly var particle in system.Particles)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            // Velocity is a direction, so it is transformed without translation, then turned into
            // the camera's axes and stripped of depth to leave the motion seen on the screen.
            var motion = toView.Rotate(Vector3.TransformNormal(particle.Velocity, toWorld)).XY();
            // A particle that brushes the lens would blot out the picture.
            float clearance = Maths.InverseLerp(0.25f, 0.7f, Vector3.Distance(view.Eye, position));
            // Clearance reaches 0 at a distance of 0.25 and is 0.5 at 0.475.
            if (clearance > 0)
                batch.AddParticle(
                    effect, particle, facing with { Translation = position }, motion, scale, Fade(position, clearance));
        }
    }

    /// <summary>Flat things thin out in the haze.</summary>
    private Color Fade(Vector3 position, float alpha = 1)
    {
        // The curve below eases in and out: a quarter of the way into the haze, 0.0625 × 2.5 ≈
        // 0.16 is lost, and halfway 0.5.
        float haze = Maths.InverseLerp(sky.HazeStart, sky.HazeEnd, Vector3.Distance(view.Eye, position));
        return Color.White with { A = alpha * (1 - haze * haze * (3 - 2 * haze)) };
    }
}

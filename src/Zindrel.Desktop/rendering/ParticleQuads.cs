namespace Zindrel.Desktop.Rendering;

/// <summary>The look of one particle, in the scene or on a screen.</summary>
internal static class ParticleQuads
{
    public static float SizeOf(this ParticleEffect effect, in Particle particle) =>
        particle.Size * effect.SizeOverLife.Evaluate(particle.Life);

    public static Color ColorOf(this ParticleEffect effect, in Particle particle) =>
        particle.Color with { A = particle.Color.A * effect.AlphaOverLife.Evaluate(particle.Life) };

    /// <summary>
    /// Adds a particle at the origin of a plane, in which it moves by <paramref name="motion"/> in a second.
    /// </summary>
    public static void AddParticle(
        this QuadBatch batch, ParticleEffect effect, in Particle particle,
            in Matrix4x4 plane, Vector2 motion, float scale, Color tint)
    {
        var shape = effect.Sprite.Size;
        var size = shape / MathF.Max(shape.X, shape.Y) * effect.SizeOf(particle) * scale;
        float angle = particle.Angle * Maths.DegreesToRadians;
        if (effect.Stretch > 0)
        {
            // The sprite's longer side lies along the motion.
            float length = MathF.Max(motion.Length() * effect.Stretch, MathF.Max(size.X, size.Y));
            bool isUpright = shape.Y > shape.X;
            size = isUpright ? size with { Y = length } : size with { X = length };
            angle = MathF.Atan2(motion.Y, motion.X) - (isUpright ? MathF.PI / 2 : 0);
        }

        batch.Placement = Matrix4x4.CreateRotationZ(angle) * plane;
        batch.Add(new Rect(-size / 2, size), QuadBatch.WholeTexture, effect.ColorOf(particle) * tint, effect.Blend);
    }
}

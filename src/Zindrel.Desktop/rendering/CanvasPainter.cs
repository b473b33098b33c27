/*
 * Draws the canvas items in list order with no depth test, so later ones cover earlier ones.
 * Expect runs first in a frame, so that portraits are ordered before the sprites are prepared;
 * Draw then skips what is out of sight, sets the clip and placement, and hands each graphic to its
 * own method. Quads gather in the shared batch, which must be flushed before the scissor changes.
 */
namespace Zindrel.Desktop.Rendering;

/// <summary>Draws the screens over the scene.</summary>
internal sealed class CanvasPainter(SpriteTextures sprites, QuadBatch batch, Lettering lettering)
{
    /// <summary>Pulses and presses stay below this scale, and are not worth a sharper picture.</summary>
    private const float PassingScale = 1.3f;

    private static Rect Screen => new(-Display.CanvasSize / 2, Display.CanvasSize);

    /// <summary>
    /// Orders the portraits that the items show, before the frame starts to take the sprites it needs.
    /// </summary>
    public void Expect(List<CanvasItem> items)
    {
        foreach (var item in items)
        {
            // The visibility test and the scale are those that Draw uses, so a portrait is ordered
            // only if it will be drawn, and at the sharpness it will be asked for.
            if (item.Graphic is Image { Sprite: ModelSprite portrait, Rect.Local.Size: { X: > 0, Y: > 0 } } image
                && IsShown(item, Screen))
                sprites.Expect(portrait, ScaleOf(image, portrait));
        }
    }

    public void Draw(List<CanvasItem> items)
    {
        DrawOver(testsDepth: false);
        // Maps the canvas to OpenGL's range of -1 to 1: half the canvas width becomes 1. Depth is
        // flattened to 0.
        batch.Project(Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Display.CanvasSize, 0)));
        var screen = Screen;
        Rect? clip = null;
        foreach (var item in items)
        {
            if (!IsShown(item, screen))
                continue;
            // Changing the clip flushes the batch, so neighbouring items with the same clip are
            // left to share one.
            if (item.Clip != clip)
                Clip(clip = item.Clip);

            var color = item.Graphic.Color * item.Tint;
            batch.Placement = item.Graphic.Transform.LocalToWorld;
            switch (item.Graphic)
            {
                case Image image: Draw(image, color); break;
                case Label label: lettering.Draw(label, Sharpness(label), color); break;
                case ParticleGraphic particles: Draw(particles, color); break;
            }
        }

        // Also flushes the last quads, and leaves the scissor off for whatever is drawn next.
        Clip(null);
    }

    /// <summary>
    /// Particles skip the area test because they are placed by their own positions and may lie
    /// outside the graphic's rectangle.
    /// </summary>
    private static bool IsShown(CanvasItem item, Rect screen) =>
        (item.Graphic.Color * item.Tint).A > 0
        && (item.Graphic is ParticleGraphic || !IsOutside(item.Graphic.Rect.OnCanvas, item.Clip ?? screen));

    private static bool IsOutside(Rect area, Rect window) =>
        area.Max.X < window.Min.X || area.Min.X > window.Max.X ||
        area.Max.Y < window.Min.Y || area.Min.Y > window.Max.Y;

    /// <summary>Pixels to a unit of a graphic's own space.</summary>
    private static float Sharpness(Graphic graphic)
    {
        // A scale of 1.2 counts as 1 and one of 1.5 as 1.5. Shrunken graphics count as 1 too, so a
        // graphic that pulses keeps asking for the same picture.
        float scale = MathF.Abs(graphic.Transform.Scale.Y);
        return Display.CanvasScale * (scale > PassingScale ? scale : 1);
    }

    /// <summary>Pixels to a unit of a sprite, as an image shows it.</summary>
    private static float ScaleOf(Image image, Sprite sprite)
    {
        // A bordered sprite keeps its rim at its own size, so stretching doesn't count. Otherwise
        // the larger ratio decides: 100 by 50 shown at 200 by 50 gives 2.
        var stretch = sprite.Border > 0 ? Vector2.One : image.Rect.Local.Size / sprite.Size;
        return MathF.Max(stretch.X, stretch.Y) * Sharpness(image);
    }

    /// <summary>Where a ray from the middle of the unit square leaves it, by turns clockwise from the top.</summary>
    private static Vector2 OnRim(float turns)
    {
        // Dividing by the larger part pushes the point from the circle out to the square: 0 turns
        // gives (0.5, 1), and an eighth gives the corner (1, 1).
        var (x, y) = float.SinCosPi(2 * turns);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void Clip(Rect? clip)
    {
        // Quads already queued belong to the old clip, and would be cut by the new one if they
        // were drawn later.
        batch.Flush();
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        // Rounds the two corners and not the size, so clips that share an edge meet on the same
        // pixel. OpenGL rejects a negative size, hence the floor of zero.
        var min = Vector2.Round(Display.ToPixels(area.Min));
        var size = Vector2.Max(Vector2.Round(Display.ToPixels(area.Max)) - min, Vector2.Zero);
        Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Draw(Image image, Color color)
    {
        var area = image.Rect.Local;
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        GpuTexture? texture = null;
        float border = image.Sprite?.Border ?? 0;
        if (image.Sprite is { } sprite)
        {
            texture = sprites.OnScreen(sprite, ScaleOf(image, sprite));
            // A sprite that isn't ready is left out. Going on with no texture would draw it as an
            // image without a sprite.
            if (texture is null)
                return;
        }

        batch.Use(texture);
        // The fill runs from the left: a quarter of an area from -100 to 100 ends at -50. A full
        // radial image falls through to the ordinary ways of drawing.
        float filledTo = area.Min.X + area.Size.X * image.FillAmount;
        if (image is { FillMode: FillMode.Radial, FillAmount: < 1 })
            DrawSector(area, image.FillAmount, color);
        else if (border > 0)
            DrawSliced(area, image.Sprite!, filledTo, color);
        else
            DrawUpTo(filledTo, area, QuadBatch.WholeTexture, color);
    }

    private void DrawSector(Rect area, float amount, Color color)
    {
        // Multiples of an eighth fall on the square's corners and the middles of its sides, so the
        // rim is straight within each wedge. An amount of 0.3 gives two whole wedges and one from
        // 0.25 to 0.3.
        const float Eighth = 0.125f;
        for (float turns = 0; turns < amount; turns += Eighth)
            batch.AddPart(area, new Vector2(0.5f), OnRim(turns), OnRim(MathF.Min(turns + Eighth, amount)), color);
    }

    private void DrawSliced(Rect area, Sprite sprite, float filledTo, Color color)
    {
        // Opposite rims may not overlap: a border of 20 in an area 100 by 30 shrinks to 15. The
        // texture is still cut at the full border.
        var rim = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var uvRim = new Vector2(sprite.Border, -sprite.Border) / sprite.Size;
        var whole = QuadBatch.WholeTexture;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [whole.Min, whole.Min + uvRim, whole.Max - uvRim, whole.Max];
        // Cells run along each row in turn: cell 5 is column 2, row 1.
        for (int cell = 0; cell < 9; cell++)
            DrawUpTo(filledTo, Cell(cuts, cell % 3, cell / 3), Cell(uvCuts, cell % 3, cell / 3), color);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) => new(
            new Vector2(cuts[column].X, cuts[row].Y),
            new Vector2(cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y));
    }

    private void DrawUpTo(float x, Rect area, Rect uv, Color color)
    {
        // Area and texture shrink by the same share, so a partly filled image is cut off and not
        // squeezed.
        var share = new Vector2(Maths.InverseLerp(area.Min.X, area.Max.X, x), 1);
        if (share.X > 0)
            batch.Add(area with { Size = area.Size * share }, uv with { Size = uv.Size * share }, color);
    }

    private void Draw(ParticleGraphic graphic, Color tint)
    {
        var (system, effect) = (graphic.Source, graphic.Source.Effect);
        var texture = graphic.DrawsTrails ? null : sprites.InScene(effect.Sprite, Sampling.Receding);
        if (system.Particles.IsEmpty || (graphic.DrawsTrails ? effect.TrailSeconds <= 0 : texture is null))
            return;

        // Particles of a local effect move with their system; the others are already in canvas
        // space. AddParticle overwrites the batch's placement, so the matrix is kept for the next
        // particle.
        var toCanvas = batch.Placement = effect.IsLocal ? system.Transform.LocalToWorld : Matrix4x4.Identity;
        batch.Use(texture);
        foreach (ref readonly var particle in system.Particles)
        {
            var (position, motion) = (particle.Position.XY(), particle.Velocity.XY());
            if (graphic.DrawsTrails)
            {
                // A trail can't reach back before its particle's birth: at speed 10 and age 0.2 it
                // is 2 long, even if TrailSeconds is 0.5.
                var tip = position - motion * MathF.Min(effect.TrailSeconds, particle.Age);
                batch.AddTail(
                    position, tip, effect.SizeOf(particle) / 2, effect.ColorOf(particle) * tint, effect.Blend);
            }
            else
            {
                batch.AddParticle(
                    effect, particle, Matrix4x4.CreateTranslation(particle.Position) * toCanvas, motion, 1, tint);
            }
        }
    }
}

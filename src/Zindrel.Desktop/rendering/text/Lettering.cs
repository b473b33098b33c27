/*
 * Turns text into textured quads: the layout breaks it into lines and finds its size, the atlas
 * supplies each letter's glyph, and the batch collects the boxes. Both public methods call Fit
 * first, because DrawLines reads the lines that the last Fit left in the shared layout. Positions
 * stay in font sizes until they are multiplied by the setting's size.
 */
namespace Zindrel.Desktop.Rendering;

/// <summary>Sets outlined text in the batch's current plane. Sharpness is in pixels to a unit of that plane.</summary>
internal sealed class Lettering
{
    /// <summary>The height of a capital, in font sizes. Capitals are what is centred.</summary>
    private const float CapHeight = 0.714f;

    /// <summary>An outline sits this much below its letter, which gives the lettering some weight.</summary>
    private const float OutlineDrop = 0.03f;

    private readonly QuadBatch batch;
    private readonly GlyphAtlas atlas;
    private readonly TextLayout layout;

    public Lettering(QuadBatch batch)
    {
        this.batch = batch;
        atlas = new GlyphAtlas(batch);
        layout = new TextLayout(atlas.Advance);
    }

    public void Draw(Label label, float sharpness, Color color)
    {
        var area = label.Rect.Local;
        // The outline fades along with the letters.
        var outline = label.Outline with { A = label.Outline.A * color.A };
        float size = layout.Fit(label.Text, label.FontSize, area.Size, label.Wraps);
        float alignment = label.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var anchor = area.Min + area.Size * new Vector2(alignment, 0.5f);
        Draw(new Setting(label.Text, size, GlyphAtlas.SizeFor(size * sharpness), anchor, alignment), color, outline);
    }

    public void DrawCentred(string text, float size, float sharpness, Color color, Color outline)
    {
        // Called for the lines it leaves behind; with unlimited room the size cannot shrink.
        layout.Fit(text, size, Vector2.PositiveInfinity, wraps: false);
        Draw(new Setting(text, size, GlyphAtlas.SizeFor(size * sharpness), Vector2.Zero, 0.5f), color, outline);
    }

    private void Draw(in Setting setting, Color color, Color outline)
    {
        // A label with no width or height gets size 0 from Fit.
        if (setting.Size <= 0)
            return;

        batch.Use(atlas.Texture);
        // The outlines of all lines go first, so that none covers a neighbouring letter.
        if (outline.A > 0)
            DrawLines(setting, outline, isOutline: true);
        DrawLines(setting, color, isOutline: false);
    }

    private void DrawLines(in Setting setting, Color color, bool isOutline)
    {
        // Centres the block from the top of the first capitals to the last baseline: two lines
        // start at (1.2 - 0.714) / 2 = 0.243 and end at -0.957, as far below the anchor as the
        // first capitals reach above it.
        float baseline =
            ((layout.Lines.Count - 1) * TextLayout.LineHeight - CapHeight) / 2 - (isOutline ? OutlineDrop : 0);
        foreach (var (start, end, width) in layout.Lines)
        {
            var pen = new Vector2(-width * setting.Alignment, baseline);
            foreach (char letter in setting.Text.AsSpan(start..end))
            {
                var (area, uv) = atlas.Get(letter, setting.GlyphSize, isOutline);
                var box = new Rect(setting.Anchor + (pen + area.Min) * setting.Size, area.Size * setting.Size);
                batch.Add(box, uv, color);
                pen.X += atlas.Advance(letter);
            }

            baseline -= TextLayout.LineHeight;
        }
    }

    private readonly record struct Setting(string Text, float Size, int GlyphSize, Vector2 Anchor, float Alignment);
}

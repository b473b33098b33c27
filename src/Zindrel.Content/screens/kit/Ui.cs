namespace Zindrel.Content.Screens;

/// <summary>Builds screen layouts. Each call adds a child to its parent, drawn above the ones before it.</summary>
public static partial class Ui
{
    /// <summary>The sleeping root of a layout.</summary>
    public static SceneObject Screen(string name, Canvas canvas)
    {
        var root = new SceneObject(name);
        root.Add(new UiRect { SizeDelta = Display.CanvasSize });
        root.Add(canvas);
        return root;
    }

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Place place)
    {
        var box = new SceneObject(name);
        box.Add(new UiRect
        {
            AnchorMin = place.AnchorMin,
            AnchorMax = place.AnchorMax,
            SizeDelta = place.Size,
            AnchoredPosition = place.Position,
        });
        return parent.Adopt(box);
    }

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static SceneObject Layer(this SceneObject parent, string name) => parent.Box(name, Place.Fill());

    /// <summary>A sprite, or without one a plain rectangle of the tint.</summary>
    public static Image Picture(this SceneObject parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Box(sprite?.Name ?? "Picture", place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>An outlined rounded card.</summary>
    public static SceneObject Panel(this SceneObject parent, Color color, Place place, int radius = 18) =>
        parent.Surface("Panel", Skins.Card(color, radius), place);

    /// <summary>The ground of a number that is shown over the course.</summary>
    public static SceneObject Readout(this SceneObject parent, Place place) =>
        parent.Surface("Readout", Skins.Pill, place);

    /// <summary>A flat rounded patch without an outline: by default a hollow in a popup's paper.</summary>
    public static SceneObject Patch(this SceneObject parent, Place place, Color? color = null, int radius = 18) =>
        parent.Picture(Skins.Rounded(radius), place, color ?? Palette.Sand).Object;

    /// <summary>Thick outlined lettering, white unless told otherwise.</summary>
    public static Label Lettering(
        this SceneObject parent, string text, float size, Place place,
        Color? color = null, TextAlign align = TextAlign.Center) =>
        parent.Box("Lettering", place).Add(new Label
        {
            Text = text,
            FontSize = size,
            Align = align,
            Color = color ?? Color.White,
            Outline = Palette.Ink,
        });

    /// <summary>Plain wrapping text for a light ground.</summary>
    public static Label Paragraph(
        this SceneObject parent, string text, float size, Place place, TextAlign align = TextAlign.Center) =>
        parent.Box("Paragraph", place)
            .Add(new Label { Text = text, FontSize = size, Align = align, Color = Palette.Night, Wraps = true });

    /// <summary>Switches an object off, for a layout to start with.</summary>
    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Turns an object anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject node, float degrees)
    {
        node.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        return node;
    }

    private static SceneObject Surface(this SceneObject parent, string name, Sprite skin, Place place)
    {
        var surface = parent.Box(name, place);
        surface.Add(new Image { Sprite = skin });
        return surface;
    }
}

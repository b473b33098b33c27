using Utils;

namespace Zindrel.Content.Screens;

/// <summary>A row that scrolls sideways, with a bar below it that shows how much more there is.</summary>
internal static class ScrollStrip
{
    private const float TrackWidth = 360;
    private const float TrackHeight = 16;

    /// <summary>Returns the content, for the entries to be placed in from its left edge.</summary>
    public static SceneObject Build(SceneObject parent, Place place, float contentWidth, int listKind, Color color)
    {
        var strip = parent.Box("Strip", place);
        var view = strip.Layer("View");
        var content = view.Box("Content", Place.Left(0, 0, contentWidth, place.Size.Y)).Get<UiRect>();
        content.Pivot = new Vector2(0, 0.5f);
        view.Add(new Mask());
        view.Add(new ScrollView { Content = content });
        view.Add(new ScrollRectToPosition { shopItemType = listKind });

        var bar = strip.Box("Scroll bar", Place.Bottom(0, -16, TrackWidth, 2 * TrackHeight));
        bar.Patch(Place.Center(0, 0, TrackWidth, TrackHeight), radius: 7);
        var thumb = bar.Patch(Place.Center(0, 0, TrackWidth * place.Size.X / contentWidth, TrackHeight), color, radius: 7);
        bar.Add(new ScrollBar { view = view.Get<ScrollView>(), thumb = thumb.Get<UiRect>() });
        return content.Object;
    }
}

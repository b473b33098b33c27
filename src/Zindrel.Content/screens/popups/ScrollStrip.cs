using Utils;

namespace Zindrel.Content.Screens;

/// <summary>A row that scrolls sideways, with a bar below it that shows how much more there is.</summary>
internal static class ScrollStrip
{
    private const float TrackWidth = 360;
    private const float TrackHeight = 10;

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

        float thumbWidth = TrackWidth * place.Size.X / contentWidth;
        var track = strip.Patch(Place.Bottom(0, -16, TrackWidth, TrackHeight), radius: 4);
        var thumb = track.Patch(Place.Center(0, 0, thumbWidth, TrackHeight), color, radius: 4).Get<UiRect>();
        track.Add(new Animator
        {
            Controller = _ =>
            {
                float way = Maths.InverseLerp(0, place.Size.X - contentWidth, content.AnchoredPosition.X);
                thumb.AnchoredPosition = new Vector2((way - 0.5f) * (TrackWidth - thumbWidth), 0);
            },
        });
        return content.Object;
    }
}

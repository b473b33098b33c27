using Utils;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>
/// A row that scrolls sideways, with a bar below it and an arrow at each end that has more behind it.
/// </summary>
internal static class ScrollStrip
{
    private const float TrackWidth = 360;
    private const float TrackHeight = 16;

    /// <summary>An end that is nearer than this hides no entry, and needs no arrow.</summary>
    private const float Slack = 30;

    /// <summary>
    /// Returns the content, for the entries to be placed in from its left edge. With <paramref name="stops"/>, the row
    /// comes to rest only at those offsets.
    /// </summary>
    public static SceneObject Build(
        SceneObject parent, Place place, float contentWidth, int listKind, Color color, float[]? stops = null)
    {
        var strip = parent.Box("Strip", place);
        var window = strip.Layer("View");
        var content = window.Box("Content", Place.Left(0, 0, contentWidth, place.Size.Y)).Get<UiRect>();
        content.Pivot = new Vector2(0, 0.5f);
        window.Add(new Mask());
        var view = window.Add(new ScrollView { Content = content, Stops = stops ?? [] });
        window.Add(new ScrollRectToPosition { shopItemType = listKind });

        var bar = strip.Box("Scroll bar", Place.Bottom(0, -16, TrackWidth, 2 * TrackHeight));
        bar.Patch(Place.Center(0, 0, TrackWidth, TrackHeight), radius: 7);
        float thumbWidth = TrackWidth * place.Size.X / contentWidth;
        var thumb = bar.Patch(Place.Center(0, 0, thumbWidth, TrackHeight), color, radius: 7);
        bar.Add(new ScrollBar { view = view, thumb = thumb.Get<UiRect>() });

        AddArrow("Earlier", side: -1, endOffset: 0);
        AddArrow("Further", side: 1, endOffset: place.Size.X - contentWidth);
        return content.Object;

        void AddArrow(string name, int side, float endOffset)
        {
            var arrow = strip.RoundButton(
                name, Icons.Chevron, Palette.Yellow, Place.Center(side * (place.Size.X / 2 + 26), 0, 58));
            arrow.Object.Children[0].Tilted(side < 0 ? 180 : 0);
            arrow.Clicked += () => view.Glide(-side * MathF.Min(place.Size.X, WayLeft()));
            strip.AddChild(name).Add(new Animator { Controller = _ => arrow.Object.SetActive(WayLeft() > Slack) });

            float WayLeft() => side * (content.AnchoredPosition.X - endOffset);
        }
    }
}

namespace Zindrel.Content.Screens;

/// <summary>
/// A window with a ribbon title that pops in over a dimmed, blocked screen. It starts hidden. A window wider than 820
/// should be at most 590 high, to stay clear of the coin counter.
/// </summary>
public sealed class PopupFrame
{
    private const float PopSeconds = 0.28f;

    public PopupFrame(SceneObject layer, string title, float width, float height, Color color)
    {
        Root = layer.Layer(title).Hidden();
        Root.Add(new Modal());
        Backdrop = Root.Picture(null, Place.Fill(), Palette.Dim);

        Body = Root.Picture(Skins.Window(color), Place.Center(0, -10, width, height)).Object;
        Title = Body.Ribbon(title, color, Place.Top(0, -8, Math.Clamp(title.Length * 24 + 150, 340, width - 110), 84));

        Intro = Root.Add(new TimelinePlayer(new Timeline(PopSeconds, time =>
        {
            Backdrop.Rect.Opacity = Ease.OutQuad.At(time / PopSeconds);
            Body.Transform.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(time / PopSeconds)));
        }))
        { PlayOnEnable = true });
    }

    /// <summary>The whole popup with its backdrop: switch it on to open it.</summary>
    public SceneObject Root { get; }

    public Image Backdrop { get; }

    /// <summary>The window. Its rim takes 24 at the sides and the bottom, and the title 56 at the top.</summary>
    public SceneObject Body { get; }

    public Label Title { get; }

    /// <summary>Plays by itself whenever the popup opens.</summary>
    public TimelinePlayer Intro { get; }

    public Button AddCloseButton() => Body.CloseButton(Place.TopRight(-18, -18, 64));
}

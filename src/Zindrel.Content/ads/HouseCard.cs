/*
 * Builds a full-screen card for one poster in the constructor, and afterwards moves it only when a
 * caller passes elapsed seconds to Advance. A single running age drives the window's pop, the
 * rays, the swaying models, the bar and the countdown. The card neither closes itself nor grants
 * anything: its owner wakes Root, keeps advancing it, and reads HasRunOut and IsDismissed, which
 * are independent and can both be true.
 */
using Zindrel.Content.Scenes;
using Zindrel.Content.Screens;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Ads;

/// <summary>
/// A full-screen advertisement that counts down. The game stands still beneath it, so it moves by
/// <see cref="Advance"/> and not by the game's clock.
/// </summary>
public sealed class HouseCard
{
    private const float PopSeconds = 0.3f;

    private readonly float duration;
    private readonly string countdownText;
    private readonly SceneObject window;
    private readonly SceneObject rays;
    private readonly List<Image> models = [];
    private readonly Image bar;
    private readonly Label countdown;
    private float age;
    /// <summary>
    /// The number last written to the label. It starts at 0, which Advance never shows, so the
    /// first call always writes the text.
    /// </summary>
    private int shownSeconds;

    /// <summary>
    /// The reward flag changes only the wording, the bar's colour and the gift with its warning;
    /// the timing is the same either way.
    /// </summary>
    public HouseCard(Poster poster, float seconds, bool isRewarded)
    {
        duration = seconds;
        countdownText = isRewarded ? "Your reward in" : "Back to the ride in";

        Root = Ui.Screen(
            "Advertisement", new Canvas { SortOrder = CanvasOrder.AdCard, IsOpaque = true, WorksWhilePaused = true });
        Root.Add(new Modal());
        Root.Picture(null, Place.Fill(), Palette.Night.Shade(0.25f));

        window = Root.Picture(Skins.Window(poster.Color), Place.Center(0, 34, 1080, 540)).Object;
        rays = AddShowcase(poster);
        AddCopy(poster);
        window.Ribbon("Advertisement", poster.Color, Place.Top(0, -4, 400, 68));
        window.CloseButton(Place.TopRight(-18, -18, 64)).Clicked += () => IsDismissed = true;

        Root.Patch(Place.Center(0, -276, 566, 54), Palette.Paper, radius: 23);
        bar = Root.Meter(isRewarded ? Palette.Green : Palette.Blue, Place.Center(0, -276, 560, 48));
        countdown = Root.Lettering("", 24, Place.Center(0, -275, 480, 40));
        if (isRewarded)
        {
            Root.Picture(Icons.Gift, Place.Center(284, -272, 76));
            Root.Lettering("Close it early and there is no reward.", 18, Place.Center(0, -324, 600, 28), Palette.Sand);
        }

        // Gives the card its first size, bar and text before it is seen. This has to come last,
        // because it uses the parts built above.
        Advance(0);
    }

    /// <summary>The picture was tapped.</summary>
    public event Action? Clicked;

    /// <summary>Asleep until it is woken.</summary>
    public SceneObject Root { get; }

    /// <summary>The cross has been tapped.</summary>
    public bool IsDismissed { get; private set; }

    public bool HasRunOut => age >= duration;

    public void Advance(float seconds)
    {
        age += seconds;
        window.Transform.LocalScale = new Vector3(float.Lerp(0.85f, 1, Ease.OutBack.At(age / PopSeconds)));
        rays.Tilted(-20 * age);
        // The index shifts each model's sway by 2 radians, so the three rock out of step, each
        // about once in 2.1 seconds.
        for (int i = 0; i < models.Count; i++)
            models[i].Object.Tilted(2.5f * MathF.Sin(age * 3 + i * 2));

        bar.FillAmount = age / duration;
        // Rounded up and held at 1 or more: with a duration of 5, age 0 shows 5, age 4.2 shows 1,
        // and age 5 still shows 1 although the time has run out.
        int secondsLeft = Math.Max(1, (int)MathF.Ceiling(duration - age));
        // The label is rewritten only when the whole number changes, and the assignment inside the
        // text remembers the new one.
        if (secondsLeft != shownSeconds)
            countdown.Text = $"{countdownText} {shownSeconds = secondsLeft}";
    }

    /// <summary>Adds the three models on their stage, and returns the rays behind them.</summary>
    private SceneObject AddShowcase(Poster poster)
    {
        var stage = window.Panel(poster.Color.Lighter(0.45f), Place.Left(302, -4, 520, 440), radius: 28);
        // The lambda reads the event at each tap, so handlers added after construction are still
        // called.
        stage.Add(new Button()).Clicked += () => Clicked?.Invoke();
        var shine = stage.Picture(Icons.Rays, Place.Center(0, 8, 420)).Object;
        stage.Picture(Skins.Disc, Place.Bottom(0, 66, 470, 84), poster.Color.Shade(0.1f));

        models.Add(stage.Picture(poster.Character, Place.Center(-20, 20, 340)));
        models.Add(stage.Picture(poster.Bike, Place.Center(135, -85, 230)));
        models.Add(stage.Picture(poster.Pet, Place.Center(-165, -110, 150)));
        return shine;
    }

    private void AddCopy(Poster poster)
    {
        var copy = window.Box("Copy", Place.Right(-272, -4, 440, 440));
        copy.Picture(poster.Icon, Place.Top(0, -78, 124));
        copy.Lettering(poster.Headline, 44, Place.Top(0, -180, 440, 64), poster.Color.Lighter(0.4f));
        copy.Paragraph(poster.Tip, 27, Place.Top(0, -270, 420, 110));
        copy.Picture(TitleArt.Logo, Place.Bottom(0, 54, 266, 84));
    }
}

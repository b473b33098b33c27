using Utils;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

public static partial class Ui
{
    /// <summary>A glossy button, at least 52 high, named after its text. An icon stands left of the text.</summary>
    public static Button TextButton(
        this SceneObject parent, string text, Color color, Place place, Sprite? icon = null, Key shortcut = Key.None)
    {
        var button = parent.SkinButton(text, Skins.Glossy(color), place, shortcut).Punchy();
        float height = place.Size.Y;
        float iconSize = height * 0.66f;
        if (icon is not null)
            button.Object.Picture(icon, Place.Left(14 + iconSize / 2, 3, iconSize));
        button.Object.Lettering(text, height * 0.4f, Place.Fill(icon is null ? 16 : 18 + iconSize, 4, 16, 10));
        return button;
    }

    /// <summary>A green button that leads to a rewarded advertisement.</summary>
    public static Button AdButton(this SceneObject parent, string text, Place place) =>
        parent.TextButton(text, Palette.Green, place, Icons.VideoAd);

    /// <summary>A round button with an icon.</summary>
    public static Button RoundButton(
        this SceneObject parent, string name, Sprite icon, Color color, Place place, Key shortcut = Key.None)
    {
        var button = parent.SkinButton(name, Skins.Bubble(color), place, shortcut).Punchy();
        button.Object.Picture(icon, Place.Center(0, place.Size.Y * 0.03f, place.Size.Y * 0.68f));
        return button;
    }

    /// <summary>The red cross, which Esc taps too.</summary>
    public static Button CloseButton(this SceneObject parent, Place place)
    {
        var button = parent.SkinButton("Close", Skins.Bubble(Palette.Red), place, Key.Escape);
        button.Object.Picture(Icons.Close, Place.Center(0, 1, place.Size.Y * 0.54f));
        return button;
    }

    /// <summary>
    /// Makes this the window's default button, which Enter taps too, with the key on its corner while it can be used.
    /// Only a button that takes something free or goes on is one: never one that spends coins or starts an
    /// advertisement.
    /// </summary>
    public static Button Default(this Button button)
    {
        button.IsDefault = true;
        var key = button.Object.KeyCap("ENTER", Place.TopRight(-40, -2, 80, 28));
        button.Object.Add(new Animator { Controller = _ => key.SetActive(button.Interactable) });
        return button;
    }

    /// <summary>A button that is nothing but a sprite.</summary>
    public static Button SkinButton(
        this SceneObject parent, string name, Sprite skin, Place place, Key shortcut = Key.None) =>
        parent.Surface(name, skin, place).Add(new Button { Shortcut = shortcut });

    /// <summary>Makes a button swell for a moment at every click.</summary>
    public static Button Punchy(this Button button) => button.Object.Add(new ButtonAnimation()).Get<Button>();

    /// <summary>Lettering across the lower edge of a round button.</summary>
    public static Label Caption(this SceneObject button, string text, float size = 17) =>
        button.Lettering(text, size, Place.Bottom(0, 1, size * 6, size * 1.5f));
}

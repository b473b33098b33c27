using Utils;
using Zindrel.Content.Models;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

public static partial class Ui
{
    /// <summary>A title on a banner; 84 is its natural height.</summary>
    public static Label Ribbon(this SceneObject parent, string title, Color color, Place place)
    {
        float scale = place.Size.Y / 84;
        return parent.Surface("Ribbon", Skins.Ribbon(color, (int)(place.Size.X / scale)), place)
            .Lettering(title, 36 * scale, Place.Fill(52 * scale, 6 * scale, 52 * scale, 18 * scale));
    }

    /// <summary>A key of the keyboard, at least 20 by 20.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string key, Place place)
    {
        var cap = parent.Surface($"Key {key}", Skins.Card(Color.White, 9), place);
        cap.Box("Legend", Place.Fill(4, 1, 4, 3))
            .Add(new Label { Text = key, FontSize = place.Size.Y * 0.56f, Color = Palette.Ink });
        return cap;
    }

    /// <summary>The face of whichever rider is worn when it comes into view.</summary>
    public static Image WornFace(this SceneObject parent, Place place)
    {
        var face = parent.Picture(ItemPictures.Face(0), place);
        face.Object.Add(new ShowsWornFace { face = face });
        return face;
    }

    /// <summary>The red mark on a button's upper right corner that says something is waiting.</summary>
    public static SceneObject NotificationDot(this SceneObject button)
    {
        var dot = button.Surface("Notification", Skins.Bubble(Palette.Red), Place.TopRight(-9, -9, 30));
        dot.Lettering("!", 19, Place.Fill());
        return dot;
    }

    /// <summary>The mark of something that an advertisement pays for.</summary>
    public static SceneObject AdBadge(this SceneObject parent, Place place) =>
        parent.Surface("Ad badge", Icons.VideoAd, place);

    /// <summary>A turning bicycle wheel, for as long as something loads.</summary>
    public static void Spinner(this SceneObject parent, Place place) =>
        parent.Picture(Skins.Disc, place, Palette.Yellow).Object
            .Picture(Hero.Wheel, Place.Fill(-2)).Object.Add(new SpinForever { spinningSpeed = 320 });

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Shine(this SceneObject parent, Place place, Color? color = null)
    {
        var rays = parent.Picture(Icons.Rays, place, color ?? Palette.Yellow).Object;
        rays.Add(new SpinForever { spinningSpeed = 24 });
        return rays;
    }
}

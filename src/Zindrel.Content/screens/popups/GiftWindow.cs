/*
 * Gives the gift button its behaviour and builds the popup that presents a prize. Build hands
 * OpenGiftButton the skill icons and a popup from BuildPrize, which other windows can also call,
 * with a seat if the popup must fit a narrow spot. The prize's picture and name start out blank,
 * and the line about its use is worked out from whichever sprite the picture holds at the moment.
 */
using UI.Popup.Gift;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class GiftWindow
{
    public static void Build(SceneObject layer, Button opener) => opener.Object.Add(new OpenGiftButton
    {
        giftButton = opener,
        countDownTxt = opener.Object.TimerTag(Place.Right(42, 0, 82, 36)),
        notiIconObj = opener.Object.NotificationDot(),
        flySprite = Icons.Umbrella,
        gravityCoilSprite = Icons.GravityCoil,
        skipSprite = Icons.Skip,
        giftPopup = BuildPrize(layer, "Your Gift", Palette.Teal),
    });

    /// <summary>
    /// The popup that presents a prize: mid-screen, or shrunk to the width of a seat and dimming nothing.
    /// </summary>
    public static GiftPopup BuildPrize(SceneObject layer, string title, Color color, Place? seat = null)
    {
        const float Width = 480;
        var frame = new PopupFrame(layer, title, Width, 520, color);
        if (seat is { } place)
        {
            // The holder has no size and only lends the body its position and scale. A seat 240
            // wide gives 240 / 480 = 0.5, and what is added to the body later shrinks with it. The
            // seat's height plays no part.
            var holder = frame.Root.Box("Seat", place with { Size = default });
            frame.Body.SetParent(holder);
            frame.Body.Get<UiRect>().AnchoredPosition = default;
            holder.Transform.LocalScale = new Vector3(place.Size.X / Width);
            frame.Backdrop.Color = default;
        }

        frame.Body.Shine(Place.Center(0, 76, 290));
        var stand = frame.Body.Box("Prize", Place.Center(0, 84, 0));
        // The enlargement belongs on the stand, since Pop overwrites the picture's own scale and
        // ends at 1.
        stand.Transform.LocalScale = new Vector3(1.35f);
        stand.Bob();
        var picture = stand.Picture(null, Place.Center(0, 0, 128));
        picture.Object.Pop(fromScale: 0, seconds: 0.55f);
        frame.Body.Particles("Twinkle", Flourishes.Twinkle(320, 230), Place.Center(0, 70, 0));
        var use = frame.Body.Paragraph("", 22, Place.Center(0, -102, 400, 32));
        use.Object.Add(new Animator { Controller = _ => use.Text = UseOf(picture.Sprite) });

        return frame.Root.Add(new GiftPopup
        {
            claimItemImg = picture,
            claimItemTxt = frame.Body.Lettering("", 58, Place.Center(0, -44, 300, 72), Palette.Yellow),
            closeClaimPopup = frame.Body.TextButton(
                "Collect", Palette.Green, Place.Bottom(0, 80, 260, 76), shortcut: Key.Escape).Default(),
            fireworkParticleImage = frame.Body.Particles("Confetti", Flourishes.Confetti, Place.Center(0, 70, 0)),
        });
    }

    /// <summary>
    /// Tells prizes apart by sprite alone, so a skill must be shown with the very icon compared
    /// here. Any other sprite, or none yet, reads as coins.
    /// </summary>
    private static string UseOf(Sprite? prize) =>
        prize == Icons.Umbrella ? "Press 3 to fly to the next flag"
        : prize == Icons.GravityCoil ? "Press 2 to jump higher"
        : prize == Icons.Skip ? "Press 1 to skip to the next flag"
        : "Coins to spend in the shop";
}

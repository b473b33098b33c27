/*
 * Builds the lucky spin popup, with the wheel on the left and a side panel for the spins left and
 * the buttons. Build hands these and the prize window to a SpinPopup, then ties that to the
 * opening button and its notification dot. Two animators keep the buttons and the side panel in
 * step with the wheel and the prize.
 */
using UI.Popup.Spin;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class SpinWindow
{
    public static void Build(SceneObject layer, Button opener)
    {
        var frame = new PopupFrame(layer, "Lucky Spin", 920, 570, Palette.Pink);
        var wheel = PrizeWheel.Build(frame.Body.Box("Wheel", Place.Left(276, -20, 0)));

        var side = frame.Body.Patch(Place.Right(-214, -16, 330, 420));
        side.Shine(Place.Top(0, -100, 210), Color.White);
        side.Picture(Icons.Umbrella, Place.Top(-88, -106, 90)).Object.Tilted(20).Bob(phase: 0.6f);
        side.Picture(Icons.GravityCoil, Place.Top(90, -106, 86)).Object.Tilted(-18).Bob(phase: 1.2f);
        side.Picture(Icons.Coins, Place.Top(0, -88, 122)).Object.Bob();
        side.Paragraph("Every spin wins!\nOne is free each day.", 23, Place.Top(0, -200, 300, 70));

        // Shared by the spin button and the "One more" button, which therefore cover each other
        // and should not show together.
        var action = Place.Bottom(0, 66, 280, 88);
        var spin = side.TextButton("SPIN!", Palette.Orange, action).GreyWhenOff().Default();
        var close = frame.AddCloseButton();
        // Sets both buttons on each update, so the popup can't be closed or the wheel spun again
        // in mid-turn. Other code that sets Interactable on them is overruled.
        frame.Body.Add(new Animator { Controller = _ => spin.Interactable = close.Interactable = !wheel.IsSpinning });

        var popup = frame.Root.Add(new SpinPopup
        {
            introAnimation = frame.Intro,
            pickerWheel = wheel,
            spinLeftTxt = side.Panel(Palette.Night, Place.Bottom(0, 148, 280, 46), radius: 22)
                .Lettering("SPINS  REMAINING: 0", 21, Place.Fill(14, 2, 14, 6)),
            spinBtn = spin,
            oneMoreBtn = side.AdButton("One more", action),
            closeBtn = close,

            // In place of the side panel, so that the piece under the pointer stays in view.
            claimPopupObj = GiftWindow.BuildPrize(
                frame.Root, "You Won!", Palette.Orange, seat: Place.Center(244, -36, 352)),
        });
        var (panel, prize) = (side.Get<UiRect>(), popup.claimPopupObj.Object);
        // Opacity hides the panel but leaves its object active, so it comes back as it was once
        // the prize closes.
        frame.Body.Add(new Animator { Controller = _ => panel.Opacity = prize.IsActive ? 0 : 1 });

        var dot = opener.Object.NotificationDot();
        opener.Object.Add(new OpenSpinButton { spinBtn = opener, spinPopup = popup, notiImgObj = dot });
    }
}

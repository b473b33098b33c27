/*
 * Builds the hidden offline window and wires it to an InternetConnectionPopup on the holder around
 * it. It has no close button, so "Try again", which Enter also taps, is its one button.
 */
using UI.Popup;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class NoInternetWindow
{
    public static void Build(SceneObject screen)
    {
        var holder = screen.Layer("No internet popup");
        var frame = new PopupFrame(holder, "No internet", 540, 410, Palette.Red);
        // The body hosts the wiggle, so it runs only while the window is open.
        frame.Body.Wiggle(frame.Body.Picture(Icons.NoWifi, Place.Top(0, -128, 132)).Object);
        frame.Body.Paragraph("You are offline. Check your connection to ride on.", 25, Place.Center(0, -34, 440, 76));

        holder.Add(new InternetConnectionPopup
        {
            container = frame.Root,
            reloadBtn = frame.Body.TextButton("Try again", Palette.Green, Place.Bottom(0, 82, 260, 70), Icons.Reset)
                .Default(),
        });
    }
}

/*
 * Builds the hidden ad break window and hands it to an AdsBreak component as its panel. That
 * component sits on the holder, outside the panel, so switching the panel off leaves its object
 * on. The frame's own short pop-in is separate from the timeline here.
 */
using CommonParam;
using UI.Popup;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The short warning before an advertisement at a checkpoint, with the coins that it pays.</summary>
internal static class AdBreakWindow
{
    private const float IntroSeconds = 1.6f;

    public static void Build(SceneObject screen)
    {
        var holder = screen.Layer("Ad break popup");
        var frame = new PopupFrame(holder, "Ad break", 500, 330, Palette.Teal);
        frame.Body.Shine(Place.Center(-112, 22, 220));
        var mug = frame.Body.Picture(Icons.Cocoa, Place.Center(-108, 24, 136)).Object;
        frame.Body.Paragraph("Catch your breath!", 23, Place.Center(96, 62, 240, 40));
        frame.Body.Picture(Icons.Coin, Place.Center(36, -2, 64));
        frame.Body.Lettering($"+{MiscParam.EarnOnCheckPoint}", 52, Place.Center(130, 0, 124, 70), Palette.Yellow);
        var wait = frame.Body.Panel(Palette.Night, Place.Bottom(0, 66, 400, 30), radius: 15)
            .Picture(SvgFile.Load("progress"), Place.Fill(5));

        holder.Add(new AdsBreak
        {
            panel = frame.Root,
            intro = holder.Add(new TimelinePlayer(new Timeline(IntroSeconds, time =>
            {
                wait.FillAmount = time / IntroSeconds;
                // Two full swings of 7 degrees either way: the tilt peaks at 0.2 seconds and is
                // back to 0 at 1.6, so the mug ends upright.
                mug.Tilted(7 * float.SinPi(4 * time / IntroSeconds));
            }))),
        });
    }
}

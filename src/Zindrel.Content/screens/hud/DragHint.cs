/*
 * Builds the layer that teaches riding: a hand that moves over the stick, the keys beside it and,
 * for a beginner, a speech bubble. KillOnDrag sits on the layer that holds them all and is given
 * the joystick to watch. The profile is read once, during the build, so it must be loaded by then.
 */
using Data;
using Tutorial.TutorialPlayerMove;
using Utils;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The controls, and a welcome for a beginner, shown until the player first rides.</summary>
internal static class DragHint
{
    public static void Build(SceneObject hud, FloatingJoystick joystick)
    {
        var hint = hud.Layer("Drag hint");
        hint.Add(new KillOnDrag { floatingJoystick = joystick });
        // Shares the stick's own place, so the keys and the hand below are positioned from the
        // centre of the ring.
        var stick = hint.Box("Over the stick", RideControls.Stick);
        AddKeys(stick.Box("Keys", Place.Right(112, 0, 0)));
        AddHand(stick);
        if (IsBeginner(UserLocalData.Instance))
            AddWelcome(hint, joystick);
    }

    /// <summary>
    /// TrueForAll also holds for an empty list, so a blank profile counts as a beginner's. A second
    /// unlocked world, or one checkpoint other than 0, ends that.
    /// </summary>
    private static bool IsBeginner(UserLocalData profile) =>
        profile.UnlockWorldList.Count <= 1 && profile.WorldCheckPointIdList.TrueForAll(checkpoint => checkpoint == 0);

    private static void AddKeys(SceneObject keys)
    {
        keys.Readout(Place.Center(0, 64, 204, 38)).Lettering("Drag, or ride with", 18, Place.Fill(12, 3, 12, 4));
        keys.Pulse(keys.KeyCap("W", Place.Center(0, 18, 40)));
        keys.KeyCap("A", Place.Center(-43, -25, 40));
        keys.KeyCap("S", Place.Center(0, -25, 40));
        keys.KeyCap("D", Place.Center(43, -25, 40));
    }

    private static void AddHand(SceneObject stick)
    {
        // Up, left, up again and right: each point but the first lies about 62 units from the
        // centre, as (44, 44) is 62.2 away.
        Vector2[] path = [new(0, 0), new(0, 62), new(-44, 44), new(0, 62), new(44, 44)];
        var fingertip = stick.Box("Dragging hand", Place.Center(0, 0, 0));
        // The picture is shifted so that the finger's tip, not the middle of the hand, follows the
        // path.
        fingertip.Picture(Icons.Hand, Place.Center(7, -36, 84));
        fingertip.Add(new HandDragToMove
        {
            handPath = [.. path.Select(point => stick.Box("Hand path", Place.Center(point.X, point.Y, 0)))],
            speed = 120,
        });
    }

    /// <summary>
    /// The bubble is itself a button that carries the text and pictures, so a click on it calls
    /// NextLine. The dialogue must exist before that handler is attached.
    /// </summary>
    private static void AddWelcome(SceneObject hint, FloatingJoystick joystick)
    {
        var bubble = hint.SkinButton("Welcome", Skins.Card(Palette.Paper, 22), Place.Top(10, -114, 520, 76));
        bubble.Object.Picture(Icons.Character, Place.Left(2, 4, 84));
        bubble.Object.Picture(Icons.Play, Place.Right(-24, 2, 22), Palette.Yellow);
        var dialogue = bubble.Object.Add(new Dialogue
        {
            textComp = bubble.Object.Paragraph("", 21, Place.Fill(52, 6, 42, 10), TextAlign.Left),
            lines =
            [
                "Welcome to Zindrel! Ride from flag to flag, and mind the gaps.",
                "To look around, drag on the right or hold Q or E.",
                "Every flag pays coins. Save 300 for a surprise from the shop!",
            ],
            textSpeed = 0.025f,
        });
        bubble.Clicked += dialogue.NextLine;
        bubble.Object.Add(new LineTurner { dialogue = dialogue, cover = joystick });
    }
}

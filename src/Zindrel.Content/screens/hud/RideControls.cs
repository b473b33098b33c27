/*
 * Creates the stick and the jump button without the logic of the ride: GameScene adds PlayerJump
 * to the button later. DragHint reuses Stick to lay its hint exactly over the ring.
 */
using Utils;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The stick in the lower left corner and the jump button in the lower right.</summary>
internal static class RideControls
{
    /// <summary>Where the stick rests.</summary>
    public static readonly Place Stick = Place.BottomLeft(178, 124, 156);

    public static FloatingJoystick AddJoystick(SceneObject screen)
    {
        // The joystick sits on this zone, not on the ring. The zone spans the left half of the
        // screen, and GameScreens gives the right half to the touchpad.
        var zone = screen.Box("Joystick", Place.Column(0, 0.5f));
        var ring = zone.Picture(SvgFile.Load("stick"), Stick);
        var knob = ring.Object.Picture(Skins.Bubble(Palette.Paper), Place.Center(0, 0, 68));
        return zone.Add(new FloatingJoystick { Background = ring.Rect, Handle = knob.Rect });
    }

    public static SceneObject AddJumpButton(SceneObject hud)
    {
        var jump = hud.Box("Jump", Place.BottomRight(-112, 112, 144));
        jump.Add(new Image { Sprite = Skins.Bubble(Palette.Green) });
        jump.Add(new Button { Shortcut = Key.Space, IsHoldable = true });
        jump.Add(new ButtonAnimation { breathing = true });
        jump.Picture(Icons.Jump, Place.Center(0, 8, 84));
        jump.KeyCap("SPACE", Place.Bottom(0, 4, 80, 28));
        return jump;
    }
}

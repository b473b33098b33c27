/*
 * Builds the firework as one hidden tree, with the left sparks as the parent of the right sparks
 * and of both confetti jets. Activating the returned particle's object therefore shows all four,
 * and GameScreens passes it to InGameScreen for that.
 */
using Utils.Particle;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>Sparks and confetti from both sides of the screen, for a new checkpoint.</summary>
internal static class Firework
{
    private static readonly ParticleEffect Sparks = new()
    {
        Sprite = Icons.Sparkle,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Teal, Color.White],
        Burst = 30,
        IsFlat = true,
        Spread = (0, 180),
        Speed = (470, 560),
        Drag = 3.2f,
        Gravity = new Vector3(0, -160, 0),
        Size = (30, 50),
        Lifetime = (0.7f, 1.1f),
        SizeOverLife = new((0, 0.4f), (0.15f, 1), (1, 0.3f)),
        TrailSeconds = 0.2f,
    };

    private static readonly ParticleEffect Confetti = new()
    {
        Sprite = Skins.Rounded(2),
        Colors = [Palette.Yellow, Palette.Pink, Palette.Green, Palette.Blue, Palette.Red, Color.White],
        Burst = 36,
        IsFlat = true,
        Spread = (0, 20),
        Speed = (700, 2100),
        Drag = 2.4f,
        Gravity = new Vector3(0, -520, 0),
        Size = (9, 16),
        Spin = (-540, 540),
        Lifetime = (1.2f, 1.9f),
    };

    public static UIParticle Build(SceneObject screen)
    {
        var firework = screen.Particles("Firework", Sparks, Place.Center(-330, 170, 0));
        var left = firework.Object.Hidden();
        // Places count from the left sparks at (-330, 170), so 660 puts these at +330. The
        // confetti below lands at -580 and +580, both at height -310, with opposite tilts. Moving
        // the parent shifts everything and spoils the symmetry.
        left.Particles("Right sparks", Sparks, Place.Center(660, 0, 0));
        left.Particles("Left confetti", Confetti, Place.Center(-250, -480, 0)).Object.Tilted(-24);
        left.Particles("Right confetti", Confetti, Place.Center(910, -480, 0)).Object.Tilted(24);
        return firework;
    }
}

/*
 * Draws the coin balance and a hidden shower of coins, whose particles ParticleMove takes to the
 * coin on the counter. The balance controller raises Gaining, and the handler then plays the
 * shower from its start.
 */
using UI.Coin;
using Utils.Particle;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The balance in the upper left corner, and the coins that fly to it.</summary>
internal static class CoinCounter
{
    /// <summary>
    /// A burst of 5, plus 22 a second for 0.55 s, makes about 17 coins in a shower.
    /// </summary>
    private static readonly ParticleEffect Shower = new()
    {
        Sprite = Icons.Coin,
        Burst = 5,
        Rate = 22,
        Duration = 0.55f,
        IsFlat = true,
        Spread = (0, 180),
        Speed = (380, 760),
        Drag = 6,
        Size = (32, 44),
        Spin = (-240, 240),
        Lifetime = (1.05f, 1.2f),
        SizeOverLife = new((0, 0.2f), (0.1f, 1), (0.85f, 0.9f), (1, 0.4f)),
        AlphaOverLife = new((0, 1)),
    };

    public static void Build(SceneObject layer)
    {
        var counter = layer.Readout(Place.TopLeft(124, -40, 160, 48));
        var coin = counter.Picture(Icons.Coin, Place.Left(2, 0, 64)).Object;

        var shower = layer.Particles("Flying coins", Shower, Place.Center(0, 130, 0));
        shower.Object.Hidden().Add(new ParticleMove { system = shower.Source, target = coin, delayMoveTime = 0.22f });

        var amount = counter.Lettering("0", 28, Place.Fill(36, 3, 14, 5));
        counter.Add(new CoinArchivedController { coinAmountTxt = amount }).Gaining += () =>
        {
            // Switching off first restarts a shower that is still running; activating an object
            // that is already active would change nothing.
            shower.Object.SetActive(false);
            shower.Object.SetActive(true);
        };
    }
}

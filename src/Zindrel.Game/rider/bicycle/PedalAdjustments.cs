/*
 * Tunes the crank's turn by its square root: a value of 4 turns it twice as far as 1.
 */
namespace Gameplay.Bicycle;

public sealed class PedalAdjustments
{
    public float pedalingSpeed;
}

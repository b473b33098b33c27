namespace Zindrel.Playtest;

/// <summary>
/// Which ways of working the keys without a thought carry a rider from a flag to the next one: forward held down and
/// never let go, with the jump never pressed, held down too, or tapped at a steady beat.
/// </summary>
public static class HeldKeys
{
    /// <summary>Long enough to ride any stretch several times over.</summary>
    private const float Patience = 25;

    /// <summary>Forward alone, with the jump held too, or with a tap of the jump every so many frames.</summary>
    public static readonly IReadOnlyList<Thoughtless> Ways =
    [
        new(HoldsJump: false),
        new(HoldsJump: true),
        .. Enumerable.Range(2, 17).Select(fifth => new Thoughtless(Beat: 5 * fifth)),
    ];

    /// <summary>
    /// Seconds waited on the flag before the keys go down, so that moving parts are met at different moments.
    /// </summary>
    private static readonly float[] Starts = [0, 0.7f, 1.5f, 2.4f];

    /// <summary>
    /// The ways that pass each stretch of the loaded course without a death, setting off at any of several moments.
    /// </summary>
    /// <remarks>
    /// Moving parts run on the game's clock, so each ride meets them where the rides before it left them. A course
    /// just started gives the same answer every time it is asked through here, and only then.
    /// </remarks>
    public static List<Thoughtless>[] Passing(Playthrough game) =>
        [.. game.Line.Stretches.Select((_, flag) => Ways.Where(way => Passes(game, flag, way)).ToList())];

    private static bool Passes(Playthrough game, int flag, Thoughtless way) =>
        Starts.Any(start => Passes(game, flag, way, start));

    private static bool Passes(Playthrough game, int flag, Thoughtless way, float start)
    {
        game.RespawnAt(flag);
        game.Wait(start);
        Input.KeyDown(Key.W);
        int frame = 0;
        bool isJumpDown = false;
        try
        {
            // Whatever opens on the way is closed at once, as a player would, with the keys still held.
            game.WaitUntil(
                () =>
                {
                    game.ClearTheWay();
                    if (way.IsJumpDown(frame++) != isJumpDown)
                        Press(Key.Space, isJumpDown = !isJumpDown);
                    return !game.IsRiderPlaced || game.Session.CacheCheckPointId > flag;
                },
                Patience);
        }
        catch (TimeoutException)
        {
            // Stuck or still riding: either way the keys did not get there.
        }

        bool passed = game.IsRiderPlaced && game.Session.CacheCheckPointId > flag;
        Input.ReleaseAll();
        game.Frame(2);
        return passed;
    }

    private static void Press(Key key, bool down)
    {
        if (down)
            Input.KeyDown(key);
        else
            Input.KeyUp(key);
    }
}

/// <summary>
/// A way of working the keys without a thought: forward held, and the jump held too, or tapped every so many frames.
/// </summary>
public sealed record Thoughtless(bool HoldsJump = false, int? Beat = null)
{
    /// <summary>Frames that a tap of the beat holds the jump down: about as long as a finger's tap.</summary>
    private const int TapFrames = 4;

    /// <summary>Whether the jump is down in a frame, counted from the one in which forward goes down.</summary>
    public bool IsJumpDown(int frame) => Beat is { } beat ? frame % beat < TapFrames : HoldsJump;

    public override string ToString() => Beat is { } beat ? $"beat every {beat} frames" : HoldsJump ? "W+Space" : "W";
}

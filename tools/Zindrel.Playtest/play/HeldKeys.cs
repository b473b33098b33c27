namespace Zindrel.Playtest;

/// <summary>Which keys, held down and never let go, carry a rider from a flag to the next one.</summary>
public static class HeldKeys
{
    /// <summary>Long enough to ride any stretch several times over.</summary>
    private const float Patience = 25;

    /// <summary>What is held: forward alone, then forward with the jump held too.</summary>
    public static readonly IReadOnlyList<(string Name, Key[] Keys)> Ways =
    [
        ("W", [Key.W]),
        ("W+Space", [Key.W, Key.Space]),
    ];

    /// <summary>
    /// Seconds waited on the flag before the keys go down, so that moving parts are met at different moments.
    /// </summary>
    private static readonly float[] Starts = [0, 0.7f, 1.5f, 2.4f];

    /// <summary>
    /// The names of the ways of holding keys that pass the stretch from a flag without a death, setting off at any
    /// of several moments.
    /// </summary>
    public static List<string> Passing(Playthrough game, int flag) =>
        [.. Ways.Where(way => Starts.Any(start => Passes(game, flag, way.Keys, start))).Select(way => way.Name)];

    private static bool Passes(Playthrough game, int flag, Key[] keys, float start)
    {
        game.RespawnAt(flag);
        game.Wait(start);
        foreach (var key in keys)
            Input.KeyDown(key);
        try
        {
            // Whatever opens on the way is closed at once, as a player would, with the keys still held.
            game.WaitUntil(
                () =>
                {
                    game.ClearTheWay();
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
}

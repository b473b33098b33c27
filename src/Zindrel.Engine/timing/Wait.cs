namespace Zindrel.Engine;

/// <summary>What a timed routine yields.</summary>
public readonly record struct Wait(float Duration, bool IsEndOfFrame)
{
    public static Wait NextFrame => new(0, false);

    public static Wait EndOfFrame => new(0, true);

    /// <summary>Seconds of game time; even 0 lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}

namespace Zindrel.Playtest;

/// <summary>Something that must always hold in the game did not.</summary>
public sealed class SoakException(string message) : Exception(message)
{
    internal static void ThrowUnless(bool holds, string complaint)
    {
        if (!holds)
            throw new SoakException(complaint);
    }
}

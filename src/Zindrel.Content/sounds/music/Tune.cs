namespace Zindrel.Content.Sounds;

/// <summary>
/// A passage of the music, bar by bar. A bar of melody has eight quavers: a note, "-" to hold it on or "." to rest.
/// A bar of chords has one chord for each half.
/// </summary>
internal sealed record Passage(string Melody, string Chords)
{
    public static Passage operator +(Passage first, Passage second) =>
        new($"{first.Melody} | {second.Melody}", $"{first.Chords} | {second.Chords}");
}

/// <summary>The notes of the background music, in C major.</summary>
internal static class Tune
{
    public static readonly Passage Vamp = new(
        ". . . . . . . . | . . . . . . E5 C5 | . . . . . . . . | . . G5 F5 D5 B4 . .",
        "C C             | Am Am             | F F             | G G");

    private static readonly Passage Theme = new(
        """
        G4 C5 . E5 - D5 E5 G5 | - - E5 . B4 - - .    | A4 C5 . F5 - E5 F5 A5 | - - G5 . D5 - - . |
        E5 G5 . C6 - B5 A5 G5 | A5 - E5 . C5 - D5 E5
        """,
        """
        C C                   | Em Em                | F F                   | G G               |
        C C                   | Am Am
        """);

    /// <summary>The theme, left open on the dominant.</summary>
    public static readonly Passage Question = Theme + new Passage(
        "F5 - E5 D5 F#5 - A5 F#5 | G5 - - - . . . .",
        "Dm D                    | G G");

    /// <summary>The theme, brought home.</summary>
    public static readonly Passage Answer = Theme + new Passage(
        "F5 - A5 F5 D5 - B4 D5 | C5 - - - . . . .",
        "Dm G                  | C C");

    /// <summary>Long notes that step down and then climb back to the theme.</summary>
    public static readonly Passage Bridge = new(
        """
        A5 - - - - G5 F5 A5   | G5 - - D5 - - . .       | G5 - - - - F5 E5 G5     | E5 - - C5 - - . . |
        F5 - - E5 - D5 E5 F5  | Ab5 - - G5 - F5 G5 Ab5  | A5 - - F#5 - D5 F#5 A5  | B5 - G5 - D5 - . .
        """,
        """
        F F                   | G G                     | Em Em                   | Am Am             |
        Dm Dm                 | Fm Fm                   | D D                     | G G
        """);
}

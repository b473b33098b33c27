namespace Zindrel.Content.Sounds;

/// <summary>Notes are counted in semitones, with middle C at 60.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    /// <summary>The number of a note written as "C4", "F#5" or "Ab5".</summary>
    public static int Note(string name) =>
        12 * (name[^1] - '0' + 1) + Letters.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float Hertz(string name) => Hertz(Note(name));
}

namespace Zindrel.Content.Sounds;

/// <summary>A triad written as "F" or "Am".</summary>
internal readonly record struct Chord(string Name)
{
    private static readonly int LowestBassNote = Pitch.Note("F2"), LowestChordNote = Pitch.Note("G3");

    public int BassRoot => Above(LowestBassNote, Root);

    public int BassFifth => Above(LowestBassNote, Fifth);

    /// <summary>
    /// From the lowest up. All chords keep within one octave, so that each leads smoothly to the next.
    /// </summary>
    public int[] Notes => [.. new[] { Root, Third, Fifth }.Select(note => Above(LowestChordNote, note)).Order()];

    private int Root => Pitch.Note($"{Name[0]}4");

    private int Third => Root + (Name.EndsWith('m') ? 3 : 4);

    private int Fifth => Root + 7;

    private static int Above(int lowest, int note) => lowest + (note - lowest) % 12;
}

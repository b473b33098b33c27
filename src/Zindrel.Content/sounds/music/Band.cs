namespace Zindrel.Content.Sounds;

/// <summary>The players of the music. Times and lengths are counted in quavers.</summary>
internal sealed class Band(int bars)
{
    public const int Bar = 8;

    private const int HalfBar = Bar / 2;

    /// <summary>Seconds, at 125 beats a minute.</summary>
    private const float Quaver = 0.24f;

    /// <summary>The part of a quaver by which every second one comes late.</summary>
    private const float Swing = 0.14f;

    private readonly Dictionary<(Instrument, int Note, float Length), float[]> played = [];

    public Track Track { get; } = new(bars * Bar * Quaver, channels: 2, loops: true);

    public void Melody(int start, Passage passage, Instrument instrument, float gain, float pan, int octave = 0)
    {
        var steps = Words(passage.Melody);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            int length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            int note = Pitch.Note(steps[i]) + 12 * octave;
            Play(start + i, instrument, note, length, gain * (i % 2 == 0 ? 1 : 0.88f), pan);

            // A faint echo from the other side gives the band a room to stand in.
            Play(start + i + 1, instrument, note, length, gain * 0.12f, -MathF.CopySign(0.9f, pan));
        }
    }

    public void Bass(int start, Passage passage) => ForEachChord(start, passage, (at, chord, isRepeated) =>
    {
        Play(at, Instruments.Bass, isRepeated ? chord.BassFifth : chord.BassRoot, 1.7f, 0.5f, 0);
        Play(at + 3, Instruments.Bass, chord.BassRoot, 0.7f, 0.34f, 0);
    });

    /// <summary>Chords on the off-beats, one string after the other.</summary>
    public void Strum(int start, Passage passage) => ForEachChord(start, passage, (at, chord, _) =>
    {
        foreach (var (order, note) in chord.Notes.Index())
        {
            Play(at + 1 + 0.04f * order, Instruments.Ukulele, note, 0.7f, 0.1f, -0.6f);
            Play(at + 2 + 0.04f * order, Instruments.Ukulele, note, 1.5f, 0.15f, -0.6f);
        }
    });

    public void Ripple(int start, Passage passage) => ForEachChord(start, passage, (at, chord, _) =>
    {
        foreach (var (step, note) in chord.Notes.Append(chord.Notes[1]).Index())
            Play(at + step, Instruments.Marimba, note + 12, 1, 0.24f, 0.6f);
    });

    public void Sustain(int start, Passage passage) => ForEachChord(start, passage, (at, chord, _) =>
    {
        foreach (var (order, note) in chord.Notes.Index())
            Play(at, Instruments.Strings, note, HalfBar, 0.06f, 0.7f * (order - 1));
    });

    /// <summary>Repeats a pattern from one time to another: "X" is a stroke, "x" a soft one, "." none.</summary>
    public void Drum(int start, int end, float[] drum, string pattern, float gain, float pan = 0)
    {
        for (int at = start; at < end; at++)
        {
            if (pattern[(at - start) % pattern.Length] is not '.' and var stroke)
                Track.Add(Seconds(at), drum, stroke == 'X' ? gain : gain / 2, pan);
        }
    }

    public static int LengthOf(Passage passage) => Words(passage.Melody).Length;

    private static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static float Seconds(float at) => (at + (int)at % 2 * Swing) * Quaver;

    /// <summary>Gives each half bar's time and chord, and whether it repeats the first half of its bar.</summary>
    private static void ForEachChord(int start, Passage passage, Action<int, Chord, bool> play)
    {
        var names = Words(passage.Chords);
        for (int i = 0; i < names.Length; i++)
            play(start + i * HalfBar, new Chord(names[i]), i % 2 == 1 && names[i] == names[i - 1]);
    }

    private void Play(float at, Instrument instrument, int note, float length, float gain, float pan)
    {
        if (!played.TryGetValue((instrument, note, length), out var sound))
            played[(instrument, note, length)] = sound = instrument(Pitch.Hertz(note), length * Quaver);
        Track.Add(Seconds(at), sound, gain, pan);
    }
}

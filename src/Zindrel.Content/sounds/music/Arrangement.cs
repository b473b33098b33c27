/*
 * Lays out the background music as five passages and has a Band play them onto one looping track.
 * The start of each section is summed from the lengths of those before it, so melody, chords and
 * drums stay aligned when a passage changes length. Times are in quavers, eight to a bar.
 */
using static Zindrel.Content.Sounds.Instruments;

namespace Zindrel.Content.Sounds;

/// <summary>Who plays what: the band grows from the vamp to the last theme, and then starts over.</summary>
internal static class Arrangement
{
    public static Track Play()
    {
        Passage[] form = [Tune.Vamp, Tune.Question, Tune.Answer, Tune.Bridge, Tune.Answer];
        // StartOf(0) is 0, and StartOf(5) adds up all five passages and so gives the end.
        int StartOf(int section) => form.Take(section).Sum(Band.LengthOf);
        var (first, second, bridge, last, end) = (StartOf(1), StartOf(2), StartOf(3), StartOf(4), StartOf(5));
        // A whole-number division, so the passages together must fill whole bars.
        var band = new Band(end / Band.Bar);

        band.Melody(0, Tune.Vamp, Marimba, 0.45f, 0.3f);
        band.Melody(first, Tune.Question, Marimba, 0.75f, 0.2f);
        band.Melody(second, Tune.Answer, Flute, 0.36f, -0.1f);
        band.Melody(second, Tune.Answer, Marimba, 0.35f, 0.5f, octave: -1);
        band.Melody(bridge, Tune.Bridge, Flute, 0.38f, -0.1f);
        band.Ripple(bridge, Tune.Bridge);
        band.Sustain(bridge, Tune.Bridge);
        band.Melody(last, Tune.Answer, Marimba, 0.7f, 0.2f);
        band.Melody(last, Tune.Answer, Flute, 0.22f, -0.3f, octave: -1);
        band.Melody(last, Tune.Answer, Bell, 0.14f, 0.6f, octave: 1);
        band.Sustain(last, Tune.Answer);

        foreach (var (section, passage) in form.Index())
        {
            // The position comes from the section and not from the passage, because Answer is
            // played twice.
            band.Bass(StartOf(section), passage);
            if (passage != Tune.Bridge)
                band.Strum(StartOf(section), passage);
        }

        var (kick, snare) = (Kick(), Snare());
        // One character is one quaver, so each of these is a bar. The snare plays three bars of
        // Backbeat and then a Fill, while the bridge has seven Quiet bars before its Fill.
        const string Backbeat = "..X...X.", Fill = "..X.xxXx", Quiet = "....X...";
        band.Drum(0, end, Shaker(), "xX", 0.22f, 0.5f);
        band.Drum(0, bridge, kick, "X...X...X..xX...", 0.7f);
        band.Drum(first, bridge, snare, Backbeat + Backbeat + Backbeat + Fill, 0.6f, -0.15f);
        band.Drum(bridge, last, kick, "X..x....", 0.7f);
        band.Drum(bridge, last, snare, string.Concat(Enumerable.Repeat(Quiet, 7)) + Fill, 0.55f, -0.15f);
        band.Drum(last, end, kick, "X..xX...", 0.7f);
        band.Drum(last, end, snare, Backbeat + Backbeat + Backbeat + Fill, 0.65f, -0.15f);
        // The range is one quaver long, so each of these sections opens with a single stroke.
        foreach (int start in new[] { first, bridge, last })
            band.Drum(start, start + 1, Cymbal(), "X", 0.25f, -0.4f);
        return band.Track;
    }
}

/*
 * Renders a looping stereo tune from tables of chords and notes. For each instrument in turn, the
 * clip's callback clears one mono buffer, plays every bar into it through a new Synth, and mixes
 * it into the interleaved stereo samples. The instrument methods take a bar number, look up Chorus
 * or Melody where they need notes, and turn beats into seconds through At. The level is set once
 * at the end, over both channels, which keeps the balance between them.
 */
using Brenvik.Engine.Audio;

namespace Brenvik.Content.Sounds;

/// <summary>Two choruses of a slow, tiptoeing minor blues for bass, guitar, brushes and vibraphone.</summary>
internal static class Music
{
    private const float Beat = 60f / 84;
    private const int Bars = 24;
    private const float Swing = 2 / 3f;

    private static readonly Chord A = new(45, [57, 60, 64, 67]);
    private static readonly Chord D = new(38, [57, 60, 62, 65]);
    private static readonly Chord F = new(41, [57, 60, 63, 65]);
    private static readonly Chord E = new(40, [56, 59, 62, 64]);
    /// <summary>
    /// Must stand below the four chords: static fields are initialised in textual order, so above
    /// them it would be filled with nulls.
    /// </summary>
    private static readonly Chord[] Chorus = [A, A, A, A, D, D, A, A, F, E, A, E];

    // Eight swung quavers to a bar; 0 is a rest.
    private static readonly int[][] Melody =
    [
        [0, 0, 0, 64, 69, 0, 72, 0], [71, 69, 0, 0, 0, 0, 0, 0], [0, 0, 0, 64, 69, 0, 72, 74], [75, 76, 0, 0, 0, 0, 0, 0],
        [0, 0, 77, 0, 74, 0, 69, 72], [74, 0, 0, 0, 0, 0, 0, 0], [0, 0, 76, 0, 72, 0, 67, 68], [69, 0, 0, 0, 0, 0, 0, 0],
        [0, 72, 75, 0, 72, 0, 69, 0], [71, 0, 0, 68, 64, 0, 67, 68], [69, 0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0, 0],
        [81, 0, 0, 79, 76, 0, 0, 0], [0, 0, 0, 75, 74, 72, 69, 0], [0, 0, 0, 0, 0, 0, 0, 0], [0, 0, 64, 67, 69, 72, 74, 76],
        [77, 0, 0, 81, 0, 0, 77, 76], [74, 0, 0, 0, 0, 0, 0, 0], [0, 76, 79, 76, 75, 74, 72, 69], [72, 0, 0, 69, 0, 0, 0, 0],
        [0, 0, 75, 0, 77, 75, 72, 0], [74, 0, 0, 71, 68, 0, 64, 0], [69, 0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0, 0],
    ];

    public static AudioClip CellBlockBlues { get; } = new("Cell block blues", Bars * 4 * Beat, 2, stereo =>
    {
        (Action<Synth, int> Play, float Right)[] band = [(Bass, 0.5f), (Guitar, 0.3f), (Brushes, 0.7f), (Vibraphone, 0.58f)];
        var part = new float[stereo.Length / 2];
        foreach (var (play, right) in band)
        {
            Array.Clear(part);
            var synth = new Synth(part, loops: true, seed: 12);
            for (var bar = 0; bar < Bars; bar++)
                play(synth, bar);
            // Room echoes what the buffer already holds, so it has to follow the bars. Only the
            // bass stays dry.
            if (play != Bass)
                synth.Room(0.45f, 0.13f);

            for (var i = 0; i < part.Length; i++)
            {
                // The two shares add up to 1: Guitar, at 0.3, puts 0.7 of each sample on the left.
                stereo[2 * i] += part[i] * (1 - right);
                stereo[2 * i + 1] += part[i] * right;
            }
        }

        Synth.Normalise(stereo, 0.24f);
    });

    private static float At(int bar, float beat) => (bar * 4 + beat) * Beat;

    private static void Bass(Synth s, int bar)
    {
        var (root, next) = (Chorus[bar % 12].Root, Chorus[(bar + 1) % 12].Root);
        // The fourth note leads to the next root, from a fifth above or a semitone below. Bar 23
        // plays 40, 38, 35, 44, and its next root wraps round to the 45 of bar 0.
        int[] walk = bar % 2 == 0 ? [root, root + 7, root + 10, next + 7] : [root, root - 2, root - 5, next - 1];
        for (var beat = 0; beat < 4; beat++)
            s.Pluck(At(bar, beat), Synth.Pitch(walk[beat]), 1.3f, s.Between(0.6f, 0.75f), 0.48f);
    }

    private static void Guitar(Synth s, int bar)
    {
        foreach (var beat in bar % 4 == 3 ? (float[])[1, 2 + Swing] : [1, 3])
        {
            foreach (var (index, note) in Chorus[bar % 12].Notes.Index())
                s.Pluck(At(bar, beat) + index * 0.012f, Synth.Pitch(note), 0.7f, s.Between(0.1f, 0.14f), 0.5f);
        }
    }

    private static void Brushes(Synth s, int bar)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            s.Noise(At(bar, beat), 5200, 3800, 0.3f, beat % 2 == 1 ? 0.07f : 0.035f, attack: 0.02f);
            if (beat % 2 == 1)
                s.Noise(At(bar, beat + Swing), 6000, 5000, 0.12f, 0.035f);
        }
    }

    private static void Vibraphone(Synth s, int bar)
    {
        // Zeros are dropped here because Pitch would turn them into a real note. The halving is in
        // whole numbers, so quaver 3 falls on beat 1 + 2/3.
        foreach (var (quaver, note) in Melody[bar].Index().Where(static entry => entry.Item != 0))
            s.Chime(At(bar, quaver / 2 + quaver % 2 * Swing), Synth.Pitch(note), 2.2f, s.Between(0.26f, 0.34f));
    }

    private sealed record Chord(int Root, int[] Notes);
}

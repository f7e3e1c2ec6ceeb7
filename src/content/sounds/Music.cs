namespace Skirmish.Content;

/// <summary>The menu's three loops: eight bars each of pad, bass, a plucked figure and a soft beat.</summary>
public static class Music
{
    const int Bars = 8;
    const int Eighths = 8;

    /// <summary>In a figure, an eighth without a note.</summary>
    const int Rest = -1;

    public static readonly Sound[] Loops =
    [
        Loop("frost", beatsPerMinute: 96, figure: [0, 2, 3, 2, 4, 2, 3, Rest],
            [57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62]),
        Loop("night shift", beatsPerMinute: 108, figure: [3, Rest, 2, 3, Rest, 1, 2, 0],
            [50, 53, 57], [50, 53, 58], [48, 53, 57], [48, 52, 55]),
        Loop("last freight", beatsPerMinute: 88, figure: [0, 1, 2, 5, Rest, 4, 3, 2],
            [52, 55, 59], [52, 55, 60], [52, 57, 60], [51, 54, 59]),
    ];

    /// <param name="figure">For each eighth of a bar, a note of the chord; 3 to 5 are an octave up.</param>
    /// <param name="chords">Three note numbers each, held for two bars.</param>
    static Sound Loop(string name, float beatsPerMinute, int[] figure, params int[][] chords)
    {
        float eighth = 30 / beatsPerMinute;
        return Synth.Make(name, Bars * Eighths * eighth, peak: 0.42f, loops: true, compose: synth =>
        {
            for (int step = 0; step < Bars * Eighths; step++)
            {
                if (figure[step % Eighths] is var degree and not Rest)
                    synth.Tone(step * eighth, 0.9f, 0.2f, Pitch(ChordAt(step)[degree % 3] + 12 * (1 + degree / 3)),
                        bite: 1.1f);
            }
            synth.Echo(3 * eighth, 0.45f, repeats: 2);
            for (int step = 0; step < Bars * Eighths; step++)
                Accompany(synth, step, eighth, ChordAt(step));
        });

        int[] ChordAt(int step) => chords[step / (2 * Eighths) % chords.Length];
    }

    static void Accompany(Synth synth, int step, float eighth, int[] chord)
    {
        float at = step * eighth;
        int inBar = step % Eighths;
        if (inBar == 0)
        {
            foreach (int note in chord)
                synth.Tone(at, 20 * eighth, 0.5f, Pitch(note) * (step % 16 == 0 ? 1 : 1.003f), bite: 0.9f,
                    attack: 5 * eighth);
        }
        synth.Tone(at, 2.5f * eighth, inBar % 4 == 0 ? 0.42f : 0.26f, Pitch(chord[0] - 12), bite: 1.6f, attack: 0.008f);
        if (inBar is 0 or 3 or 4)
            synth.Tone(at, 0.3f, 0.6f, 130, 46);
        if (inBar is 2 or 6)
            synth.Noise(at, 0.25f, 0.13f, 700, 4500);
        synth.Noise(at, 0.06f, inBar % 2 == 1 ? 0.1f : 0.05f, 6000, 13000);
    }

    static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}

namespace Skirmish.Content;

/// <summary>
/// Builds a sound from decaying tones and bands of noise; times are in seconds and pitches in hertz. What runs past
/// the end of a loop continues at its beginning.
/// </summary>
sealed class Synth(float seconds, bool loops, int seed)
{
    const int Rate = Sound.SampleRate;

    /// <summary>A layer has fallen by about 60 dB at the end of its length.</summary>
    const float Decay = 7;

    readonly float[] samples = new float[(int)(seconds * Rate)];
    readonly Random random = new(seed);

    /// <summary>A sound whose loudest sample is <paramref name="peak"/>.</summary>
    public static Sound Make(string name, float seconds, float peak, Action<Synth> compose, bool loops = false) =>
        new(name, () =>
        {
            var synth = new Synth(seconds, loops, name.Sum(letter => letter));
            compose(synth);
            return synth.Finish(peak);
        });

    /// <summary>Takes of one sound; each is composed with a factor near 1 to vary its pitch.</summary>
    public static Sound[] Takes(string name, int count, float seconds, float peak, Action<Synth, float> compose) =>
        [.. Enumerable.Range(0, count).Select(i =>
            Make($"{name}{i + 1}", seconds, peak, synth => compose(synth, 0.88f + 0.24f * (i + 0.5f) / count)))];

    /// <summary>
    /// A tone that glides to <paramref name="to"/>; <paramref name="bite"/> adds overtones that fade with it.
    /// </summary>
    public Synth Tone(
        float at, float length, float gain, float from, float? to = null, float bite = 0, float attack = 0.002f)
    {
        float phase = 0;
        return Layer(at, length, gain, attack, (progress, level) =>
        {
            phase = (phase + MathF.Tau * float.Lerp(to ?? from, from, level) / Rate) % MathF.Tau;
            return MathF.Sin(phase + bite * (1 - progress) * MathF.Sin(phase));
        });
    }

    /// <summary>Noise between two pitches. With <paramref name="grit"/> near 1 it breaks up into crackles.</summary>
    public Synth Noise(float at, float length, float gain, float low, float high, float attack = 0.001f, float grit = 0)
    {
        float lowPass = Smoothing(high), highPass = Smoothing(low), once = 0, twice = 0, rumble = 0;
        return Layer(at, length, gain / MathF.Sqrt(lowPass * (1 - grit)), attack, (_, _) =>
        {
            float white = random.NextSingle() < grit ? 0 : random.NextSingle() * 2 - 1;
            once += (white - once) * lowPass;
            twice += (once - twice) * lowPass;
            rumble += (twice - rumble) * highPass;
            return twice - rumble;
        });
    }

    /// <summary>Metal meeting metal.</summary>
    public Synth Clack(float at, float gain, float pitch) => Noise(at, 0.05f, gain, pitch, 9000)
        .Tone(at, 0.09f, gain * 0.4f, pitch).Tone(at, 0.06f, gain * 0.3f, pitch * 2.76f)
        .Tone(at, 0.06f, gain * 0.5f, pitch / 5);

    /// <summary>Squeezes what is there so far, which makes it denser.</summary>
    public Synth Drive(float amount)
    {
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Repeats what is there so far, each time duller and weaker.</summary>
    public Synth Echo(float delay, float gain, int repeats = 3)
    {
        float[] echo = [.. samples];
        float dulling = Smoothing(2200);
        for (int repeat = 1; repeat <= repeats; repeat++)
        {
            float level = 0;
            for (int i = 0; i < echo.Length; i++)
            {
                echo[i] = gain * (level += (echo[i] - level) * dulling);
                Add(i + (int)(repeat * delay * Rate), echo[i]);
            }
        }
        return this;
    }

    Synth Layer(float at, float length, float gain, float attack, Func<float, float, float> wave)
    {
        int count = (int)(length * Rate);
        float level = 1, fall = MathF.Exp(-Decay / count);
        for (int i = 0; i < count; i++, level *= fall)
            Add((int)(at * Rate) + i, wave((float)i / count, level) * gain * level * Math.Min(i / (attack * Rate), 1));
        return this;
    }

    void Add(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }

    float[] Finish(float peak)
    {
        float gain = peak / samples.Max(Math.Abs);
        float fadeOut = loops ? 1 : samples.Length / 8f;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * Math.Min((samples.Length - i) / fadeOut, 1);
        return samples;
    }

    static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Rate);
}

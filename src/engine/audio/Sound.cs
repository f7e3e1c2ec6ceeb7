namespace Skirmish.Engine;

/// <summary>A mono sound clip. Its samples are made when first needed, so a silent run never pays for them.</summary>
public sealed class Sound(string name, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = Warmup.Ahead(makeSamples);

    public string Name => name;
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}

namespace Skirmish.Engine;

/// <summary>Named groups of sound sources, each with a level in decibels that starts at 0.</summary>
public sealed class Mixer : DataAsset
{
    public const float Silence = -80;

    readonly Dictionary<string, MixerGroup> groups = [];

    public MixerGroup this[string name] => groups.GetValueOrDefault(name) ?? (groups[name] = new MixerGroup());
}

public sealed class MixerGroup
{
    public float Decibels { get; set; }

    internal float Gain => Decibels > Mixer.Silence ? MathF.Pow(10, Decibels / 20) : 0;
}

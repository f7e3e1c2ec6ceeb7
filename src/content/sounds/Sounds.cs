/*
 * Holds the recipes for the effects, each a chain of Synth layers given as start, length, gain and
 * pitches. Make builds one sound, and Takes builds several whose pitch factor is spread around 1,
 * so repeated sounds differ. Synth scales the loudest sample of the finished mix to the given
 * peak, so gains within a recipe set the balance of its layers, not the volume. The name seeds the
 * noise, so renaming a sound can change it.
 */
namespace Skirmish.Content;

/// <summary>Every sound effect of the game, and the mixer they play through.</summary>
public static class Sounds
{
    /// <summary>
    /// These two strings are also keys into the mixer: Effects looks up its group by the second.
    /// </summary>
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";

    public static readonly Mixer Mixer = new();

    public static MixerGroup Effects => Mixer[EffectsVolume];

    /// <summary>The player's own rifle: a crack, a thump in the chest and the yard's walls answering.</summary>
    public static readonly Sound Shot =
        Synth.Make("shot", 0.9f, 0.7f, synth => Gunshot(synth, 1).Clack(0.045f, 0.08f, 2100));

    /// <summary>
    /// Three takes get the factors 0.92, 1 and 1.08; times 1.2, the bots' shots lie between about
    /// 1.1 and 1.3 times the pitch of the player's.
    /// </summary>
    public static readonly Sound[] BotShots =
        Synth.Takes("bot shot", 3, 0.9f, 0.6f, (synth, pitch) => Gunshot(synth, pitch * 1.2f));

    public static readonly Sound Draw = Synth.Make("draw", 0.55f, 0.35f, synth => synth
        .Noise(0, 0.5f, 0.25f, 500, 2500, attack: 0.12f).Clack(0.24f, 0.7f, 1500).Clack(0.36f, 1, 1900));

    public static readonly Sound MagazineOut = Synth.Make("magazine out", 0.35f, 0.35f, synth => synth
        .Clack(0, 0.8f, 2300).Noise(0.03f, 0.3f, 0.4f, 1200, 4500, attack: 0.04f, grit: 0.8f));

    /// <summary>
    /// The clack and the low tone share the start 0.07 so that they land as one blow; move them
    /// together.
    /// </summary>
    public static readonly Sound MagazineIn = Synth.Make("magazine in", 0.3f, 0.45f, synth => synth
        .Noise(0, 0.15f, 0.3f, 1000, 4000, attack: 0.04f, grit: 0.8f).Clack(0.07f, 1, 1300)
        .Tone(0.07f, 0.12f, 0.8f, 190, 110));

    public static readonly Sound Bolt = Synth.Make("bolt", 0.35f, 0.45f, synth => synth
        .Clack(0, 0.6f, 1700).Noise(0.02f, 0.2f, 0.3f, 1800, 6000, attack: 0.03f, grit: 0.7f).Clack(0.15f, 1, 1250));

    /// <summary>
    /// Four takes get the factors 0.91, 0.97, 1.03 and 1.09. The thud thus starts between about 137
    /// and 164 hertz but falls towards 75 in each.
    /// </summary>
    public static readonly Sound[] ConcreteSteps = Synth.Takes("concrete step", 4, 0.2f, 0.24f, (synth, pitch) => synth
        .Tone(0, 0.1f, 0.8f, 150 * pitch, 75).Noise(0, 0.07f, 0.5f, 350, 1900 * pitch)
        .Noise(0.05f, 0.1f, 0.16f, 1500, 5000, grit: 0.8f));

    /// <summary>
    /// The noise is longer than the sound, and what passes the end is dropped. Its grit of 0.96
    /// silences about 96 of 100 random samples, which leaves the crunch.
    /// </summary>
    public static readonly Sound[] SnowSteps = Synth.Takes("snow step", 4, 0.28f, 0.24f, (synth, pitch) => synth
        .Tone(0, 0.12f, 0.4f, 110 * pitch, 60, attack: 0.01f)
        .Noise(0, 0.42f, 0.8f, 600, 3200 * pitch, attack: 0.035f, grit: 0.96f));

    public static readonly Sound[] Landings = Synth.Takes("landing", 2, 0.3f, 0.3f, (synth, pitch) => synth
        .Tone(0, 0.22f, 1, 120 * pitch, 50).Noise(0, 0.15f, 0.4f, 200, 1400).Clack(0.05f, 0.12f, 1800 * pitch));

    /// <summary>Hits and deaths sound for every fight on the level, so they stay in the background.</summary>
    public static readonly Sound[] Hits = Synth.Takes("hit", 3, 0.12f, 0.16f, (synth, pitch) => synth
        .Tone(0, 0.1f, 1, 320 * pitch, 130).Noise(0, 0.05f, 0.7f, 700, 3200));

    public static readonly Sound[] Deaths = Synth.Takes("death", 3, 0.6f, 0.24f, (synth, pitch) => synth
        .Tone(0, 0.3f, 1, 170 * pitch, 60, bite: 1.5f).Noise(0.22f, 0.3f, 0.5f, 80, 700)
        .Clack(0.27f, 0.15f, 1400 * pitch));

    /// <summary>
    /// A single take, which ignores its pitch factor, but still an array like the other hits.
    /// </summary>
    public static readonly Sound[] HeadShots = Synth.Takes("head shot", 1, 0.8f, 0.45f, (synth, _) => synth
        .Clack(0, 0.5f, 2600).Tone(0, 0.7f, 0.7f, 1568).Tone(0.07f, 0.75f, 0.8f, 2349).Tone(0.07f, 0.3f, 0.2f, 4698));

    public static readonly Sound PlayerDown = Synth.Make("player down", 1.4f, 0.55f, synth => synth
        .Tone(0, 1.4f, 1, 190, 42, bite: 2).Noise(0, 1, 0.35f, 60, 500).Tone(0.02f, 1.4f, 0.05f, 3100, attack: 0.1f));

    /// <summary>A radio's squelch and two pips.</summary>
    public static readonly Sound[] Spawns = Synth.Takes("spawn", 2, 0.4f, 0.14f, (synth, pitch) => synth
        .Noise(0, 0.15f, 0.3f, 900, 3000).Tone(0.06f, 0.16f, 1, 880 * pitch, bite: 0.8f)
        .Tone(0.16f, 0.24f, 1, 1320 * pitch, bite: 0.8f));

    public static readonly Sound Tap = Synth.Make("tap", 0.09f, 0.5f, synth => synth
        .Tone(0, 0.08f, 1, 1100, 700).Noise(0, 0.02f, 0.4f, 2000, 7000));

    /// <summary>
    /// The order matters: Drive squeezes only the three layers before it, so the long tail stays
    /// undistorted, and Echo repeats all that came before. What a caller adds afterwards, like the
    /// clack in Shot, gets neither.
    /// </summary>
    static Synth Gunshot(Synth synth, float pitch) => synth
        .Noise(0, 0.04f, 1.2f, 1800, 12000)
        .Noise(0, 0.2f, 1.3f, 140, 2200 * pitch)
        .Tone(0, 0.18f, 1.4f, 210 * pitch, 52)
        .Drive(1.6f)
        .Noise(0.02f, 1.2f, 0.13f, 90, 900 * pitch, attack: 0.04f)
        .Echo(0.13f, 0.16f);
}

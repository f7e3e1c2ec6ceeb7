/*
 * Mixes sounds by asking Audio for blocks of frames and looking at the last frame, left in X and
 * right in Y. Each block moves the sounds on, so the sizes of the calls serve as the clock.
 */
namespace Skirmish.Tests;

public class AudioTests : EngineTest
{
    static readonly Sound tone = new("tone", () => [.. Enumerable.Repeat(0.5f, 1000)]);

    public AudioTests() => Audio.HasOutput = true;

    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(-20, 1, 0.05f)]
    [InlineData(-80, 1, 0)]
    [InlineData(0, 10, 0.95f)] // the limiter holds a pile of sounds under full scale
    public void The_level_follows_the_group_in_decibels(float decibels, int sounds, float level)
    {
        // Decibels become a factor of 10^(dB / 20): -20 gives 0.1, which turns the tone's 0.5 into
        // 0.05.
        var source = Place(new SoundSource { Group = new MixerGroup { Decibels = decibels } });
        for (int i = 0; i < sounds; i++)
            source.PlayOnce(tone);

        Assert.Equal(level, Mix(100).X, 0.001f);
    }

    [Fact]
    public void A_placed_sound_is_quieter_far_away_and_louder_on_its_side()
    {
        Place(new SoundListener());
        var source = Place(new SoundSource { Reach = 5 });
        source.Owner.Position = new Vector3(20, 0, 0);
        source.PlayOnce(tone);

        var heard = Mix(100);

        // Both bounds in one: the right is at least twice the left, yet far below the tone's own
        // 0.5.
        Assert.InRange(heard.Y, 2 * heard.X, 0.2f);
    }

    [Fact]
    public void A_pause_holds_sounds_where_they_are()
    {
        Place(new SoundSource()).PlayOnce(tone);

        Audio.Paused = true;
        // Twice the sound's length; if the pause let it run on, the next block would be silent.
        Assert.Equal(Vector2.Zero, Mix(2000));
        Audio.Paused = false;
        Assert.Equal(0.5f, Mix(1000).X);
        Assert.Equal(Vector2.Zero, Mix(10));
    }

    static Vector2 Mix(int frames)
    {
        var block = new Vector2[frames];
        Audio.Mix(block);
        return block[^1];
    }
}

/*
 * Fires one burst and samples its particles while time runs, stands still and runs out.
 */
namespace Skirmish.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void A_burst_flies_forward_within_its_spread_and_fades_in_game_time()
    {
        var emitter = Place(new ParticleEmitter { Count = 20, Spread = 30, Lifetime = 1 });
        emitter.Owner.LocalAngles = new(0, 90, 0);
        Particle[] Particles() => [.. Enumerable.Range(0, emitter.Count).Select(i => emitter[i])];

        RunSeconds(0.3);
        var flying = Particles();
        Assert.Equal(emitter.Count, flying.Distinct().Count());
        // Yaw 90 points the emitter along x, so X is the cosine of the angle off its axis, and cos
        // 30° is 0.866.
        Assert.All(flying, particle => Assert.InRange(Vector3.Normalize(particle.Position).X, 0.866f, 1));

        Time.Scale = 0;
        RunSeconds(2);
        Assert.Equal(flying, Particles());

        Time.Scale = 1;
        // 0.3 + 0.72 = 1.02 s, just past the lifetime; the stopped seconds do not count.
        RunSeconds(0.72);
        Assert.True(emitter.IsOver);
        Assert.All(Particles(), particle => Assert.Equal(0, particle.Color.A));
    }
}

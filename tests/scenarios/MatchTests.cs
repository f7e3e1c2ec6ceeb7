/*
 * Runs matches with a fixed frame rate or seed and judges them by invariants and wide ranges
 * instead of exact results. One test leaves the player idle, one lets the autopilot fight, and one
 * watches the player's health frame by frame. Where deaths or combos matter, the tests count them
 * through handlers on the game's static events.
 */
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>Whole matches of the real game.</summary>
public class MatchTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Bots_fight_a_whole_match_around_an_idle_player(int seed)
    {
        using var game = new Driver(new DriverSettings { Seed = seed, Fps = 30 });
        game.EnterMatch();
        var floor = NavigationSurface.Newest!;

        for (int second = 0; second < 120; second++)
        {
            // Time must run at full speed until the end, where the results bring the scale to 0.
            Assert.Equal(1, Time.Scale);
            game.Wait(1);

            // A bot takes a step or a kerb in a glide, so for a moment it may be off by that much.
            foreach (var at in ListEnemyManager.Instance.enemyList.Select(root => root.Position))
                Assert.Equal(Content.Depot.BodyHeight, Vector3.Distance(at, floor.Nearest(at)!.Value), 0.4f);
        }
        // The loop has played 120 seconds; this little more carries the match past its end, so
        // that the results are open.
        game.Wait(0.1);

        var state = game.State();
        Assert.True(StartStatsManager.Instance.IsActiveMenu);
        Assert.Equal((0, false, 8), (state.TimeScale, state.CursorLocked, state.Combatants.Count));
        Assert.InRange(state.Combatants.Sum(one => one.Kills), 15, 200);
        // A kill must have its one death, so a hit counted twice or a death without a killer would
        // make the sums differ.
        Assert.Equal(state.Combatants.Sum(one => one.Kills), state.Combatants.Sum(one => one.Deaths));
        Assert.All(state.Combatants.Skip(1), bot => Assert.True(bot.Kills + bot.Deaths > 0));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_autopilot_gets_kills_head_shots_and_combos_and_sometimes_dies()
    {
        using var game = new Driver(new DriverSettings());
        int deaths = 0, headShots = 0, bestCombo = 0;
        PlayerVitals.death += (_, _, _) => deaths++;
        // The combo's amount is read at the moment of the kill, and only the highest is kept.
        ComboManager.OnEnemyKill += head =>
            (headShots, bestCombo) = (headShots + (head ? 1 : 0), Math.Max(bestCombo, ComboManager.ExperienceAmount));

        game.EnterMatch();
        game.Fight(120);

        Assert.True(game.State().Combatants[0].Kills >= 8);
        Assert.True(headShots > 0 && bestCombo > 0 && deaths > 0, $"{headShots} head shots, {deaths} deaths");
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Nothing_hurts_the_player_in_the_first_two_seconds_of_a_life()
    {
        using var game = new Driver(new DriverSettings { Bots = 31 });
        game.EnterMatch();
        float bornAt = Time.Now;
        int lives = 1;
        // A death counts as the birth of the next life. After one at 10.0, health must be full
        // until 11.98; the 0.02 leaves room for times that fall between frames.
        PlayerVitals.death += (_, _, _) => (bornAt, lives) = (Time.Now, lives + 1);

        for (int frame = 0; frame < 60 * 60; frame++)
        {
            game.RunFrame();
            var player = Scenes.Find<PlayerVitals>()!;
            Assert.True(Time.Now - bornAt > 1.98f || player.hitPoints == player.maxHealth);
        }

        // Without at least two deaths the check would hardly have covered a new life.
        Assert.True(lives > 2);
    }
}

/*
 * Tests what bots do by themselves: choosing a target, closing in on it and patrolling.
 * ArenaTest's bots have no mind of their own, so a test adds either a lone AI_CheckEnemy or,
 * through GiveBrain, the whole set of state manager, patrol, follower and aim. Those parts share
 * one AI_CheckEnemy, so they act on the same target. Blank components record values at each step
 * where the course matters as well as the end.
 */
namespace Skirmish.Tests;

public class BotTests : ArenaTest
{
    [Theory]
    [InlineData(50, 40, 2)]
    [InlineData(40, 50, 1)]
    [InlineData(40, -40, 2)] // of two equally near, the later in the list
    [InlineData(101, -120, null)]
    public void A_bot_targets_the_nearest_combatant_in_range(float first, float second, int? target)
    {
        // Bot 0 searches from x = 0. Without a player, bots 1 and 2 are the only candidates, at 50
        // m and 40 m in the first case, for example.
        Spawn(bots: 3, player: false);
        (Combatant(1).Position, Combatant(2).Position) = (new(first, 1, 0), new(second, 1, 0));
        var search = Combatant(0).Add(new AI_CheckEnemy { visibleArea = Bot(0).visibleArea });

        RunSeconds(0.5);

        Assert.Equal(target, search.Enemy?.Get<EnemyInfornation>().idEnemy);
        Assert.Equal(target != null, search.IsCheckEnemy);
    }

    [Fact]
    public void A_follower_closes_in_by_stages_down_to_three_metres_and_aims_at_its_target()
    {
        Spawn(bots: 2, player: false);
        var target = Combatant(1);
        target.Position = new Vector3(40, 1, 10);
        var (brain, arm) = GiveBrain(Combatant(0));
        List<float> halts = [];
        Place(new Blank()).EveryStep(() => halts.Add(brain.followToEnemyManager.distance));

        RunSeconds(40);

        // Distinct reduces the per-step record to its changes, and Skip drops the value from
        // before the chase.
        float[] stages = [.. halts.Distinct().Skip(1)];
        Assert.InRange(stages[0], 10, 14);
        // Each stage is 3 m shorter than the last but never below 3, for example 11, 8, 5, 3.
        Assert.All(stages.Zip(stages.Skip(1)), pair => Assert.Equal(Math.Max(pair.First - 3, 3), pair.Second));
        Assert.InRange(Vector3.Distance(brain.Owner.Position, target.Position), 1, 3);
        // A dot product above 0.999 means that the arm points within about 2.6 degrees of the
        // target.
        Assert.True(Vector3.Dot(arm.Forward, (target.Position - arm.Position).Normalized) > 0.999f);
    }

    [Theory]
    [InlineData(Tags.ShelterPoint, true)]
    [InlineData(SceneObject.Untagged, false)]
    public void A_lone_bot_patrols_and_rests_only_at_shelters(string tag, bool rests)
    {
        Spawn(bots: 1, player: false);
        var (brain, _) = GiveBrain(Combatant(0), tag);
        List<(float Speed, float X)> seen = [];
        Place(new Blank()).EveryStep(() => seen.Add((brain.Get<NavigationAgent>().Speed, brain.Owner.Position.X)));

        RunSeconds(60);

        Assert.Equal(AI_StateManager.State.patrol, brain.state);
        // The path points lie at x = -5 and x = 5, so passing 4 on both sides shows that the bot
        // walks the whole path.
        Assert.True(seen.Min(at => at.X) < -4 && seen.Max(at => at.X) > 4);
        Assert.Equal(rests, seen.Any(at => at.Speed == 0));
    }

    static (AI_StateManager Brain, SceneObject Arm) GiveBrain(SceneObject bot, string pointTag = SceneObject.Untagged)
    {
        var path = new SceneObject("Path") { Tag = Tags.PatrolPath };
        // The chained assignment gives both points the same tag; West is still added first.
        path.AddChild("West", new(-5, 0, 0)).Tag = path.AddChild("East", new(5, 0, 0)).Tag = pointTag;
        // The offset matches the spawn height, 1 m above the floor's top.
        bot.Add(new NavigationAgent { HeightOffset = 1 });
        var search = bot.Add(new AI_CheckEnemy { visibleArea = bot.Get<EnemyVitals>().visibleArea });
        var arm = bot.AddChild("Arm", new(0.3f, 0.4f, 0));
        return (bot.Add(new AI_StateManager
        {
            checkEnemy = search,
            patrolManager = bot.Add(new AI_PatrolManager { checkEnemy = search, maxSpeedMove = 4 }),
            followToEnemyManager = bot.Add(new AI_FollowToEnemyManager { checkEnemy = search, maxSpeedMove = 5 }),
            autoAim = [arm.Add(new AI_AutoAim { checkEnemy = search, inversX = true, inversY = true, inversZ = true })],
        }), arm);
    }
}

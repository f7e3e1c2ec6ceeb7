/*
 * Follows combatants through damage, death and return, along with what the player sees of it:
 * health text, damage indicator and match countdown. Hits go through ApplyDamage when the amount
 * matters and through Die when only the death does. Results are read from the registry, the
 * combatant list, the heard sounds and the views. Since a returning combatant is a new object, a
 * test that needs the old one keeps a reference to it before the death.
 */
namespace Skirmish.Tests;

public class CombatantTests : ArenaTest
{
    [Theory]
    [InlineData(50, PlayerId, true, true)]
    [InlineData(49.9f, PlayerId, false, false)]
    [InlineData(50, 1, true, false)] // only the player hears the head-shot cue
    public void The_killing_hit_decides_the_head_shot(float damage, int killer, bool headShot, bool cue)
    {
        Spawn(bots: 2);
        List<(int, int, bool)> deaths = [];
        EnemyVitals.death += (victim, by, head) => deaths.Add((victim, by, head));
        // With 40 points left both 49.9 and 50 kill, so the difference in the outcome comes from
        // the size of the hit alone: 50 or more counts as a head shot.
        Bot(0).hitPoints = 40;

        Bot(0).ApplyDamage(damage, Combatant(killer));

        Assert.Equal([(0, killer, headShot)], deaths);
        Assert.Equal(cue, Heard.Contains("head shot"));
        Assert.Equal((1, 1), (Registry.GetDeath(0), Registry.GetKill(killer)));
    }

    [Fact]
    public void A_dead_bot_leaves_a_harmless_ragdoll_and_returns_a_second_later_as_itself()
    {
        Spawn(bots: 4, player: false);
        // The body must be taken now, since the dead bot leaves the list and Bot(0) would throw.
        var (body, name) = (Bot(0).modelObject, Registry.GetName(0));

        Bot(0).Die(1, false);
        RunSeconds(0.9);
        Assert.Equal(3, ListEnemyManager.Instance.enemyList.Count);
        Assert.Equal((SceneObject.Untagged, false, null), (body.Tag, body.Get<RigidBody>().IsKinematic, body.Parent));

        // This makes 1.1 seconds since the death, just past the one-second delay.
        RunSeconds(0.2);
        var record = Combatant(0).Get<EnemyInfornation>();
        // The first four spawns used x = 0, 10, 20 and 0, so the fifth falls on the second point,
        // at 10.
        Assert.Equal((name, 1, 10f), (record.name, record.death, record.Owner.Position.X));
        // The list lost the bot for a second, but the registry still holds four records: the old
        // one is taken up again, not doubled.
        Assert.Equal(4, Registry.enemyInformationList.Count);

        // About ten seconds after the death the ragdoll has been removed.
        RunSeconds(9);
        Assert.False(body.Exists);
    }

    [Fact]
    public void Outside_local_mode_a_dead_bot_stays_dead()
    {
        Spawn(bots: 2, player: false);
        Server.Instance.isLocalMode = false;

        Kill(0, killer: 1);

        Assert.Single(ListEnemyManager.Instance.enemyList);
    }

    [Theory]
    [InlineData(99.6f, "1", true)]
    [InlineData(75.1f, "24", true)]
    [InlineData(75, "25", false)]
    public void The_health_text_never_shows_a_living_player_at_zero(float damage, string text, bool red)
    {
        Spawn(bots: 1);

        Player.ApplyDamage(damage, true, Combatant(0));

        // From 100 points, 75.1 damage leaves 24.9, shown as 24, so the fraction is cut off. With
        // 99.6 the remaining 0.4 would become 0 and is raised to 1. Red applies below 25; exactly
        // 25 stays white.
        Assert.Equal((text, red ? Color.Red : Color.White), (HealthText.Text, HealthText.Color));
    }

    [Fact]
    public void The_player_dies_once_and_stands_at_the_first_point_at_once()
    {
        NickNameManager.NickName = "Ada";
        Spawn(bots: 1);
        // Player searches the list at each use, so this reference is what keeps the second hit on
        // the body that has already died.
        var firstLife = Player;

        firstLife.ApplyDamage(150, true, Combatant(0));
        firstLife.ApplyDamage(150, true, Combatant(0));
        // This hit goes to whatever the list holds right after the death; it must not add a second
        // death.
        Player.ApplyDamage(150, true, Combatant(0));
        RunFrames();

        var record = Player.Get<EnemyInfornation>();
        Assert.Equal(("Ada", 1, true, 0f), (record.name, record.death, record.isPlayer, record.Owner.Position.X));
        Assert.Equal((1, "100"), (Registry.GetDeath(PlayerId), HealthText.Text));
        Assert.False(PlayerSpawner.spawnCam.Enabled);
    }

    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(5, 0, 270)]
    [InlineData(-5, 0, 90)]
    [InlineData(0, -5, 180)]
    public void The_damage_indicator_points_at_the_shooter_and_fades(float right, float ahead, float angle)
    {
        Spawn(bots: 1);
        var indicator = Scenes.Find("Indicator")!;
        // The shooter also stands 3 m higher, which must not affect the angle. The angle grows
        // anticlockwise: a shooter to the left gives 90, one to the right 270.
        Combatant(0).Position = Player.Owner.Position + new Vector3(right, 3, ahead);

        Player.ApplyDamage(10, true, Combatant(0));
        RunSeconds(0.3);
        Assert.Equal(angle, indicator.LocalAngles.Z, 0.1f);
        Assert.Equal(1, indicator.Get<Fader>().Alpha);

        // One second after the hit the indicator is invisible and its damage sum is back at 0, so
        // a later hit starts afresh.
        RunSeconds(0.7);
        Assert.Equal((0, 0), (indicator.Get<Fader>().Alpha, indicator.Get<HitEffectView>().AccumulatedDamage));
    }

    [Theory]
    [InlineData(3, new[] { 2, 1, 0 })]
    [InlineData(0, new int[0])]
    public void The_countdown_ticks_at_once_and_opens_the_results_a_frame_after_its_last_second(
        int seconds, int[] ticks)
    {
        List<int> seen = [];
        // Subscribed before the start, because the first tick comes at once: for 3 seconds it sees
        // 2, 1 and 0 at 0, 1 and 2 seconds.
        TimerGameManager.onChangeTime += seen.Add;

        Place(new TimerGameManager { maxTime = seconds }).ActivateTimer();
        RunSeconds(seconds);
        Assert.False(StartStatsManager.Instance.IsActiveMenu);
        RunFrames();

        Assert.True(StartStatsManager.Instance.IsActiveMenu);
        Assert.Equal(ticks, seen);
    }
}

/*
 * Checks on-screen feedback by causing an event in a running match, waiting in game time and
 * reading the view's state. The tests begin with Enter, which hands over a driver already in a
 * match with the wanted number of bots. Events are forced through calls such as Die or
 * ActivateTimer, so the outcome does not hang on how a fight goes.
 */
using Skirmish.Content;
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>What the real match shows of what happens in it.</summary>
public class FeedbackTests
{
    [Fact]
    public void The_crosshair_follows_the_sight_ray_from_life_to_life()
    {
        using var game = Enter(bots: 0);
        var cross = Weapon_AimColorManager.Instance.aim.Get<Image>();
        var points = Scenes.Find<SpawnPlayerManager>()!.spawnPointsObject.Children;
        Assert.NotEqual(Theme.Danger, cross.Color);

        // Only the first two lives begin with a target in the sights.
        foreach (var point in points.Take(2))
            PutTargetBefore(point);
        // The three results are gathered before they are compared, so a failure shows the colour
        // in all the lives and not just in the first wrong one.
        List<bool> onTarget = [];
        for (int life = 0; life < 3; life++)
        {
            Scenes.Find<PlayerVitals>()!.Die(0, false);
            game.Wait(0.2);
            onTarget.Add(cross.Color == Theme.Danger);
        }

        Assert.Equal([true, true, false], onTarget);

        static void PutTargetBefore(SceneObject point) =>
            new SceneObject("Target") { Tag = Tags.Enemy, Position = point.Position + 2 * point.Forward }
                .Add(new BoxCollider { Size = new(1, 4, 1), IsTrigger = true });
    }

    [Fact]
    public void A_death_flashes_its_badge_and_a_streak_shows_for_a_second()
    {
        using var game = Enter(bots: 2);
        var combo = Scenes.Find<ComboView>()!;
        var flash = PlayerScoreManager.Instance.charactersViews[1].deathImage!;

        Scenes.Find<EnemyVitals>()!.Die(SpawnPlayerManager.PlayerId, isHeadShot: false);
        Assert.Equal((1, false), (flash.Alpha, combo.comboCountText.Owner.IsActive));
        // Both kills fall in the same frame. The first shows no count, the second brings up "2",
        // and as a head shot it also lights the head image.
        Scenes.Find<EnemyVitals>()!.Die(SpawnPlayerManager.PlayerId, isHeadShot: true);
        Assert.Equal(("2", true), (combo.comboCountText.Text, combo.comboHeadImage.Owner.IsActive));

        game.Wait(1.1);
        Assert.Equal((0, false), (flash.Alpha, combo.comboCountText.Owner.IsActive));
    }

    [Fact]
    public void The_clock_pulses_in_its_last_five_seconds()
    {
        using var game = Enter(bots: 0);
        var (timer, clock) = (Scenes.Find<TimerGameManager>()!, Scenes.Find("TimerText")!);
        // Eight seconds let the clock pass through numbers above 5 first; a pulse there would add
        // an entry and break the expected list.
        timer.maxTime = 8;
        timer.ActivateTimer();
        List<string> pulsed = [];

        while (!StartStatsManager.Instance.IsActiveMenu)
        {
            game.RunFrame();
            if (clock.LocalScale.X > 1.2f)
                pulsed.Add(clock.Get<Label>().Text);
        }

        // One pulse spans several frames and adds its text more than once; Distinct folds these
        // and leaves the order of first appearance.
        Assert.Equal(["5", "4", "3", "2", "1", "0"], pulsed.Distinct());
    }

    [Fact]
    public void Soldiers_who_fall_in_their_stride_come_to_rest_in_one_piece()
    {
        using var game = Enter(bots: 7);
        game.Wait(2);
        Server.Instance.isLocalMode = false;
        var bots = ListEnemyManager.Instance.enemyList.Select(root => root.TryGet<EnemyVitals>()).OfType<EnemyVitals>();
        // The inner ToList fixes the set of bots before the first one dies. The outer one runs the
        // kills here and once; left lazy, they would run at each later walk over the limbs.
        var limbs = bots.ToList().SelectMany(bot =>
        {
            bot.Die(SpawnPlayerManager.PlayerId, isHeadShot: false);
            return bot.modelObject.GetAllBelow<RigidBody>().Select(limb => (limb.Owner, FellAt: bot.Owner.Position));
        }).ToList();

        game.Wait(6);
        var lying = limbs.ConvertAll(limb => limb.Owner.Position);
        game.Wait(1);

        // Assert.All passes on an empty list, so this line keeps the test from succeeding without
        // limbs.
        Assert.NotEmpty(limbs);
        Assert.All(limbs, (limb, i) =>
        {
            // At rest means at most 0.05 of movement in a second. The next range wants a limb to
            // have left the point where its soldier died, yet to lie within 5 of it.
            Assert.InRange(Vector3.Distance(limb.Owner.Position, lying[i]), 0, 0.05f);
            Assert.InRange(Vector3.Distance(limb.Owner.Position, limb.FellAt), 0.2f, 5);
        });
    }

    /// <summary>
    /// The caller owns the driver and must dispose of it.
    /// </summary>
    static Driver Enter(int bots)
    {
        var game = new Driver(new DriverSettings { Bots = bots });
        game.EnterMatch();
        game.Wait(0.2);
        return game;
    }
}

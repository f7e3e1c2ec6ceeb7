/*
 * Tests a weapon in the hands of the player or a bot: rate of fire, reloading, aiming, the
 * automatic trigger and the damage done. Spawn has to come first, because Arm hangs the weapon on
 * an existing combatant and waits until it is drawn. The player's weapon is then driven through
 * static actions such as OnShooting and ReloadWeapon, or by setting its fields, while a bot's
 * fires through the automatic trigger or direct calls. Ammunition, sounds and hit points show the
 * result.
 */
namespace Skirmish.Tests;

public class WeaponTests : ArenaTest
{
    /// <summary>
    /// This initialiser runs before ArenaTest's constructor, so the label exists ahead of the arena
    /// and the weapon.
    /// </summary>
    readonly Label ammo = Ui<Label>("AmmoText");

    [Theory]
    [InlineData(0.1f, 5)]
    [InlineData(0.15f, 9)]
    public void Held_fire_shoots_at_the_fire_rate(float fireRate, int stepsBetween)
    {
        Spawn(bots: 0);
        Arm(PlayerId).fireRate = fireRate;
        List<long> shots = [];
        // Attached after Arm, so sounds from spawning and drawing are not counted as shots.
        Audio.Played += (_, _) => shots.Add(Time.StepCount);

        Player_ShotButton.OnShooting!(true);
        RunSeconds(1);

        // Shots fall on whole steps of 0.02 seconds: a rate of 0.1 gives 5 steps. A single
        // distinct gap also proves that the rhythm is even.
        Assert.Equal([stepsBetween], shots.Zip(shots.Skip(1), (a, b) => b - a).Distinct());
    }

    [Theory]
    [InlineData(30, 10, true, "30/30", 10)] // a full magazine drops the request
    [InlineData(29, 10, true, "30/30", 9)]
    [InlineData(0, 10, false, "30/30", 9)] // an empty one needs none
    [InlineData(0, 0, true, "0/30", 0)]
    public void A_reload_takes_a_spare_magazine(int bullets, int magazines, bool asked, string shown, int magazinesLeft)
    {
        Spawn(bots: 0);
        var weapon = Arm(PlayerId);
        (weapon.bulletsLeft, weapon.magsLeft) = (bullets, magazines);
        weapon.ShowAmmo();

        if (asked)
            Weapon_Reload.ReloadWeapon!();
        // The reload clip lasts one second, so a reload is finished by now. From 29 bullets it
        // uses up a whole magazine, 10 to 9, although only one bullet was missing.
        RunSeconds(1.2);

        Assert.Equal((shown, magazinesLeft), (ammo.Text, weapon.magsLeft));
    }

    [Fact]
    public void A_new_weapon_ends_the_slow_swipe_of_a_life_that_ended_aiming()
    {
        // Aim mode is on before the weapon exists, as if left over from an earlier life; the new
        // weapon has to clear it.
        var swipe = Place(new Swipe { IsAimMode = true });
        Spawn(bots: 0);
        Arm(PlayerId);
        RunSeconds(0.2);
        Assert.False(swipe.IsAimMode);
    }

    [Fact]
    public void Running_blocks_fire_and_drops_the_aim()
    {
        Spawn(bots: 0);
        var weapon = Arm(PlayerId);
        var swipe = Place(new Swipe());
        Place(new Weapon_AimStateManager()).SelectModeAim();
        RunSeconds(0.2);
        Assert.True(swipe.IsAimMode);

        weapon.cv.running = true;
        RunSeconds(0.14);
        // Fire is requested only after the run has lasted a moment. The magazine must stay at 30
        // through the next half second.
        weapon.isFire = true;
        RunSeconds(0.5);

        Assert.Equal((false, false, 30), (weapon.aiming, swipe.IsAimMode, weapon.bulletsLeft));
    }

    [Fact]
    public void An_automatic_trigger_fires_while_its_ray_is_on_a_combatant_who_turns_on_the_shooter()
    {
        Spawn(bots: 2, player: false);
        // The search is disabled, so it cannot find anyone itself; the shooter can get into its
        // enemy field only through the hits.
        var search = Combatant(1).Add(new AI_CheckEnemy { visibleArea = Bot(1).visibleArea, Enabled = false });
        // Enough to survive five hits, so the bot stays in the list for the checks.
        Bot(1).hitPoints = 1000;
        var weapon = Arm(0);
        weapon.Owner.With(new CheckAimEnemy { sourceTransform = weapon.Owner }, new Weapon_AutoShotManager());
        RunSeconds(0.5);
        // Bot 0 looks along z while bot 1 stands at x = 10, so the ray meets nobody.
        Assert.Equal(30, weapon.bulletsLeft);

        // A quarter turn about y points the weapon along x at bot 1; turning back must stop the
        // fire.
        Combatant(0).LocalAngles = new Vector3(0, 90, 0);
        RunSeconds(0.5);
        Combatant(0).LocalAngles = Vector3.Zero;
        RunSeconds(0.5);

        Assert.Equal(25, weapon.bulletsLeft);
        // Five shots were fired, each taking between 10 and 30 points.
        Assert.InRange(Bot(1).hitPoints, 1000 - 5 * 30, 1000 - 5 * 10);
        Assert.Equal((100, Combatant(0)), (Bot(0).hitPoints, search.enemy));
    }

    [Fact]
    public void The_player_is_safe_for_two_seconds_and_then_hurt_by_one_hit_in_ten()
    {
        Spawn(bots: 1);
        var weapon = Arm(0);
        (Player.Owner.Position, Player.hitPoints) = (new Vector3(0, 1, 5), 1e5f);

        // The shots take no simulated time, so all 500 fall within the two protected seconds.
        Assert.Equal(0, HurtsOf(shots: 500));
        RunSeconds(2);
        // One in ten of 1000 is 100 on average; the range leaves about three standard deviations
        // on either side for chance.
        Assert.InRange(HurtsOf(shots: 1000), 70, 130);

        int HurtsOf(int shots)
        {
            Heard.Clear();
            // FireOneShot has to use up a bullet, as the loop ends only when none are left. Hits
            // are counted by their damage sound.
            for (weapon.bulletsLeft = shots; weapon.bulletsLeft > 0;)
                weapon.FireOneShot();
            return Heard.Count(sound => sound == "damage");
        }
    }

    Weapon Arm(int id)
    {
        var root = Combatant(id);
        var holder = root.AddChild("Rifle");
        // The lengths matter to the tests: a reload takes 1 second and drawing 0.2.
        AnimationClip fire = new("fire", 0.1f), reload = new("reload", 1), draw = new("draw", 0.2f);
        var weapon = holder.Add(new Weapon
        {
            anim = holder.Add(new ClipPlayer(fire, reload, draw)),
            fireAnim = fire,
            reloadAnim = reload,
            drawAnim = draw,
            cv = root.Add<CharacterValues>(),
            mainEnemyObj = root,
            localSource = holder.Add<SoundSource>(),
            fireSound = Silent("shot"),
            bulletGo = holder,
            wepKB = holder,
            muzzle = holder.AddChild("Muzzle"),
            isPlayer = id == PlayerId,
        });
        // Outlasts the draw clip, so the weapon is ready to fire when it is returned.
        RunSeconds(0.4);
        return weapon;
    }
}

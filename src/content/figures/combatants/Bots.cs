/*
 * Assembles a bot for an outfit: body, hit areas, senses, movement and rifle. Build makes the
 * skeleton and the vitals first, because the later steps refer to them, then calls AddBrain and
 * AddRifle. Aiming and looks are kept apart: the Aim child turns to the target and carries the
 * barrel that shots leave from, while the rifle in the skeleton's hands shows the flash. Posture
 * receives both the skeleton and the aim.
 */
namespace Skirmish.Content;

/// <summary>The bots, one template for each outfit.</summary>
public static class Bots
{
    const float Health = 100;
    const float PatrolSpeed = 3.4f;

    /// <summary>The degrees by which a shot may throw the next one off; this is all of a bot's inaccuracy.</summary>
    const float Spread = 3.2f;

    /// <summary>
    /// The aim turns about the root's axis at the rifle's height, so its ray meets the target at any range.
    /// </summary>
    static readonly Vector3 aimPivot = new(0, 0.35f, 0);

    public static IReadOnlyList<Template> Templates { get; } =
        [.. Outfit.All.Select(outfit => new Template($"Bot{outfit.Name}", () => Build(outfit)))];

    static SceneObject Build(Outfit outfit)
    {
        var skeleton = new Skeleton();
        var root = new SceneObject("Bot") { Layer = Layers.IgnoreRays }.Holding(skeleton.Model).With(
            new EnemyInfornation(), new NavigationAgent { HeightOffset = Depot.BodyHeight });
        // The agent holds the root BodyHeight above the ground, so the model goes down by as much
        // to stand on it.
        skeleton.Model.LocalPosition = -Vector3.UnitY * Depot.BodyHeight;
        var vitals = root.Add(new EnemyVitals
        {
            hitPoints = Health,
            modelObject = skeleton.Model,
            weaponRoot = skeleton.Rifle,
            visibleArea = root.AddChild("VisibleArea"),
            environmentCollider = root.Add(
                new CapsuleCollider { Center = new(0, -0.2f, 0), Radius = 0.35f, Height = 1.8f }),
        });
        foreach (var (bone, area) in Soldier.Dress(skeleton, outfit))
        {
            // The tag and the damage share sit on the bone, yet each bone points to the one
            // EnemyVitals, so the hit areas draw on common hit points.
            bone.Tag = Tags.Enemy;
            bone.With(
                new WeaponDamageManager { areaDamage = area, enemyVitails = vitals },
                new HitEffectHandler { hitPrefab = HitEffects.Blood });
        }

        var aim = root.AddChild("Aim", aimPivot);
        AddBrain(root, aim, vitals.visibleArea, skeleton.Model.Add(SoldierClips.NewAnimator()));
        AddRifle(root, aim, skeleton);
        return root.With(new Posture(skeleton, aim));
    }

    static void AddBrain(SceneObject root, SceneObject aim, SceneObject visibleArea, Animator animator)
    {
        // Patrol, pursuit, aim and turning share this one search and so act on the same target.
        var search = root.Add(new AI_CheckEnemy { visibleArea = visibleArea });
        root.Add(new AI_StateManager
        {
            checkEnemy = search,
            patrolManager = root.Add(new AI_PatrolManager { checkEnemy = search, maxSpeedMove = PatrolSpeed }),
            followToEnemyManager = root.Add(
                new AI_FollowToEnemyManager { checkEnemy = search, maxSpeedMove = SoldierClips.RunSpeed }),
            autoAim = [aim.Add(new AI_AutoAim { checkEnemy = search, inversX = true, inversY = true, inversZ = true })],
        });
        // Its top speed is the RunSpeed that the pursuit uses as well. Change both together, or
        // the animation and the real pace drift apart.
        root.Add(new EnemyAnimationManager
        {
            checkSpeedMove = root.Add<AI_CheckSpeedMove>(),
            persAutoRotation = root.Add(new AI_PersAutoRotation { checkEnemy = search }),
            soldier = animator,
            maxSpeedMove = SoldierClips.RunSpeed,
        });
    }

    static void AddRifle(SceneObject root, SceneObject aim, Skeleton skeleton)
    {
        var rifle = skeleton.Rifle.AddChild("Rifle").With(new MeshRenderer(Rifle.Distant, Soldier.Paint));
        // Recoil turns this child and not the aim itself, so a shot's throw leaves alone the
        // direction that AI_AutoAim sets and CheckAimEnemy looks along.
        var barrel = aim.AddChild("Barrel");
        var flash = MuzzleFlash.AddTo(rifle, size: 2.2f);
        // Both recoil ranges run from -3.2 to 3.2, so the throw favours no side. Chance.Pick runs
        // once for each build, which gives the weapon a single shot sound, not the whole list.
        rifle.With(
            new Weapon
            {
                mainEnemyObj = root,
                cv = root.Add<CharacterValues>(),
                anim = skeleton.Model.Add(new ClipPlayer(SoldierClips.Draw, SoldierClips.Fire, SoldierClips.Reload)),
                drawAnim = SoldierClips.Draw,
                fireAnim = SoldierClips.Fire,
                reloadAnim = SoldierClips.Reload,
                localSource = root.Add(new SoundSource { Group = Sounds.Effects, Reach = 6 }),
                fireSound = Chance.Pick(Sounds.BotShots),
                reloadSounds = Gear.ReloadSounds,
                muzzle = flash.With(Gear.Flicker()),
                bulletGo = barrel,
                wepKB = barrel,
                minKB = -Spread,
                maxKB = Spread,
                minKBSide = -Spread,
                maxKBSide = Spread,
                fireRate = 0.15f,
                damageMin = 24,
                damageMax = 38,
                magsLeft = Gear.Magazines,
            },
            new CheckAimEnemy { sourceTransform = aim },
            new Weapon_AutoShotManager());
    }
}

/*
 * Builds the shared arena for the match tests and offers the helpers that populate it. The
 * constructor hooks the sound log and the fake controls first, then builds the scene and runs it,
 * so that the managers have started before a derived test acts. Spawn adds combatants through the
 * two spawn managers, Combatant finds them again by id in ListEnemyManager, and Kill ends one life
 * and waits for the next. Bots get their ids from 0 in spawn order, while the player has the fixed
 * PlayerId.
 */
namespace Skirmish.Tests;

/// <summary>
/// The managers of a match on an empty floor, with three spawn points 10 m apart along x. Combatants are boxes that
/// do nothing by themselves.
/// </summary>
public abstract class ArenaTest : EngineTest
{
    protected const int PlayerId = SpawnPlayerManager.PlayerId;

    protected SpawnPlayerManager PlayerSpawner { get; private set; } = null!;
    protected SpawnEnemyManager BotSpawner { get; private set; } = null!;
    protected Label HealthText { get; private set; } = null!;
    /// <summary>
    /// Names of the sounds played, in order, filled by the handler that the constructor attaches
    /// before anything can play.
    /// </summary>
    protected List<string> Heard { get; } = [];
    protected FakeControls Controls { get; } = new();

    protected static EnemyInformationManager Registry => EnemyInformationManager.Instance;
    protected static PlayerVitals Player => Combatant(PlayerId).Get<PlayerVitals>();

    protected ArenaTest()
    {
        Audio.Played += (sound, _) => Heard.Add(sound.Name);
        SpawnInputManager.Controls = Controls;
        Scenes.Build(BuildArena);
        RunFrames();
    }

    /// <summary>
    /// Looks the root up afresh at each call, because a combatant that returns is a new object.
    /// Single throws if the id is absent, as for a bot in the second after its death, or if it is
    /// listed twice.
    /// </summary>
    protected static SceneObject Combatant(int id) =>
        ListEnemyManager.Instance.enemyList.Single(root => root.Get<EnemyInfornation>().idEnemy == id);

    protected static EnemyVitals Bot(int id) => Combatant(id).Get<EnemyVitals>();

    /// <summary>
    /// A sound with a name but no samples, enough for tests that look only at which name was
    /// played.
    /// </summary>
    protected static Sound Silent(string name) => new(name, () => []);

    protected static T Ui<T>(string name = "Ui", SceneObject? parent = null) where T : Component, new() =>
        new SceneObject(name, parent).Add<T>();

    protected void Spawn(int bots, bool player = true)
    {
        // Bots come before the player, so the registry lists them first; tests on ties and badges
        // rely on that order.
        for (int i = 0; i < bots; i++)
            BotSpawner.SpawnEnemy();
        if (player)
            PlayerSpawner.SpawnPlayer();
        // Lets the new components start before a test touches them.
        RunFrames();
    }

    /// <summary>Kills a combatant and waits until it is back.</summary>
    protected void Kill(int victim, int killer, bool headShot = false)
    {
        if (victim == PlayerId)
            Player.Die(killer, headShot);
        else
            Bot(victim).Die(killer, headShot);
        // A bot is back one second after its death. The extra tenth makes sure that the next
        // Bot(victim) finds it.
        RunSeconds(1.1);
    }

    void BuildArena()
    {
        // The box is 1 m high and centred at -0.5, so its top lies at y = 0. The spawn points at y
        // = 1 leave the one-metre bodies half a metre above it.
        var floor = new SceneObject("Floor").With(
            new BoxCollider { Center = new(0, -0.5f, 0), Size = new(120, 1, 60) }, new NavigationSurface());
        var points = floor.AddChild("Points");
        for (int i = 0; i < 3; i++)
            points.AddChild($"Point{i}", new Vector3(10 * i, 1, 0));

        var manager = new SceneObject("SpawnManager");
        // One source serves the gameplay sounds and both spawners.
        var source = manager.Add<SoundSource>();
        manager.With(
            new EnemyInformationManager { enemyInformationPrefab = new("Record", () => Ui<EnemyInfornation>().Owner) },
            new ListEnemyManager(), new NameGenerationManager(), new Server { isLocalMode = true },
            new AvatarManager { avatars = Content.Avatars.All }, new StartStatsManager(), new StatsManager(),
            new Sound_GameplayManager
            {
                audioSource = source,
                damage = [Silent("damage")],
                death = [Silent("death")],
                headShot = [Silent("head shot")],
            });
        // The spawners are added after the registry, the list and the other managers, and both use
        // the same three points.
        PlayerSpawner = manager.Add(new SpawnPlayerManager
        {
            player = new("Player", BuildPlayer),
            spawnPointsObject = points,
            spawnCam = manager.Add<Camera>(),
            spawnListener = manager.Add<SoundListener>(),
            audioSource = source,
            clips = [Silent("spawn")],
        });
        BotSpawner = manager.Add(new SpawnEnemyManager
        {
            enemies = [new("Bot", BuildBot)],
            spawnPointsObject = points,
            audioSource = source,
            clips = [Silent("spawn")],
        });

        // The label is handed to no component here; tests read from it what the health view shows.
        HealthText = Ui<Label>("HealthText");
        Ui<Image>().Owner.Add<PlayerHealthView>();
        var indicator = Ui<Fader>("Indicator");
        indicator.Owner.Add(new HitEffectView { damageEffect = indicator, rect = indicator.Owner });
    }

    static SceneObject BuildPlayer()
    {
        // Ui serves here as a quick way to get a new object that already carries its record.
        var root = Ui<EnemyInfornation>().Owner;
        return root.With(new PlayerVitals { obj = Body(root, Tags.Player) });
    }

    static SceneObject BuildBot()
    {
        var root = Ui<EnemyInfornation>().Owner;
        root.Layer = Layers.IgnoreRays;
        var vitals = root.Add(new EnemyVitals
        {
            modelObject = Body(root, Tags.Enemy),
            visibleArea = root.AddChild("Area"),
            weaponRoot = root.AddChild("Weapon"),
            environmentCollider = root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1 }),
            hitPoints = 100,
        });
        // The damage receiver sits on the body, next to the box collider, and gets the vitals of
        // the root. The root itself is on the layer that rays ignore, so its capsule does not stop
        // a shot.
        vitals.modelObject.Add(
            new WeaponDamageManager { areaDamage = WeaponDamageManager.AreaDamager.body, enemyVitails = vitals });
        return root;
    }

    static SceneObject Body(SceneObject root, string tag) =>
        new SceneObject("Body", root) { Tag = tag }.With(new BoxCollider { Size = Vector3.One }, new RigidBody());

    protected sealed class FakeControls : InputController
    {
        public void Hold(Vector2 move, Vector2 aim = default) => (Move, Aim) = (move, aim);

        /// <summary>
        /// Does nothing, so the values given to Hold reach the readers unscaled.
        /// </summary>
        public override void SetSensitivity(float value) { }
    }
}

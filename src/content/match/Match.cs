/*
 * Creates the managers of a match, links them to one another and to the scene, and offers them to
 * the HUD, the controls and the menus. The constructor makes the general managers, then the
 * spawners, then the input, and builds the HUD last, because that reads the properties set before
 * it. Nobody is spawned until Begin, which places the player, then the bots, refreshes the score
 * and starts the timer.
 */
namespace Skirmish.Content;

/// <summary>The managers of a match, for the HUD and the menus to bind their controls and views to.</summary>
sealed class Match
{
    readonly SceneObject spawnPoints;
    readonly SpawnEnemyManager botSpawner;
    readonly SpawnPlayerButton spawnButton;
    readonly EnemyGeneration bots;
    readonly TimerGameManager timer;

    public Match(Depot depot, SceneObject spectator, int botCount)
    {
        spawnPoints = depot.SpawnPoints;
        // The pool asks for two score rows per combatant, enough for two tables: 7 bots and the
        // player make 2 * 8 = 16.
        var managers = new SceneObject("Match").With(
            new Server { isLocalMode = true },
            new ListEnemyManager(),
            new AvatarManager { avatars = Avatars.All },
            new PoolManager { listPrefabs = [new(ScoreTable.Row, 2 * (botCount + 1)), new(KillFeed.Message, 6)] });
        // This source is shared by the gameplay sounds and the player's spawn sounds; the bots'
        // spawner gets a quieter one of its own.
        var speaker = managers.Add(new SoundSource { Group = Sounds.Effects });
        managers.Add(new Sound_GameplayManager
        {
            audioSource = speaker,
            damage = Sounds.Hits,
            death = Sounds.Deaths,
            headShot = Sounds.HeadShots,
            sectorClear = Sounds.PlayerDown,
            tap = Sounds.Tap,
        });
        // Root can be used here because C# runs property initialisers before the constructor's
        // body.
        Game = managers.Add(new GameManager { menu = Root });
        StartAndResults = managers.Add<StartStatsManager>();
        Stats = managers.Add<StatsManager>();
        Score = managers.Add(new PlayerScoreManager { rowTemplate = ScoreTable.Row });
        timer = managers.Add<TimerGameManager>();
        // One shot button serves both touch managers below and the keyboard's trigger, so every
        // way of firing ends in the same object.
        ShotButton = managers.Add<Player_ShotButton>();
        TouchTrigger = managers.Add(new TouchManager
        {
            press_ShotManager = managers.Add(new Press_ShotManager { player_ShotButton = ShotButton }),
            click_ShotManager = managers.Add(new Click_ShotManager { player_ShotButton = ShotButton }),
        });

        var spawners = new SceneObject("SpawnManager").With(
            new EnemyInformationManager { enemyInformationPrefab = new("Record", NewRecord) },
            new NameGenerationManager());
        botSpawner = spawners.Add(new SpawnEnemyManager
        {
            enemies = Bots.Templates,
            spawnPointsObject = spawnPoints,
            clips = Sounds.Spawns,
            audioSource = spawners.Add(new SoundSource { Group = Sounds.Effects, Volume = 0.4f }),
        });
        bots = spawners.Add(new EnemyGeneration { maxCountEnemy = botCount });
        spawnButton = spawners.Add(new SpawnPlayerButton
        {
            spawnPlayer = spawners.Add(new SpawnPlayerManager
            {
                player = Player.Template,
                spawnPointsObject = spawnPoints,
                spawnCam = spectator.Get<Camera>(),
                spawnListener = spectator.Get<SoundListener>(),
                clips = Sounds.Spawns,
                audioSource = speaker,
            }),
        });

        bool touch = Device.Host.HasTouchScreen;
        new SceneObject("Input").Add(new SpawnInputManager
        {
            controlsMobile = touch ? TouchControls.For(this) : KeyboardControls.For(this),
            transformInputControls = ControlsRoot,
        });
        // This stays last: Hud.Build reads Score, Stats, BotCount and ControlsRoot from this
        // half-built object, and a property not yet set would still be null.
        Root.With(new MouseAimController { lockMouse = !touch }, new StartGameLockMouse()).Holding(Hud.Build(this));
    }

    /// <summary>Holds all that shows or listens only in a match; joining a server switches it on.</summary>
    public SceneObject Root { get; } = new SceneObject("InGame").Hidden();

    /// <summary>The part of the HUD that on-screen controls go into.</summary>
    public SceneObject ControlsRoot { get; } = Widgets.Page("Controls");

    public GameManager Game { get; }
    public StartStatsManager StartAndResults { get; }
    public StatsManager Stats { get; }
    public PlayerScoreManager Score { get; }
    public Player_ShotButton ShotButton { get; }
    public TouchManager TouchTrigger { get; }
    /// <summary>
    /// It reads the bot generator, so it works only once the constructor has set that field.
    /// </summary>
    public int BotCount => bots.maxCountEnemy;

    /// <summary>Spawns everyone, closes the start menu and starts the countdown.</summary>
    public void Begin()
    {
        // The player has to be spawned first, since the next line takes entry 0 of the enemy list
        // as the player.
        spawnButton.SpawnPlayer();
        int afterPlayer = botSpawner.indexPoint = PointAfter(ListEnemyManager.Instance.enemyList[0]);
        bots.RunCreateEnemy();
        // The index is put back after the bots are created, so that later spawns start from the
        // same point however far the bots moved it.
        botSpawner.indexPoint = afterPlayer;
        Score.Refresh();
        timer.ActivateTimer();
    }

    /// <summary>The first bots and the first respawns take the points from here, so the player's comes last.</summary>
    int PointAfter(SceneObject player)
    {
        var points = spawnPoints.Children;
        // The player's point is found as the one nearest to where the player stands; on a tie the
        // first wins. There must be at least one point, or MinBy throws.
        int taken = points.Index().MinBy(point => Vector3.Distance(point.Item.Position, player.Position)).Index;
        // The remainder wraps the end round to the start: with 10 points, 3 gives 4 and 9 gives 0.
        return (taken + 1) % points.Count;
    }

    static SceneObject NewRecord() => new SceneObject("Record").With(new EnemyInfornation());
}

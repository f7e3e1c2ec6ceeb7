namespace Skirmish.Game;

/// <summary>Keeps the score tables and the badges up to date, and totals the experience that the match earns.</summary>
public sealed class PlayerScoreManager : SceneSingleton<PlayerScoreManager>
{
    public const int MatchMultiplier = 4;

    /// <summary>Every container shows the whole table.</summary>
    public readonly List<SceneObject> listGrid = [];
    public required Template rowTemplate;

    /// <summary>The badges, matched to the registry's records by position.</summary>
    public readonly List<CharactersView> charactersViews = [];
    public ExperienceInResultView? experienceInResultView;
    public int XPCountForKill = 2;
    public int XPCountForHeadShot = 5;
    readonly List<EnemyInfornation> ranking = [];

    public int XPCount { get; set; }
    public int XPCountHeadShots { get; set; }
    public bool IsFirstPlace { get; set; }

    static List<EnemyInfornation> Records => EnemyInformationManager.Instance.enemyInformationList;

    protected override void OnEnable()
    {
        EnemyInfornation.onEdit += Refresh;
        EnemyInformationManager.onAddCharacter += Review;
        EnemyVitals.death += EnemyDie;
        TimerGameManager.onEndTime += EndGame;
    }

    protected override void OnDisable()
    {
        EnemyInfornation.onEdit -= Refresh;
        EnemyInformationManager.onAddCharacter -= Review;
        EnemyVitals.death -= EnemyDie;
        TimerGameManager.onEndTime -= EndGame;
    }

    public int FullXPCount() => (XPCount + XPCountHeadShots + ComboManager.ExperienceAmount) * MatchMultiplier;

    /// <summary>Rebuilds the tables, most kills first; equal counts keep the registry's order.</summary>
    public void Refresh()
    {
        var pool = PoolManager.Instance;
        foreach (var container in listGrid)
        {
            for (int i = 0; i < container.Children.Count; i++)
                pool.DestroyObj(container.Children[i]);
        }
        Rank();
        for (int i = 0; i < ranking.Count; i++)
        {
            foreach (var container in listGrid)
                pool.CreateIn<ItemInfo>(container, rowTemplate).SetInfo(i + 1, ranking[i]);
        }
        Review();
    }

    public void Review()
    {
        var records = Records;
        for (int i = 0; i < Math.Min(records.Count, charactersViews.Count); i++)
            charactersViews[i].ReviewInformation(records[i], MaxEnemyInfornation(records[i]));
    }

    /// <summary>Whether the record leads alone. Nobody does at 0 kills.</summary>
    public static bool MaxEnemyInfornation(EnemyInfornation record)
    {
        foreach (var other in Records)
        {
            if (other != record && other.kill >= record.kill)
                return false;
        }
        return record.kill > 0;
    }

    /// <summary>A stable sort that allocates nothing: one death has every record ask for the table anew.</summary>
    void Rank()
    {
        ranking.Clear();
        foreach (var record in Records)
        {
            int place = ranking.Count;
            while (place > 0 && ranking[place - 1].kill < record.kill)
                place--;
            ranking.Insert(place, record);
        }
    }

    void EnemyDie(int idKilled, int idKiller, bool isHeadShot)
    {
        if (EnemyInformationManager.Instance.IsPlayer(idKiller))
        {
            if (isHeadShot)
                XPCountHeadShots += XPCountForHeadShot;
            else
                XPCount += XPCountForKill;
            ComboManager.OnEnemyKill?.Invoke(isHeadShot);
        }
        experienceInResultView?.RefreshView();
    }

    void EndGame()
    {
        IsFirstPlace = Records.Find(record => record.isPlayer) is { } player && MaxEnemyInfornation(player);
        experienceInResultView?.RefreshView();
    }
}

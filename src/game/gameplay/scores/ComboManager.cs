namespace Skirmish.Game;

/// <summary>Counts the player's kills since the last death. Only the streak in progress earns experience.</summary>
public sealed class ComboManager : Component
{
    /// <summary>Raised for each kill by the player, with whether it was a head shot.</summary>
    public static Action<bool>? OnEnemyKill;

    static int experienceCount;

    public int[] experiencesForCombo = [0, 0, 10, 15, 20, 25];
    public int comboCount;
    public required ComboView comboView;

    public static int ExperienceAmount => experienceCount;

    protected override void Start()
    {
        PlayerVitals.death += ResetCombo;
        OnEnemyKill += UpdateCombo;
        experienceCount = 0;
    }

    protected override void OnDestroy()
    {
        PlayerVitals.death -= ResetCombo;
        OnEnemyKill -= UpdateCombo;
    }

    void UpdateCombo(bool isHeadShot)
    {
        comboCount = Math.Min(comboCount + 1, experiencesForCombo.Length - 1);
        experienceCount = experiencesForCombo[comboCount];
        if (experienceCount > 0)
            comboView.ShowCombo(comboCount, isHeadShot);
    }

    void ResetCombo(int idKilled, int idKiller, bool isHeadShot) => comboCount = experienceCount = 0;
}

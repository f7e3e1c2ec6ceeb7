namespace Skirmish.Game;

/// <summary>A rank: its insignia, and the experience that it takes to come up from the rank before.</summary>
public sealed class RankItem : DataAsset
{
    public Sprite? icon;
    public int experience;

    public Sprite? Icon => icon;
    public int Experience => experience;
}

/// <summary>The player's stored rank, and the experience collected towards the next.</summary>
public sealed class RankManager : SceneSingleton<RankManager>
{
    const string RankKey = "CurrentRank", ExperienceKey = "CurrentExperience";

    public List<RankItem> item = [];

    public static event Action? onChangeRank, onChangeExperience;

    public static List<RankItem> Item => Instance.item;

    public static int CurrentRank
    {
        get => Preferences.GetInt(RankKey);
        set => Preferences.Set(RankKey, value);
    }

    public static int CurrentExperience
    {
        get => Preferences.GetInt(ExperienceKey);
        set => Preferences.Set(ExperienceKey, value);
    }

    /// <summary>Null when the stored rank is not in the list.</summary>
    public static RankItem? CurrentItem => Existing?.item.ElementAtOrDefault(CurrentRank);

    /// <summary>Null at the last rank.</summary>
    public static RankItem? NextItem => Existing?.item.Skip(1).ElementAtOrDefault(RankToLeave);

    /// <summary>1 at the last rank, and above 1 when a rank-up has left more than the next one takes.</summary>
    public static float CurrentExperiencePercent =>
        NextItem is { } next ? (float)CurrentExperience / next.Experience : 1;

    /// <summary>A negative stored rank goes on from the first.</summary>
    static int RankToLeave => Math.Max(CurrentRank, 0);

    /// <summary>The threshold has to be passed; reaching it is not enough.</summary>
    public static bool PossibleNewRank(int addedXP) =>
        (float)((long)CurrentExperience + addedXP) > NextItem?.Experience;

    /// <summary>Raises the rank by one at most; what is left over counts towards the next.</summary>
    public static void AddExperience(int addedExperience)
    {
        if (NextItem is not { } next)
            return;
        bool promoted = PossibleNewRank(addedExperience);
        long held = (long)CurrentExperience + addedExperience;
        CurrentExperience = int.CreateSaturating(held - (promoted ? next.Experience : 0));
        if (promoted)
        {
            CurrentRank = RankToLeave + 1;
            onChangeRank?.Invoke();
        }
        onChangeExperience?.Invoke();
    }
}

namespace Skirmish.Game;

/// <summary>Shows the insignia of the player's rank in its object's image.</summary>
public sealed class RankView : Component
{
    Image icon = null!;

    protected override void Awake()
    {
        icon = Get<Image>();
        ChangeRank();
    }

    protected override void OnEnable() => RankManager.onChangeRank += ChangeRank;

    protected override void OnDisable() => RankManager.onChangeRank -= ChangeRank;

    public void ChangeRank()
    {
        if (RankManager.CurrentItem is { } rank)
            icon.Sprite = rank.Icon;
    }
}

/// <summary>Shows the way to the next rank as a filled bar.</summary>
public sealed class ExperienceView : Component
{
    Image icon = null!;

    protected override void Awake()
    {
        icon = Get<Image>();
        ChangeExperience();
    }

    protected override void OnEnable() => RankManager.onChangeExperience += ChangeExperience;

    protected override void OnDisable() => RankManager.onChangeExperience -= ChangeExperience;

    public void ChangeExperience() => icon.FillAmount = RankManager.CurrentExperiencePercent;
}

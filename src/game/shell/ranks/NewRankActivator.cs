namespace Skirmish.Game;

/// <summary>Leads on from the results: to the rank-up screen if there is a new rank, else to the next match.</summary>
public sealed class NewRankActivator : Component
{
    bool isSpent;

    /// <summary>Only the first call counts, so that a match's experience is never added twice.</summary>
    public void NextWindow()
    {
        if (isSpent)
            return;
        isSpent = true;
        int earned = PlayerScoreManager.Instance.FullXPCount();
        if (RankManager.PossibleNewRank(earned))
        {
            NewRankManager.Instance.ActiveMenu();
            return;
        }
        RankManager.AddExperience(earned);
        Scenes.Load(Scenes.ActiveIndex);
    }
}

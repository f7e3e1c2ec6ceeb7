/*
 * Copies the match's experience figures into whichever labels are assigned, on waking and again on
 * each call to Init or RefreshView.
 */
namespace Skirmish.Game;

/// <summary>The experience figures of the results menu.</summary>
public sealed class ExperienceInResultView : Component
{
    public Label? expKillsText, expHeadShotsText, expComboText, expText;

    protected override void Awake() => RefreshView();

    public void Init() => RefreshView();

    public void RefreshView()
    {
        var score = PlayerScoreManager.Instance;
        expKillsText?.Text = score.XPCount.ToString();
        expHeadShotsText?.Text = score.XPCountHeadShots.ToString();
        expComboText?.Text = ComboManager.ExperienceAmount.ToString();
        // The same total that is added to the player's rank.
        expText?.Text = score.FullXPCount().ToString();
    }
}

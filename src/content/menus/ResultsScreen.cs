/*
 * Lays out the end of a match: the score table on the left, and on the right the experience
 * earned, the player's standing and the button onwards. Build makes the tree once, and its title
 * is filled in each time the screen is shown. Experience ties the labels to the score manager
 * through a shared ExperienceInResultView.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The end of a match: the final table, and the experience that it earned.</summary>
static class ResultsScreen
{
    const float Width = 912, ExperienceWidth = 290;

    public static SceneObject Build(PlayerScoreManager score)
    {
        // Made ahead of the tree because the button needs it twice: NextWindow is its click
        // action, and the same instance is attached to it as a component.
        var next = new NewRankActivator();
        var screen = Dialog("ResultsMenu", "", Width,
            Row(
                    ScoreTable.Build(score).Growing(),
                    Column(
                            Experience(score),
                            Card("Standing", Ranks.Standing(56).Growing()).Padded(Theme.Medium, Theme.Medium),
                            Spacer(),
                            PrimaryButton("NextButton", "[next]", next.NextWindow, Icons.Next).With(next))
                        .Wide(ExperienceWidth))
                .Spaced(Theme.Large).Set<RowLayout>(row => row.Stretch = true));
        // The dialog is built with an empty title, as the placing is read from the score on each
        // showing and not at build time.
        return screen.Out(out Label title).Appearing().WhileShown(() =>
        {
            title.Text = Localizator.Localize(score.IsFirstPlace ? "[victory]" : "[match_over]");
            title.Color = score.IsFirstPlace ? Theme.Accent : Theme.Ink;
        });
    }

    static SceneObject Experience(PlayerScoreManager score)
    {
        // The score manager and the panel hold the same view. The out arguments below fill its
        // label fields as the rows are built.
        var view = score.experienceInResultView = new ExperienceInResultView();
        return Column(
                Row(Caption("[experience]"), Spacer(), Caption("[xp]")),
                Figure(Icons.Skull, "[xp_kills]", out view.expKillsText),
                Figure(Icons.HeadShot, "[xp_head_shots]", out view.expHeadShotsText),
                Figure(Icons.Fire, "[xp_combo]", out view.expComboText),
                Figure(Icons.Star, "[xp_bonus]", out _, $"×{PlayerScoreManager.MatchMultiplier}"),
                Divider(),
                Row(
                    Heading("[xp_total]").Aligned(Align.Left).Growing(),
                    Text("", Theme.TitleSize, Theme.Accent, bold: true).Out<Label>(out view.expText)))
            .Named("Experience").Padded(Theme.Medium, Theme.Medium).Backed(Theme.Card).With(view);
    }

    /// <summary>
    /// Figures that the view fills in start empty; the bonus row passes its fixed multiplier as
    /// text and discards the label.
    /// </summary>
    static SceneObject Figure(Sprite icon, string caption, out Label figure, string text = "") => Row(
            Icon(icon, 20, Theme.MutedInk),
            Text(caption, Theme.BodySize - 2).Aligned(Align.Left).Growing(),
            Text(text, bold: true).Out(out figure))
        .Spaced(Theme.Small + Theme.Tiny);
}

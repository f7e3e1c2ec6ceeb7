/*
 * Builds the promotion panel once and leaves its changing parts to an ExperienceController. Build
 * makes the two insignia and the bar first, then hands their images to the controller, while the
 * rank name and progress texts refresh themselves through Ranks.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The promotion: the old insignia, the new one, and the bar running over into the next rank.</summary>
static class RankUpScreen
{
    const float Width = 560;

    public static SceneObject Build(Action leave)
    {
        // The first rank's icon is only the initial sprite; the controller gets this Image as
        // previousRankImage.
        var former = Picture("PreviousRank", Ranks.All[0].Icon).Tinted(Color.White with { A = 0.55f });
        former.LocalScale = new(0.7f);
        var earned = Picture("NextRank", null)
            .With(new ButtonScaleManager { minScale = new(1.3f), maxScale = new(1.4f), time0 = 0.6f, time1 = 0.6f });
        // The out argument of Bar sets fill while the panel is being built, before the initializer
        // of ExperienceController reads it.
        return Overlay("RankUpMenu", Panel(
                "Panel",
                Text("[promoted]", Theme.DisplaySize, Theme.Accent, bold: true),
                Row(former, Icon(Icons.Next, Theme.Huge, Theme.MutedInk), Gap(Theme.Small), earned).High(190),
                Ranks.Name(Theme.TitleSize),
                Bar("RankUpBar", out var fill).High(14).Tinted(Theme.Hairline),
                Ranks.Progress(),
                PrimaryButton("RankUpButton", "[continue]", leave, Icons.Next).Wide(260)).Wide(Width))
            .Appearing().With(new ExperienceController
            {
                imageAnimation = fill,
                previousRankImage = former.Get<Image>(),
                nextRankImage = earned.Get<Image>(),
            });
    }
}

/*
 * Lays out a row of score badges with the match clock in the middle. Build makes one badge for
 * each combatant up to a cap, gives the first an accent frame and splits the list around Clock.
 * Badge also puts a CharactersView into match.Score.charactersViews, so the views are listed there
 * in the order in which the badges are made.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The top of the HUD: the match's clock between the badges of the combatants.</summary>
static class BadgeStrip
{
    const int MostBadges = 8;
    const float BadgeSize = 42;

    static readonly AnimationClip calm = new("Calm", 1);

    /// <summary>
    /// The pairs are time and value: the clip swells the text to 1.5 by 0.08 and is back at 1 by
    /// 0.6, while Redden's share peaks at 0.05.
    /// </summary>
    static readonly AnimationClip pulse = new AnimationClip("Pulse", 0.6f)
        .Scale(AnimationClip.Self, (0, 1), (0.08f, 1.5f), (0.6f, 1))
        .Drive<Label>(AnimationClip.Self, Redden, (0, 0), (0.05f, 1), (0.6f, 1));

    public static SceneObject Build(Match match)
    {
        // The added one counts the player: 5 bots give 6 badges, 7 bots give 8, and 11 bots still
        // give 8.
        SceneObject[] badges =
            [.. Enumerable.Range(0, Math.Min(match.BotCount + 1, MostBadges)).Select(_ => Badge(match.Score))];

        // The player spawns first, and so has the first badge.
        badges[0].Holding(Page("Own").Filling(-2).Backed(Theme.Accent, Plates.Frame));
        // Rounding up puts the odd badge on the left: 5 badges give a half of 3, so 3 stand before
        // the clock and 2 after it.
        int half = (badges.Length + 1) / 2;
        return Row([.. badges[..half], Clock(), .. badges[half..]]).Named("BadgeStrip").Spaced(Theme.Small);
    }

    static SceneObject Clock()
    {
        var lastSecond = new Transition(null, pulse.Name) { Trigger = TimerView.Trigger };
        var seconds = Text("", Theme.TitleSize, bold: true).Named("TimerText").Filling()
            .With(new Animator([new(calm), new(pulse)], lastSecond), new TimerView());
        return Box("Clock", seconds).Sized(92, 62).Backed(Theme.HudPanel);
    }

    static void Redden(Label label, float share) => label.Color = Color.Lerp(Theme.Ink, Theme.Danger, share);

    static SceneObject Badge(PlayerScoreManager score)
    {
        var crown = Icon(Icons.Crown, 24, Theme.Accent).Outlined().At(Align.Top, 0, -19).Hidden();
        var badge = Box(
                "Badge",
                Picture("Avatar", null).Sized(BadgeSize, BadgeSize).At(Align.Top).Out(out Image avatar),
                Icon(Icons.Skull, BadgeSize - Theme.Small).Outlined().At(Align.Top, 0, Theme.Tiny).Out(out Image death),
                Text("", Theme.CaptionSize, bold: true).Sized(BadgeSize, 20).At(Align.Bottom).Out(out Label kills),
                crown)
            .Sized(BadgeSize, 62).Backed(Theme.HudPanel, Plates.Rounded);
        score.charactersViews.Add(badge.Add(new CharactersView
        {
            crown = crown,
            avatarIcon = avatar,
            killText = kills,
            deathImage = death,
            colorAnimation = Theme.Danger,
            placeColor = Theme.Ink,
            firstPlaceColor = Theme.Accent,
        }));
        return badge;
    }
}

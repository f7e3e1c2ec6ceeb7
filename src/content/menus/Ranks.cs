using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The ladder of ranks, and the widgets that show the player's place on it.</summary>
public static class Ranks
{
    /// <summary>Each step's own cost. Four kills and two head shots earn 72, before any combo.</summary>
    static readonly int[] experience = [0, 60, 300, 450, 600, 800, 1000, 1250, 1500, 1800, 2200, 2800];

    public static List<RankItem> All { get; } =
        [.. Insignia.All.Zip(experience, (icon, cost) => new RankItem { icon = icon, experience = cost })];

    /// <summary>Insignia, name, bar and figures.</summary>
    public static SceneObject Standing(float insigniaSize)
    {
        var bar = Bar("ExperienceBar", out var fill).Tinted(Theme.Hairline);
        fill.Owner.Add<ExperienceView>();
        return Row(
            Picture("Insignia", All[0].Icon).Sized(insigniaSize, insigniaSize).With(new RankView()),
            Column(Name(Theme.BodySize).Aligned(Align.Left), bar, Progress().Aligned(Align.Left)).Growing());
    }

    public static SceneObject Name(float size) => Text("", size, bold: true).Named("RankName").With(new RankText(
        () => Localizator.GetString($"rank_{Math.Clamp(RankManager.CurrentRank, 0, All.Count - 1)}")));

    public static SceneObject Progress() => Caption("").Named("RankProgress").With(new RankText(
        () => Localizator.Localize(RankManager.NextItem is { } next
            ? $"{RankManager.CurrentExperience} / {next.Experience} [xp]"
            : "[top_rank]")));

    /// <summary>Keeps a label in step with the player's rank and experience.</summary>
    sealed class RankText(Func<string> text) : AbstractTextView
    {
        protected override void OnEnable()
        {
            RankManager.onChangeExperience += Refresh;
            Refresh();
        }

        protected override void OnDisable() => RankManager.onChangeExperience -= Refresh;

        void Refresh() => TextView.Text = text();
    }
}

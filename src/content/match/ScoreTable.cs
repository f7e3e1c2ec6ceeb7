/*
 * Defines the row of the score table and builds the table around an empty column of rows. Build
 * adds that column to score.listGrid, and the score manager gets the Row template separately, from
 * Match.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The table of all combatants by their kills, as the match and the results show it.</summary>
static class ScoreTable
{
    const int Places = 8;
    const float RowHeight = 38, PlaceWidth = 24, AvatarSize = 30, CountWidth = 76;

    public static readonly Template Row = new("ScoreRow", () => Line(
            Text("", bold: true).Wide(PlaceWidth).Out(out Label place),
            Picture("Avatar", null).Sized(AvatarSize, AvatarSize).Out(out Image avatar),
            NameText().Growing().Out(out Label name),
            Text("", bold: true).Wide(CountWidth).Out(out Label kills),
            Text("").Wide(CountWidth).Out(out Label deaths))
        .High(RowHeight).Backed(Theme.Card, Plates.Rounded).With(new ItemInfo
        {
            numberText = place,
            avatarIcon = avatar,
            nameText = name,
            killText = kills,
            deathText = deaths,
            playerColor = Theme.Accent,
            enemyColor = Theme.Ink,
        }));

    /// <summary>Its width comes from the layout around it.</summary>
    public static SceneObject Build(PlayerScoreManager score)
    {
        // Room for eight rows and the seven gaps between them, however many are filled: if
        // Theme.Tiny were 4, that is 8 * 42 - 4 = 332.
        var rows = Column().Named("Rows").Spaced(Theme.Tiny).High(Places * (RowHeight + Theme.Tiny) - Theme.Tiny);
        // Each call adds one more column, so one manager can serve several tables.
        score.listGrid.Add(rows);
        var heading = Line(
            Caption("[table_player]").Aligned(Align.Left).Growing(),
            Caption("[table_kills]").Wide(CountWidth),
            Caption("[table_deaths]").Wide(CountWidth));
        return Column(heading, rows).Named("ScoreTable");
    }

    /// <summary>
    /// Heading and rows share this padding and spacing, which keeps the count columns aligned. Row
    /// needs its qualifier because the template here has the same name.
    /// </summary>
    static SceneObject Line(params IEnumerable<SceneObject> cells) =>
        Widgets.Row(cells).Padded(Theme.Small, 0).Spaced(Theme.Small + Theme.Tiny);
}

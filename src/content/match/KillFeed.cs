/*
 * Makes the kill column and the template for its messages. Build hands both to
 * KillingInformationManager, and Match also lists the template in its pool.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The column of recent kills.</summary>
static class KillFeed
{
    const float Width = 190;

    /// <summary>
    /// Each run of the factory makes new widgets, so a panel holds only the label and icons of its
    /// own message.
    /// </summary>
    public static readonly Template Message = new("KillMessage", () =>
    {
        var kill = Picture("Kill", Icons.Kill).Sized(44, 22);
        var headShot = Icon(Icons.HeadShot, 24, Theme.Danger).Wide(44);
        var plate = Row(NameText(17, bold: true).Out(out Label killer), kill, headShot)
            .High(30).Padded(Theme.Small + Theme.Tiny, 0).Spaced(Theme.Small).Backed(Theme.Panel, Plates.Rounded);
        // The outer row pushes the plate to the right, so plates with names of different lengths
        // share one edge.
        var message = Row(plate).Aligned(Align.Right);
        return message.With(new KillingInformationPanel
        {
            killerName = killer,
            killImage = kill,
            headShotKillImage = headShot,
            canvasGroup = message.Add<Fader>(),
        });
    });

    public static SceneObject Build()
    {
        var feed = Column().Named("KillFeed").Wide(Width).Spaced(Theme.Tiny);
        return feed.With(new KillingInformationManager { messageTemplate = Message, killMessagePanel = feed });
    }
}

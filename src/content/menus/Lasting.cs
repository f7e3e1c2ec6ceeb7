/*
 * Creates the pause controller, the container of skins and the alert for a lost connection, each
 * on an object of its own outside the menus' shell.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The shell's objects that outlive the scene. The copies that a reload brings remove themselves.</summary>
static class Lasting
{
    const int AlertSortOrder = 50;

    public static void Build()
    {
        new SceneObject("PauseController").Add<PauseController>();
        new SceneObject("ItemContainer").Add(new ItemContainer { items = Armoury.Skins });

        var window = Row(Icon(Icons.NoConnection, color: Theme.Danger), Text("[no_connection]", bold: true))
            .Named("NoConnection").Padded(Theme.Large, Theme.Medium).At(Align.Top, y: Theme.Large)
            .Backed(Theme.Panel with { A = 1 }).Backed(Theme.Danger, Plates.Frame).Appearing().Hidden();
        // The view sits on the canvas while only the window is hidden. Its sort order of 50 is
        // above the menus' 10.
        Canvas("Alert", AlertSortOrder, window)
            .Add(new AlertView { type = NotificationType.NoInternet, WindowNoConnection = window });
    }
}

/*
 * Builds the briefing shown before a match: the objective, a grid of eight controls, and buttons
 * to leave or spawn. Control makes each card and picks the hint for this device, and KeyCap draws
 * the hints that are text.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The briefing before a match: its goal, and the controls of this device.</summary>
static class StartScreen
{
    const float Width = 800;

    /// <summary>
    /// Two cells and the small gap between them fill the width left after a large margin on either
    /// side. The spawn button takes the same width, matching a grid column.
    /// </summary>
    static readonly Vector2 cell = new((Width - 2 * Theme.Large - Theme.Small) / 2, 54);

    public static SceneObject Build(Action begin, Action leave) => Dialog("StartMenu", "[free_for_all]", Width,
            Row(Icon(Icons.Crown, color: Theme.Accent), Text("[objective]")).Aligned(Align.Left),
            Grid(2, cell,
                Control("[control_move]", "W A S D", () => KeyCap("[touch_stick]")),
                Control("[control_look]", "[key_mouse]", () => KeyCap("[touch_swipe]")),
                Control("[control_fire]", "[key_left_click]", () => Icon(Icons.Fire)),
                Control("[control_aim]", "[key_right_click]", () => Icon(Icons.Aim)),
                Control("[control_reload]", "R", () => Icon(Icons.Reload)),
                Control("[control_jump]", "[key_space]", () => Icon(Icons.Jump)),
                Control("[control_scores]", "Tab", () => Icon(Icons.ScoreList)),
                Control("[control_pause]", "Esc", () => Icon(Icons.Pause))),
            Gap(0),
            Row(
                Button("BackButton", "[back]", leave, Icons.Back),
                Spacer(),
                PrimaryButton("SpawnButton", "[spawn]", begin, Icons.Play).Wide(cell.X)))
        .Appearing();

    /// <summary>
    /// The touch hint comes as a function, so it is built only on a device with a touch screen;
    /// otherwise the key is shown.
    /// </summary>
    static SceneObject Control(string action, string key, Func<SceneObject> onScreen) => Card(
        "Control",
        Text(action).Aligned(Align.Left).Growing(),
        Device.Host.HasTouchScreen ? onScreen() : KeyCap(key));

    /// <summary>
    /// Also used for the touch hints of moving and looking, which are words and not icons.
    /// </summary>
    static SceneObject KeyCap(string caption) => Row(Text(caption, Theme.CaptionSize + 1, Theme.Accent, bold: true))
        .High(34).Padded(Theme.Small + Theme.Tiny, 0).Backed(Theme.Well, Plates.Rounded);
}

/*
 * Builds the lobby as a dialog with a header, four server entries and a bottom row to go back or
 * create a server. All entries share one join action, so the number of an entry affects only its
 * names, its label key and its button style. Joining and creating both end in the entered
 * callback.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The lobby. Every entry leads into the same match on this device, and the screen says so.</summary>
static class ServersScreen
{
    const float Width = 840, ModeWidth = 210, BotsWidth = 80, JoinWidth = 170;
    const int Servers = 4;

    public static SceneObject Build(int bots, Action entered, Action back)
    {
        var list = Column();
        // The combined delegate runs in order: Connect first, then entered. The list has to exist
        // by now because it carries the ConnectToServer component.
        Action join = list.Add<ConnectToServer>().Connect + entered;
        list.Holding(Enumerable.Range(1, Servers).Select(number => Entry(number, bots, join)));
        // The header repeats the column widths of Entry, and an empty box holds the place above
        // the join buttons. Change both together to keep the columns aligned.
        return Dialog("ServerList", "[servers]", Width,
                Row(
                        Caption("[server]").Aligned(Align.Left).Growing(),
                        Caption("[mode]").Aligned(Align.Left).Wide(ModeWidth),
                        Caption("[bots]").Wide(BotsWidth),
                        Box("Join").Wide(JoinWidth))
                    .Padded(Theme.Medium, 0),
                list,
                Caption("[offline_note]").Aligned(Align.Left),
                Row(
                    Button("BackButton", "[back]", back, Icons.Back),
                    Spacer(),
                    Button("CreateServerButton", "[create_server]", (() => Server.Instance.CreateServer()) + entered)))
            .Appearing().OnEscape(back.Invoke);
    }

    /// <summary>
    /// Entry 1 alone gets the primary button, named JoinButton without a number; the others are
    /// JoinButton2 to JoinButton4.
    /// </summary>
    static SceneObject Entry(int number, int bots, Action join) => Card(
        $"Server{number}",
        Icon(Icons.Signal, color: Theme.Good),
        Text("", bold: true).Aligned(Align.Left).Growing().With(new LabelWordSelector { key = $"server_{number}" }),
        Text("[free_for_all]", color: Theme.MutedInk).Aligned(Align.Left).Wide(ModeWidth),
        Text($"{bots}", color: Theme.MutedInk).Wide(BotsWidth),
        (number == 1 ? PrimaryButton("JoinButton", "[join]", join) : Button($"JoinButton{number}", "[join]", join))
            .Sized(JoinWidth, 44));
}

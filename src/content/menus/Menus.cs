/*
 * Creates the shell with its managers, builds the screens and connects them. Build first makes the
 * managers, then gives their methods to the screens as callbacks and stores each screen in its
 * manager's menu. StartOrResults and PauseMenu make the two menus that open over a match. In the
 * end all screens go onto one canvas.
 */
using Skirmish.Game.Localization;
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>Every screen around a match, and the managers that lead from one to the next.</summary>
static class Menus
{
    const int SortOrder = 10;

    /// <summary>The match is made first, so its controls have started when the settings are applied to them.</summary>
    public static void Build(Match match, SceneObject spectator)
    {
        Lasting.Build();
        Offers.Build(match.Root);
        // Some of these components are fetched again by type further down, so they must be on the
        // shell before that.
        var shell = new SceneObject("Shell").With(
            new ESCManager(), new NeverSleep(), new LanguageDetectorSettings(), new LocalizationManager(),
            new RankManager { item = Ranks.All }, new BlurStateManager { blur = spectator.Add<CameraBlur>() },
            new MenuOpenButton());
        var music = shell.AddChild("Music").With(
            new SoundSource { Loop = true, Group = Sounds.Mixer[Sounds.MusicVolume] },
            new MusicPlayer { clips = Music.Loops });
        match.Root.Add(new MusicOffInGame { audioSourceMusic = music.Get<SoundSource>() });

        // The managers come before any screen, since the screens refer to each other in a circle.
        // A delegate needs only the manager; its menu may be set later, as long as that is before
        // the first call.
        var (main, servers) = (shell.Add<MenuManager>(), shell.Add<ServerListManager>());
        var (pause, settings) = (shell.Add<PauseManager>(), shell.Add<SettingsManager>());
        var (rounds, rankUp) = (match.StartAndResults, shell.Add<NewRankManager>());
        Action leave = shell.Get<MenuOpenButton>().MenuLoad;

        var skins = SkinsScreen.Build(back: main.ActiveMenu).Hidden();
        // Combined delegates run from left to right, so the main menu closes before the next
        // screen opens. The cast is needed because C# cannot add two bare method groups.
        main.menu = MainMenu.Build(
            play: main.DeactiveMenu + (Action)servers.ActiveMenu,
            skins: main.DeactiveMenu + (Action)(() => skins.SetActive(true)),
            settings.ActiveMenu);
        servers.menu = ServersScreen.Build(
            match.BotCount, entered: rounds.ActiveMenu, back: servers.DeactiveMenu + (Action)main.ActiveMenu).Hidden();
        rounds.menu = StartOrResults(match, leave).Hidden();
        pause.menu = PauseMenu(pause, settings, leave).Hidden();
        settings.menu = SettingsScreen.Build(shell, match.TouchTrigger, settings.Back).Hidden();
        rankUp.menu = RankUpScreen.Build(leave).Hidden();

        // The start and results menu is left out here; its first page is reported as the briefing
        // in StartOrResults.
        Reporting.Screens(
            ("main_menu", main.menu), ("skins", skins), ("servers", servers.menu), ("pause", pause.menu),
            ("settings", settings.menu), ("rank_up", rankUp.menu));
        // Five screens share this page and its fader. Settings and rank-up stay outside it,
        // because they cover it and would otherwise fade along with it.
        var pages = Page("Pages", main.menu, skins, servers.menu, rounds.menu, pause.menu).Add<Fader>();
        Canvas("Menus", SortOrder, pages.Owner, settings.menu.Covering(pages), rankUp.menu.Covering(pages));
        var blur = shell.Get<BlurStateManager>();
        // Only the two menus that open over a running scene blur it, hold the time and show the
        // banner.
        foreach (var overMatch in (SceneObject[])[rounds.menu, pause.menu])
            overMatch.WhileShown(blur.Active, blur.Deactive).HoldingTime().ShowingBanner();
    }

    /// <summary>One menu for both ends of a match.</summary>
    static SceneObject StartOrResults(Match match, Action leave)
    {
        // Results start hidden, so the first opening shows the start page alone.
        var (start, results) = (StartScreen.Build(match.Begin, leave), ResultsScreen.Build(match.Score).Hidden());
        // Hiding the menu swaps the pages, so the next opening shows the results. Further closings
        // repeat the swap without effect.
        return Page("StartStatsMenu", start.Reported("briefing"), results.AskingForOffer()).WhileShown(hidden: () =>
        {
            start.SetActive(false);
            results.SetActive(true);
        });
    }

    /// <summary>
    /// However it closes, it takes the settings with it, so they never stand over a running match. Opened in the
    /// match's very last frame, it gives way to the results.
    /// </summary>
    static SceneObject PauseMenu(PauseManager pause, SettingsManager settings, Action leave) =>
        Dialog("PauseMenu", "[pause]",
                PrimaryButton("ResumeButton", "[resume]", pause.Back, Icons.Play),
                Button("SettingsButton", "[settings]", settings.ActiveMenu, Icons.Settings),
                Button("LeaveButton", "[leave_match]", leave, Icons.Quit))
            .Appearing().WhileShown(hidden: settings.Back)
            .WhileShown(() => TimerGameManager.onEndTime += pause.Back, () => TimerGameManager.onEndTime -= pause.Back);
}

/*
 * Plays whole rounds through the menus and checks after the steps that time, cursor and blur fit
 * the screen. AssertMenu and AssertMatchRuns describe the two opposite states, and the tests walk
 * between them by clicks and the Escape key. MenuTest supplies the game and the waiting after each
 * click, so the order of clicks is the order of screens.
 */
namespace Skirmish.Tests;

public class FlowTests : MenuTest
{
    /// <summary>Time, cursor, blur and the button that leads on.</summary>
    static void AssertMenu(string button, float timeScale)
    {
        Assert.Contains(button, Buttons);
        // Compared as one tuple, so that a failure shows all three values at once.
        Assert.Equal((timeScale, false, true), (Time.Scale, Input.CursorLocked, CameraBlur.Newest != null));
    }

    static void AssertMatchRuns()
    {
        Assert.Empty(Buttons.Intersect(["ResumeButton", "BackButton", "NextButton"]));
        Assert.Equal((1, true, null), (Time.Scale, Input.CursorLocked, CameraBlur.Newest));
    }

    [Fact]
    public void Three_matches_in_a_row_each_add_their_experience_once_however_fast_Next_is_clicked()
    {
        Launch();
        List<int> objects = [];
        (int, bool, int, int)[] matches = [(10, false, 0, 40), (10, true, 1, 20), (5, false, 1, 40)];
        // The bonus multiplies what is earned by 4. The first match gives 40. The second makes it
        // 80, of which the promotion uses 60 and leaves 20. The third adds 5 * 4 and ends at 40.
        foreach (var (earned, promoted, rank, held) in matches)
        {
            Click("PlayButton", "JoinButton");
            AssertMenu("SpawnButton", timeScale: 0);
            Click("SpawnButton");
            AssertMatchRuns();
            FinishMatch(earned);
            AssertMenu("NextButton", timeScale: 0);
            Assert.Contains($"{earned * 4}", Texts);

            // A second click comes before the next frame, and a third lands on whatever is there by then.
            var (next, place) = (Scenes.Find("NextButton")!.Get<Button>(), Ui.PointToClick("NextButton")!.Value);
            // The button and its place were looked up beforehand, because after this click the
            // screen may already be changing.
            Game.Click("NextButton");
            next.Click();
            InputFeed.Finger(0, down: true, place);
            InputFeed.Finger(0, down: false, place);
            Game.Wait(2.5);
            if (promoted)
            {
                AssertMenu("RankUpButton", timeScale: 0);
                Assert.Equal(20 / 300f, Scenes.Find("RankUpBar")!.FindBelow("Fill")!.Get<Image>().FillAmount, 0.001f);
                Click("RankUpButton");
            }

            AssertMenu("PlayButton", timeScale: 1);
            Assert.Equal((rank, held), (RankManager.CurrentRank, RankManager.CurrentExperience));
            // Counted at the main menu after each round. Equal counts show that a round leaves no
            // objects behind.
            objects.Add(Scenes.Objects.Count);
        }
        Assert.Contains("Corporal", Texts);
        Assert.Contains("40 / 300 XP", Texts);
        Assert.Single(objects.Distinct());
    }

    [Fact]
    public void Escape_pauses_and_resumes_a_match_and_takes_the_settings_with_it()
    {
        Launch();
        Click("PlayButton", "JoinButton");
        // Before the player has spawned, Escape must leave the spawn screen as it is.
        Escape();
        AssertMenu("SpawnButton", timeScale: 0);
        Click("SpawnButton");

        Escape();
        AssertMenu("ResumeButton", timeScale: 0);
        Click("SettingsButton", "BackButton", "ResumeButton");
        AssertMatchRuns();

        Escape();
        Click("SettingsButton");
        AssertMenu("ResetButton", timeScale: 0);
        // From settings opened over the pause, one Escape goes straight back to the match and not
        // to the pause menu.
        Escape();
        AssertMatchRuns();

        Escape();
        Click("LeaveButton");
        AssertMenu("PlayButton", timeScale: 1);
        EnterMatch();
        AssertMatchRuns();

        // With no time left, the match ends in the frame of the next key press.
        var timer = Scenes.Find<TimerGameManager>()!;
        timer.maxTime = 0;
        timer.ActivateTimer();
        Escape();
        Click("OfferCloseButton");
        AssertMenu("NextButton", timeScale: 0);
    }

    [Fact]
    public void Escape_quits_from_the_main_menu_but_not_from_what_opens_over_it()
    {
        Launch();
        // Each of these is left by Escape alone, which has to lead back to a reachable PlayButton
        // without quitting.
        foreach (string opener in new[] { "PlayButton", "SkinsButton", "AvatarButton", "NickNameField" })
        {
            Click(opener);
            Escape();
            Assert.Contains("PlayButton", Buttons);
        }
        // Settings opened from the main menu still offer their BackButton after Escape. Only the
        // next Escape, with nothing open, ends the game.
        Click("SettingsButton");
        Escape();
        Click("BackButton");
        Assert.False(Game.HasQuit);
        Escape();
        Assert.Equal(0, App.ExitCode);
    }
}

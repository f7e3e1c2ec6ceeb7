/*
 * Drives the game with random clicks, touches, keys, text, resizes and plug-in messages, and
 * checks that it neither faults nor gets stuck. The theory spends a budget of game time on fresh
 * launches, a new seed for each. Launch alternates a batch of random acts with AssertPlayable,
 * which uses only buttons that lead onward. The seed sets both the game and the input, so a
 * failing launch can be repeated from it.
 */
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>The real game under random input.</summary>
public class MonkeyTests
{
    /// <summary>
    /// Besides plausible events there are a cut-off object, a bare null, a reward beyond the range
    /// of a float and a method that does not exist. AssertPlayable takes the closing of an
    /// interstitial by its index, 1, so that entry must keep its place.
    /// </summary>
    static readonly (string Method, string Text)[] messages =
    [
        ("onAdEvent", """{"bannerType":"interstitial","event":"imp"}"""),
        ("onAdEvent", """{"bannerType":"interstitial","event":"closed"}"""),
        ("onAdEvent", """{"bannerType":"rewardedVideo","event":"success","data":{"reward":1e99}}"""),
        ("onAdEvent", "{\"bannerType\":["), ("onPolicyHandler", "null"), ("onShareHandler", """{"result":"error"}"""),
        ("onCrossClicked", ""), ("onInternetConnection", "false"), ("AdDisabledMessageHandler", "success"),
        ("AdEnabledMessageHandler", ""), ("onInterstitialLoaded", ""), ("noSuchMethod", ""),
    ];

    /// <summary>
    /// Order is priority, since the first name that can be clicked wins: what may lie on top, such
    /// as an ad or an offer, comes before the menu beneath it.
    /// </summary>
    static readonly string[] waysOn =
    [
        "AdCloseButton", "OfferCloseButton", "RankUpButton", "NextButton", "ResumeButton", "SpawnButton", "JoinButton",
        "BackButton", "PlayButton",
    ];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void No_input_throws_or_leads_to_a_dead_end(bool touch, bool ads)
    {
        float left = Effort.Choose(usual: 240, @long: 3600);
        // Runs with ads start at seed 1000, so they do not repeat the input of those without. A
        // launch that quits after 70 of 240 seconds leaves 170 for the next seeds.
        for (int seed = ads ? 1000 : 0; left > 0; seed++)
            left -= FreshRun.Call<float>(Launch, touch, ads, seed, left);
    }

    /// <summary>
    /// Returns the game time that it played; a stray click or key may quit before all of it has passed.
    /// </summary>
    static float Launch(bool touch, bool ads, int seed, float seconds)
    {
        using var game =
            new Driver(new DriverSettings { Seed = seed, Fps = 25, Device = new() { Touch = touch, Ads = ads } });
        var random = new Random(seed);
        game.WaitFor("PlayButton");

        while (Time.Now < seconds && !game.HasQuit)
        {
            for (int act = 0; act < 150 && !game.HasQuit; act++)
                Act(game, random, touch);
            if (!game.HasQuit)
                AssertPlayable(game, touch);
            Assert.Empty(game.Faults);
        }
        return Time.Now;
    }

    static void Act(Driver game, Random random, bool touch)
    {
        // A case whose guard fails lets its numbers fall to a later one. Without touch, 6 to 9
        // become key strokes, so keys get 7 chances in 20 instead of 3; 0 to 5 do the same when no
        // control can be reached.
        switch (random.Next(20))
        {
            case < 6 when Ui.ReachableControls().FindAll(name => name != "QuitButton") is { Count: > 0 } names:
                game.Click(names[random.Next(names.Count)]);
                break;
            case < 10 when touch:
                var at = new Vector2(random.NextSingle(), random.NextSingle());
                game.Touch(random.Next(4), random.Next(3) > 0, at.X, at.Y);
                break;
            case < 13:
                var key = random.GetItems(Enum.GetValues<Key>(), 1)[0];
                // Where the quit button can be clicked, Escape is only released, never pressed.
                // The random number is drawn first in either case, so the sequence stays the same.
                game.Key(key, down: random.Next(2) == 0 && !(key == Key.Escape && game.CanClick("QuitButton")));
                break;
            case 13:
                game.Mouse(random.Next(-900, 900), random.Next(-500, 500), random.NextDouble() / 3);
                break;
            case 14:
                // Up to eight characters from the whole 16-bit range, control characters and lone
                // surrogates included.
                game.Type(new string([.. Enumerable.Range(0, random.Next(9)).Select(_ => (char)random.Next(0x10000))]));
                break;
            case 15:
                game.Resize(random.Next(640, 3400), random.Next(360, 1500));
                break;
            case 16:
                game.Focus(random.Next(2) == 0);
                break;
            case 17:
                var (method, text) = messages[random.Next(messages.Length)];
                game.Message(method, text);
                break;
            default:
                game.Wait(random.NextDouble() * 4);
                break;
        }
    }

    /// <summary>From wherever it is, the buttons that lead on reach a match that runs.</summary>
    static void AssertPlayable(Driver game, bool touch)
    {
        // The random acts may have left the window without focus or an ad open. Losing focus and
        // regaining it gives a known state whatever came before, and the message then ends the ad.
        game.Focus(false);
        game.Focus(true);
        game.Message("onAdEvent", messages[1].Text);
        for (int tries = 0; tries < 30; tries++)
        {
            game.Wait(0.5);
            if (Array.Find(waysOn, game.CanClick) is not { } button)
                continue;
            Assert.False(Input.CursorLocked, $"The cursor is locked over {button}.");
            game.Click(button);
        }
        var state = game.State();
        // Play with a mouse needs a locked cursor and play by touch a free one, hence the
        // inequality. A button that leads on is accepted too, as the match may just have ended or
        // the player died.
        bool playing = state is { TimeScale: 1, Player: not null } && state.CursorLocked != touch && !Audio.Paused;
        Assert.True(playing || waysOn.Any(game.CanClick), $"Stuck at {string.Join(", ", state.Texts)}");
    }
}

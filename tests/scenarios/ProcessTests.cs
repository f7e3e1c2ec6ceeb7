/*
 * Starts the playtest tool as a separate process with a script file and reads what it prints. One
 * test compares the final states of equal and different seeds; the other kills the process at
 * random moments and loads the profile it left behind. Playtest builds the command for both, and
 * the caller disposes of the process.
 */
using System.Diagnostics;
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>The playtest tool as a process of its own.</summary>
public class ProcessTests : EngineTest
{
    [Fact]
    public void The_same_seed_and_script_give_the_same_match_and_another_seed_another()
    {
        const string Script =
            "wait 3\nclick PlayButton\nwait 1\nclick JoinButton\nwait 1\nclick SpawnButton\nfight 40\nstate\n";

        string[] matches = [.. new[] { 5, 5, 6 }.Select(seed =>
        {
            using var playtest = Playtest(Script, "--seed", $"{seed}");
            // Output is read to its end before the wait; a full pipe would otherwise block the
            // child, and the wait would never return.
            string output = playtest.StandardOutput.ReadToEnd();
            playtest.WaitForExit();
            Assert.Equal(0, playtest.ExitCode);
            return output[output.IndexOf("\"player\":")..output.IndexOf("\"java\":")];
        })];

        Assert.Equal(matches[0], matches[1]);
        Assert.NotEqual(matches[0], matches[2]);
    }

    [Fact]
    public void Killing_the_game_while_it_saves_never_loses_the_profile()
    {
        string profile = Device.Host.ProfileFolder;
        WriteFile("profile/preferences.json", """{"CurrentRank": 3}""");
        // The name gets its "a" and a second to be saved before STATE is printed. After that a "b"
        // comes and goes, 50,000 times, so the process is still saving when it is killed.
        string keepsSaving = "wait 3\nclick NickNameField\ntype a\nwait 1\nstate\n"
            + string.Concat(Enumerable.Repeat("type b\nwait 0.6\nkey Backspace tap\nwait 0.6\n", 50_000));
        var random = new Random(1);

        for (int kills = Effort.Choose(usual: 3, @long: 100); kills > 0; kills--)
        {
            using var playtest = Playtest(keepsSaving, "--profile", profile, "--fps", "10");
            while (!playtest.StandardOutput.ReadLine()!.StartsWith("STATE"))
                continue;
            // A random delay below 60 ms moves the kill to different points of a save.
            Thread.Sleep(random.Next(60));
            Assert.False(playtest.HasExited);
            playtest.Kill();
            playtest.WaitForExit();

            App.Start(Device.Host);
            Assert.Equal(3, RankManager.CurrentRank);
            // Rounds build on each other: one killed at "Playerab" lets the next type its "a"
            // after that, giving "Playeraba". The first "a" may never be lost.
            Assert.Matches("^Playera[ab]*$", NickNameManager.NickName);
        }
    }

    Process Playtest(string script, params string[] options) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, WriteFile("script.txt", script), .. options])
        {
            RedirectStandardOutput = true,
        })!;
}

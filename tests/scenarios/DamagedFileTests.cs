/*
 * Damages one input file per round, launches the game on it and checks that it plays or, for
 * configuration files, quits with a message naming the file. ForEachDamage makes the damaged
 * copies from the sound bytes and hands them to a check, which writes or serves them.
 * LaunchWithProgress first stores known player progress and verifies after the launch that it
 * survived. Each round starts again from the sound bytes, so damage does not add up.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Skirmish.Tests;

/// <summary>Launches the game on files damaged at random.</summary>
public sealed class DamagedFileTests : LaunchTest
{
    const string Progress = """
        {"CurrentRank": 3, "CurrentExperience": 40, "NickName": "Ada", "CurrentAvatar": 2}
        """;

    /// <summary>
    /// JSON literals that are valid but unexpected: wrong types, the limits of int, a number too
    /// large for double, an unfinished format string and empty containers.
    /// </summary>
    static readonly string[] strangeValues =
    [
        "null", "true", "0", "-1", "2147483647", "-2147483648", "1e999", "0.5",
        "\"\"", "\"error\"", "\"{0\"", "[]", "[[]]", "{}",
    ];

    /// <summary>
    /// Texts that upset the later stages: broken format items, lone brackets, markup, a null
    /// character and a very long word.
    /// </summary>
    static readonly string[] strangeTexts =
        ["", "{0", "{9}", "}", "[", "[nothing]", "&", "'", "\t", "\0", "<![CDATA[<color=#1]]>", new('W', 2000)];

    static int Rounds => Effort.Choose(usual: 3, @long: 60);

    [Theory]
    [InlineData("app_config.json")]
    [InlineData("zel_builds.txt")]
    [InlineData("zel_project.txt")]
    public void A_damaged_configuration_file_plays_or_quits_with_a_message(string file) =>
        ForEachDamage(File.ReadAllBytes(Data.PathOf(file)), damaged =>
        {
            // Damage must not send the request to another computer.
            string domain = Json.Parse(Encoding.UTF8.GetString(damaged)).At("ovi", "main_ovi_domain").Text;
            // A round is skipped when the damaged text still parses as an absolute address other
            // than that of the test server. Text that is no address is launched as usual.
            if (Uri.TryCreate(domain, UriKind.Absolute, out _) && domain != Server.Address)
                return;
            File.WriteAllBytes(Data.PathOf(file), damaged);
            var (played, exitCode, lines) = LaunchWithProgress();
            Assert.True(
                played || (exitCode == 1 && lines.Any(line => line.StartsWith("Error") && line.Contains(file))));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_remote_document_never_stops_the_game(bool isServed)
    {
        string shipped = Data.PathOf("default_storage_config.json");
        ForEachDamage(File.ReadAllBytes(shipped), damaged =>
        {
            // Either the server sends the damaged document or the shipped copy on disk is damaged.
            // In both cases the game must play, so quitting with a message is not enough here.
            if (isServed)
                Server.Reply = _ => LoopbackServer.Response(200, damaged);
            else
                File.WriteAllBytes(shipped, damaged);
            Assert.True(LaunchWithProgress().Played);
        });
    }

    [Theory]
    [InlineData("loc.xml", "(?<=<en>)[^<]+")]
    [InlineData("localization.tsv", @"\w+")]
    [InlineData("WORDS/EN.txt", @"\w+")]
    public void Damaged_texts_never_stop_the_game(string file, string piece)
    {
        ForEachDamage(File.ReadAllBytes(Path.Combine(ShippedResources, file)), damaged =>
        {
            ReplaceResource(file, damaged);
            var (played, _, lines) = LaunchWithProgress();
            Assert.True(played);
            // A file that no longer ends in </body> was cut or broken at its end, so the loader
            // has to report it. Other damage may leave a readable file, so nothing is demanded of
            // the log then.
            if (file == "loc.xml" && !damaged.AsSpan().TrimEnd("\r\n"u8).EndsWith("</body>"u8))
                Assert.Contains(lines, line => line.StartsWith("Error: Localizator: Can't load loc file!"));
        }, WithStrangeTexts);

        // Each match of the pattern has an even chance of being replaced. In loc.xml the pattern
        // covers just the English texts, so this twist leaves the tags themselves alone.
        byte[] WithStrangeTexts(byte[] sound, Random chance) => Encoding.UTF8.GetBytes(Regex.Replace(
            Encoding.UTF8.GetString(sound), piece,
            found => chance.Next(2) == 0 ? found.Value : strangeTexts[chance.Next(strangeTexts.Length)]));
    }

    [Fact]
    public void Damaged_preferences_are_used_as_far_as_they_go_or_kept_aside()
    {
        // This launch lets the game write a preferences file of its own, which then serves as the
        // sound copy.
        LaunchWithProgress();
        ForEachDamage(File.ReadAllBytes(PreferencesFile), damaged =>
        {
            File.WriteAllBytes(PreferencesFile, damaged);
            // Uses Launch directly, because LaunchWithProgress would overwrite the damaged file
            // with good progress.
            Assert.True(Launch().Played);
            bool isKeptAside =
                Directory.GetFiles(Profile, "*.unreadable*").Any(f => File.ReadAllBytes(f).SequenceEqual(damaged));
            // If the file was not set aside, it counts as read, and a rank that is still 3 in the
            // damaged text must also be 3 after the game has run.
            if (!isKeptAside && Json.Parse(Encoding.UTF8.GetString(damaged)).At("CurrentRank").JsonText == "3")
                Assert.Equal("3", Stored("CurrentRank"));
        });
    }

    (bool Played, int? ExitCode, List<string> Lines) LaunchWithProgress()
    {
        WritePreferences(Progress);
        var outcome = Launch();
        Assert.Equal(("3", "40", "Ada"), (Stored("CurrentRank"), Stored("CurrentExperience"), Stored("NickName")));
        return outcome;
    }

    /// <summary>
    /// The fixed seed repeats the same damage on each run, so a failure can be reproduced. Rounds
    /// 0, 3, 6 and so on get wrong bytes and the others the twist; the usual three rounds make one
    /// and two. Failed assertions are exceptions too, so they are caught and reported with the
    /// damaged text.
    /// </summary>
    static void ForEachDamage(byte[] sound, Action<byte[]> check, Func<byte[], Random, byte[]>? twist = null)
    {
        twist ??= WithStrangeValues;
        var chance = new Random(1);
        for (int round = 0; round < Rounds; round++)
        {
            byte[] damaged = round % 3 == 0 ? WithWrongBytes(sound, chance) : twist(sound, chance);
            if (Record.Exception(() => check(damaged)) is { } failure)
                Assert.Fail($"Round {round}: {failure.Message}\n{Encoding.UTF8.GetString(damaged)}");
        }
    }

    /// <summary>
    /// Cuts the file off, replaces one byte, or continues from a nearby place. At 100, an offset of
    /// -10 repeats bytes 90 to 99, and +10 drops bytes 100 to 109; the clamp keeps the slice inside
    /// the file. The input must not be empty.
    /// </summary>
    static byte[] WithWrongBytes(byte[] sound, Random chance)
    {
        int at = chance.Next(sound.Length);
        return chance.Next(3) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], (byte)chance.Next(256), .. sound[(at + 1)..]],
            _ => [.. sound[..at], .. sound[Math.Clamp(at + chance.Next(-40, 40), 0, sound.Length)..]],
        };
    }

    static byte[] WithStrangeValues(byte[] sound, Random chance)
    {
        var root = JsonNode.Parse(sound)!;
        var nodes = Below(root).ToArray();
        // Picks one node plus one for each full twenty: 60 nodes give 4. GetItems can draw the
        // same node twice, and Distinct keeps it from being replaced twice.
        foreach (var node in chance.GetItems(nodes, 1 + nodes.Length / 20).Distinct())
            node.ReplaceWith(JsonNode.Parse(strangeValues[chance.Next(strangeValues.Length)]));
        return Encoding.UTF8.GetBytes(root.JsonText);

        // Lists the nodes below the root, which itself has no parent to be replaced in. OfType
        // drops JSON nulls, which are null references here. The caller turns the result into an
        // array before changing the tree.
        static IEnumerable<JsonNode> Below(JsonNode node) =>
            node.Items.Concat(node.Members.Select(member => member.Value))
            .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }
}

/*
 * Checks the text commands that drive the game. Run starts an offline Driver, feeds the script to
 * Script line by line and returns whether all commands succeeded. Effects are then read from
 * Input, and answers from the shared output writer.
 */
using System.Text.Json;
using Skirmish.Playtest;

namespace Skirmish.Tests;

public sealed class ScriptTests : IDisposable
{
    readonly StringWriter output = new();
    Driver? driver;

    [Fact]
    public void Commands_reach_the_game_as_input_and_state_answers_in_one_line()
    {
        // Comments and blank lines are skipped, and tabs separate words too, but typed text keeps
        // its double space. Mouse moves are relative with y pointing down, so -20 ends at 20.
        // Touch positions are fractions of the screen: 0.25 of 1280 is 320.
        Assert.True(Run("# hold on\nkey W\tdown\n\nmouse 30 -20 0.1\ntouch 2 down 0.25 0.5\ntype a  b\nstate"));

        Assert.True(Input.IsHeld(Key.W));
        Assert.Equal(0, Vector2.Distance(new(30, 20), Input.MousePosition), 0.01f);
        Assert.Equal(new Vector2(320, 360), Input.FindTouch(2)?.Position);
        Assert.Equal("a  b", Input.Typed);
        using var state = JsonDocument.Parse(output.ToString()["STATE ".Length..]);
        Assert.Equal(Scenes.Objects.Count, state.RootElement.GetProperty("objects").GetInt32());
    }

    [Fact]
    public void On_a_touch_device_the_mouse_is_one_finger()
    {
        Assert.True(Run("mouse 10 -10 0\nbutton left down\nmouse 30 -20 0", touch: true));

        Assert.Equal(new Vector2(40, 30), Assert.Single(Input.Touches.ToArray()).Position);
        Assert.False(Input.IsHeld(Key.MouseLeft));
    }

    /// <summary>
    /// .NET parsing would accept "NaN" as a number and "3" as an enum value, so both need a check
    /// of their own. The state command on the second line must not run after the failure.
    /// </summary>
    [Theory]
    [InlineData("dance")]
    [InlineData("wait NaN")]
    [InlineData("wait -1")]
    [InlineData("key 3 tap")]
    [InlineData("click NoSuchButton")]
    [InlineData("screenshot without-a-window.png")]
    public void A_command_that_fails_ends_the_script(string command)
    {
        Assert.False(Run($"{command}\nstate"));
        Assert.StartsWith("FAILED at line 1", output.ToString());
        Assert.DoesNotContain("STATE", output.ToString());
    }

    public void Dispose() => driver?.Dispose();

    /// <summary>
    /// Call this once per test, because Dispose reaches just the driver created last.
    /// </summary>
    bool Run(string script, bool touch = false)
    {
        driver = new(new DriverSettings { Offline = true, Device = new() { Touch = touch } });
        return new Script(driver, output).Run(new StringReader(script));
    }
}

/*
 * Drives a toggle group, a slider and a text field with simulated input and compares the values
 * they report with an exact list, so a repeated or needless report fails as well.
 */
namespace Skirmish.Tests;

public class UiControlTests : UiTest
{
    static readonly Rect place = new(100, 0, 200, 40);

    [Fact]
    public void A_group_switches_the_old_toggle_off_first_and_never_has_none_on()
    {
        var group = Place(new ToggleGroup());
        List<string> changes = [];
        Put(new Toggle { IsOn = true, Group = group }, place).Changed += on => changes.Add($"old {on}");
        Put(new Toggle { Group = group }, place with { Y = 100 }, "New").Changed += on => changes.Add($"new {on}");
        Click("New");
        Click("New");

        // The handlers are attached after IsOn is set, so the starting state isn't listed. The
        // second click on the toggle that is already on must change nothing.
        Assert.Equal(["old False", "new True"], changes);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits_and_reports_only_changes()
    {
        List<float> values = [];
        var slider = Put(new Slider { Min = -40, Max = 0 }, place);
        slider.Changed += values.Add;
        Mouse(true, 150, 10);
        Mouse(true, 150, 300);
        Mouse(false, 900, 300);
        RunFrames(3);
        slider.Value = float.NaN;

        // At x = 150 the pointer is a quarter along, so -40 + 0.25 * 40 = -30. Moving only in y
        // adds nothing, 900 is held at Max, and NaN becomes Min.
        Assert.Equal([-30, 0, -40], values);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.MouseLeft)]
    public void A_field_takes_typing_from_a_click_until_the_edit_is_ended(Key ending)
    {
        List<string> results = [];
        var field = Put(new TextField { Text = "Jo", MaxLength = 5 }, place);
        field.EditEnded += results.Add;
        Type("early");
        Click("TextField");
        // Backspace removes the whole emoji and the line break is ignored. After "Jo<b" one place
        // is left: the second emoji needs two and is refused, ">" fits, and "!" comes too late.
        Type("😀\b\n<b😀>!");
        InputFeed.Mouse(new(900, 500), default);
        InputFeed.Key(ending, true);
        RunFrames();
        // An Escape that ends the edit must not also reach the game as a key press.
        Assert.False(Input.WasPressed(Key.Escape));
        Type("\b");

        Assert.Equal(["Jo<b>"], results);
        Assert.Equal("Jo<b>", field.Text);
    }
}

/*
 * Checks the path of a skin from its stored id to the screen. ItemContainer queues requests for
 * skins by id and answers them in later steps, so callers can ask before a container exists, and
 * tests must run frames before they look. SkinSelector builds the list of toggles and stores the
 * pick under "weapon_skin"; SkinLoader reads that id and colours the weapon.
 */
namespace Skirmish.Tests;

public class SkinTests : EngineTest
{
    static ItemSkin Skin(string id) => new() { id = id, defaultSkin = new() { Color = Color.Red } };

    [Fact]
    public void Requests_wait_for_a_step_and_are_served_fifty_at_a_time_past_a_failure()
    {
        List<int> served = [];
        ItemContainer.RequestItem("a", _ => throw new InvalidOperationException("broken"));
        foreach (int i in Enumerable.Range(1, 59))
            ItemContainer.RequestItem("a", _ => served.Add(i));
        Place(new ItemContainer());
        // A second container must not double the rate: the limit of fifty applies to the shared
        // queue.
        Place(new ItemContainer());

        // With time stopped no step runs, so the queue has to stay untouched.
        Time.Scale = 0;
        RunFrames();
        Assert.Empty(served);
        Time.Scale = 1;
        RunFrames();
        // The first batch of fifty holds the throwing request and numbers 1 to 49. The failure
        // uses up a place but does not stop the batch, and the next one serves 50 to 59 in order.
        Assert.Equal(49, served.Count);
        RunFrames();
        Assert.Equal(Enumerable.Range(1, 59), served);
        Assert.Contains("InvalidOperationException: broken", Logged);
    }

    /// <summary>
    /// A blank stored id is replaced by the default "a", which is also saved. An id that matches no
    /// skin stays stored and leaves both toggles off, so the first announcement is the click on
    /// "b".
    /// </summary>
    [Theory]
    [InlineData(" ", "a", "a a b")]
    [InlineData("b", "b", "b")]
    [InlineData("gone", "gone", "b")]
    public void The_list_switches_the_equipped_skin_on_and_stores_a_pick(
        string stored, string equipped, string announced)
    {
        Preferences.Set("weapon_skin", stored);
        Place(new ItemContainer { items = [Skin("b"), Skin("a")] });
        List<string> selected = [];
        // The container does not know "unknown", so it gets no entry. The others follow the order
        // of the selector, default first, and not that of the container.
        var list = Place(new SkinSelector
        {
            defaultSkin = new("a", null),
            itemSkins = [new("unknown", null), new("b", null)],
            group = Place(new ToggleGroup()),
            abstractProfileBase = new PrefsProfileBase(),
            entryTemplate = new("Entry", () =>
                Place(new SkinView { itemToggle = Place(new Toggle()), icon = new() }).Owner),
            onSelectItem = item => selected.Add(item.id),
        });
        RunFrames();
        var entries = list.Owner.GetAllBelow<SkinView>();
        Assert.Equal(
            [("a", equipped == "a"), ("b", equipped == "b")], entries.Select(e => (e.svd.Id, e.ItemToggle.IsOn)));
        Assert.Equal(equipped, Preferences.GetString("weapon_skin"));

        entries[1].ItemToggle.Click();
        Assert.Equal(("b", announced), (Preferences.GetString("weapon_skin"), string.Join(' ', selected)));
    }

    /// <summary>
    /// The Snow pair gives green in that scene, and other scenes fall back to the red default. An
    /// id without a skin leaves the white of the new material.
    /// </summary>
    [Theory]
    [InlineData("a", "Snow", "00FF00")]
    [InlineData("a", "Other", "FF0000")]
    [InlineData("gone", "Snow", "FFFFFF")]
    public void A_weapon_wears_the_equipped_skin_for_its_scene(string stored, string scene, string color)
    {
        var skin = Skin("a");
        skin.skinScenePairs.Add(new("Snow", new() { Color = Color.Green }));
        Preferences.Set("weapon_skin", stored);
        // The renderer is created outside the scene so that the test can read its material after
        // Boot. It sits on a child of the weapon, so the skin has to reach renderers below the
        // skinned object.
        var barrel = new MeshRenderer(null!, new());
        Boot(new Scene(scene, () =>
        {
            Place(new ItemContainer { items = [skin] });
            var weapon = Place(new SelectableWeapon());
            weapon.Owner.AddChild("Barrel").Add(barrel);
            Place(new SkinLoader { abstractProfileBase = new PrefsProfileBase(), skinnedObject = weapon });
        }));
        Assert.Equal(color, barrel.Material.Color.HexDigits);
    }
}

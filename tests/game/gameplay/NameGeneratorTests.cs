/*
 * Tests the name generator by itself, without the engine: names from the default generator and
 * from a sample too small to supply enough of them.
 */
namespace Skirmish.Tests;

public class NameGeneratorTests
{
    [Fact]
    public void Names_are_unique_capitalised_and_of_a_fitting_length()
    {
        var generator = NameGenerator.CreateDefault();

        string[] names = [.. Enumerable.Range(0, 500).Select(_ => generator.GetNextName())];

        Assert.Distinct(names);
        // One capital and 3 to 10 small letters make 4 to 11 in all.
        Assert.All(names, name => Assert.Matches(@"^\p{Lu}\p{Ll}{3,10}$", name));
    }

    [Fact]
    public void A_used_up_chain_still_gives_unique_names()
    {
        // The only sample long enough is abcd, where each letter has a single successor. The chain
        // can thus give just Abcd, and the other 19 names must be made unique in another way.
        var generator = new NameGenerator([" abcd , x "], order: 1, minLength: 4);

        string[] names = [.. Enumerable.Range(0, 20).Select(_ => generator.GetNextName())];

        Assert.Equal("Abcd", names[0]);
        Assert.Distinct(names);
        Assert.All(names, name => Assert.True(name.Length >= 4));
    }
}

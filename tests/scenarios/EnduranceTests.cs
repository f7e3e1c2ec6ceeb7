/*
 * Plays several matches in one driver and, after each, samples the scene's object count and the
 * number of static listeners, with a weak reference to the level. A count that moves between later
 * matches, or an older level that survives a collection, fails the test.
 */
using System.Reflection;
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>The real game over many matches.</summary>
public class EnduranceTests
{
    [Fact]
    public void Match_after_match_leaves_nothing_behind()
    {
        using var game = new Driver(new DriverSettings { Fps = 25 });
        List<(int Objects, int Listeners)> counts = [];
        List<WeakReference> levels = [];

        for (int match = Effort.Choose(usual: 4, @long: 30); match > 0; match--)
        {
            game.EnterMatch();
            levels.Add(Level());
            game.Fight(120.2);
            game.LeaveResults();
            game.Wait(3);
            counts.Add((game.State().Objects, StaticListeners()));
        }
        GC.Collect();

        // The first match leaves the offer window, which is kept for reuse. The last level may still be cached.
        Assert.Single(counts.Skip(1).Distinct());
        Assert.All(levels.SkipLast(1), level => Assert.False(level.IsAlive));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The lookup has a method of its own, so that no strong reference to the level stays in the
    /// test's frame during the collection.
    /// </summary>
    static WeakReference Level() => new(Scenes.Find("Depot"));

    /// <summary>
    /// Counts handlers, not fields: an event with three handlers adds 3, an unset one 0.
    /// </summary>
    static int StaticListeners() => new[] { typeof(App), typeof(Weapon) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}

/*
 * Checks how earned experience turns into ranks. RankManager keeps the rank and experience in
 * Preferences and takes its thresholds from the placed item list, where the entry after the
 * current rank holds the amount needed to leave it. The tests set the stored state, add
 * experience, then compare the state, the bar and the order of events.
 */
namespace Skirmish.Tests;

public class RankTests : EngineTest
{
    /// <summary>
    /// From rank 0 the threshold is 100: 0 + 350 leaves 250 at rank 1, and 250 / 200 gives a bar of
    /// 1.25. At the last rank, or beyond it, experience is ignored and no event is raised. Rank -5
    /// counts as 0. With int.MaxValue held, adding 500 and taking off 100 would overflow, so the
    /// remainder is capped at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 10, 0, 100, 1, "experience")] // reaching the threshold is not enough
    [InlineData(0, 100, 1, 1, 1, 0.005f, "rank experience")]
    [InlineData(0, 0, 350, 1, 250, 1.25f, "rank experience")] // one rank at a time; the rest carries over
    [InlineData(1, 250, 0, 2, 50, 1, "rank experience")]
    [InlineData(2, 50, 999, 2, 50, 1, "")]
    [InlineData(int.MaxValue, 0, 999, int.MaxValue, 0, 1, "")]
    [InlineData(-5, 0, 150, 1, 50, 0.25f, "rank experience")]
    [InlineData(0, int.MaxValue, 500, 1, int.MaxValue, int.MaxValue / 200f, "rank experience")]
    public void Experience_past_the_threshold_raises_the_rank(
        int rank, int held, int earned, int newRank, int left, float bar, string announced)
    {
        Place(new RankManager { item = [new(), new() { experience = 100 }, new() { experience = 200 }] });
        (RankManager.CurrentRank, RankManager.CurrentExperience) = (rank, held);
        List<string> events = [];
        RankManager.onChangeRank += () => events.Add("rank");
        RankManager.onChangeExperience += () => events.Add("experience");

        // This must be asked before AddExperience, which changes the stored values that the answer
        // depends on.
        Assert.Equal(newRank != rank, RankManager.PossibleNewRank(earned));
        RankManager.AddExperience(earned);

        Assert.Equal((newRank, left), (Preferences.GetInt("CurrentRank"), Preferences.GetInt("CurrentExperience")));
        Assert.Equal((bar, announced), (RankManager.CurrentExperiencePercent, string.Join(' ', events)));
    }

    [Fact]
    public void Without_ranks_nothing_is_added_and_the_bar_is_full()
    {
        RankManager.AddExperience(500);
        Place(new RankManager());
        RankManager.AddExperience(500);
        Assert.Equal((0, 1f), (RankManager.CurrentExperience, RankManager.CurrentExperiencePercent));
        Assert.Null(RankManager.CurrentItem);
    }
}

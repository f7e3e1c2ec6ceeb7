namespace Skirmish.Content;

/// <summary>The analytics events of screens and offers, and the words that they carry.</summary>
static class Reporting
{
    /// <summary>The words for where an offer was reached from, and for which offer it is.</summary>
    public const string Place = "place", Name = "name";

    public static void Screens(params IEnumerable<(string Name, SceneObject Screen)> screens)
    {
        foreach (var (name, screen) in screens)
            screen.Reported(name);
    }

    extension(SceneObject screen)
    {
        /// <summary>Sends "show_" and its name whenever it appears; offers then count as from the place.</summary>
        public SceneObject Reported(string name, string? place = null) => screen.With(new CustomEnableAnalyticsSender
        {
            eventName = $"show_{name}",
            parameters = place == null ? null : new() { pairs = [new(Place, place)] },
        });

        /// <summary>The close goes at once: a delay would count game time, which the results have stopped.</summary>
        public SceneObject ReportedAsOffer() => screen.With(
            new CustomEnableAnalyticsSender { eventName = "show_offer", paramKeys = [Name, Place] },
            new CustomDisableAnalyticsSender { eventName = "close_offer", paramKeys = [Name, Place], delay = 0 });
    }
}

namespace Skirmish.Game;

/// <summary>What to do for one language.</summary>
public abstract class Selector
{
    public DeviceLanguage language;

    public DeviceLanguage Language => language;

    public abstract void Select();

    /// <summary>The first entry for the language, else the first for English, else null.</summary>
    public static T? GetSelectedOrDefault<T>(IReadOnlyList<T> selectors, DeviceLanguage l) where T : Selector =>
        selectors.FirstOrDefault(entry => entry.Language == l)
        ?? selectors.FirstOrDefault(entry => entry.Language == DeviceLanguage.English);
}

/// <summary>Shows a window's layout for the app's language and hides its other layouts.</summary>
public sealed class WindowLocalizationChanger : Component
{
    public List<ViewSettings> views = [];

    protected override void OnEnable()
    {
        LanguageDetectorSettings.onLanguageSet += Select;
        Select(LanguageDetectorSettings.CurrentAppLanguage);
    }

    protected override void OnDisable() => LanguageDetectorSettings.onLanguageSet -= Select;

    public void Select(DeviceLanguage l)
    {
        views.ForEach(view => view.Deselect());
        Selector.GetSelectedOrDefault(views, l)?.Select();
    }

    /// <summary>The objects of one language's layout.</summary>
    public sealed class ViewSettings : Selector
    {
        public SceneObject[] enabledObjects = [];

        public override void Select() => SetState(enabledObjects, true);

        public void Deselect() => SetState(enabledObjects, false);

        public static void SetState(IEnumerable<SceneObject> collection, bool state) => collection.SetActive(state);
    }
}

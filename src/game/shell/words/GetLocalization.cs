/*
 * Looks up a key through LocalizationManager and writes the text into the label, once at Start and
 * again at each LanguageChange. The handler is attached in Awake and detached in OnDestroy,
 * because the static event would otherwise go on calling a destroyed component.
 */
namespace Skirmish.Game.Localization;

/// <summary>Shows a key's text from the sheet in its object's label.</summary>
public sealed class GetLocalization : Component
{
    public required string localizationKey;
    public bool valueOnly, toUpper;

    // Not used.
    public bool localize;
    public Language language;

    public string text { get; private set; } = "";

    protected override void Awake() => LocalizationManager.LanguageChange += OnLanguageChange;

    protected override void Start() => OnLanguageChange(LocalizationManager.language);

    protected override void OnDestroy() => LocalizationManager.LanguageChange -= OnLanguageChange;

    public void OnLanguageChange(Language newLanguage)
    {
        if (valueOnly)
            return;
        // The property keeps the sheet's own casing, and only the label gets capitals. A key
        // without a text blanks the label.
        text = LocalizationManager.GetWord(localizationKey);
        Get<Label>().Text = toUpper ? text.ToUpperInvariant() : text;
    }
}

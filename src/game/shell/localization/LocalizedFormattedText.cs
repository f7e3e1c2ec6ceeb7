namespace Skirmish.Game;

/// <summary>Localizes its label and fills its placeholders whenever it is enabled.</summary>
public sealed class LocalizedFormattedText : AbstractTextView
{
    public LocalizeSettings settings = new();

    protected override void OnEnable() => TextView.Text = settings.Localize(TextView.Text);
}

/// <summary>What goes into a localized text's numbered placeholders, and the text's letter case.</summary>
public class LocalizeSettings
{
    public List<TextProvider> providers = [];
    public bool upperText, firstToUpper;

    public virtual string Localize(string value) => TextFormat.Cased(
        TextFormat.Filled(Localizator.Localize(value), [.. GetTextFromProviders(providers)]), upperText, firstToUpper);

    public static List<string> GetTextFromProviders(List<TextProvider> provs) =>
        provs.ConvertAll(provider => provider.GetText());
}

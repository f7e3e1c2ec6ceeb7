namespace Skirmish.Game;

/// <summary>The objects of one language.</summary>
public sealed class LanguageSpecificObjects
{
    public SceneObject[] objects = [];
    public DeviceLanguage language;

    public void SetActive(bool value) => objects.SetActive(value);

    public bool Match(DeviceLanguage lang) => lang == language;
}

/// <summary>Once, shows the group of the device's exact language, or else the default one.</summary>
public sealed class LanguageBasedSelector : Component
{
    public List<LanguageSpecificObjects> languageSpecificObjects = [];
    public DeviceLanguage defaultLanguage = DeviceLanguage.English;

    protected override void Start()
    {
        languageSpecificObjects.ForEach(group => group.SetActive(false));
        (GroupOf(Device.Language) ?? GroupOf(defaultLanguage))?.SetActive(true);
    }

    LanguageSpecificObjects? GroupOf(DeviceLanguage language) =>
        languageSpecificObjects.Find(group => group.Match(language));
}

/// <summary>Of a component's Chinese and general variants, removes the one that does not apply.</summary>
public sealed class ChinaComponentChangerController : Component
{
    public Component? componentUN, componentChina;

    protected override void Start() => SetDataChina();

    public void SetDataChina()
    {
        if (componentUN.Exists)
            (LanguageDetectorSettings.IsChina ? componentUN : componentChina)?.Destroy();
    }
}

namespace Skirmish.Game.GameDev.Extensions.OviInspectorParse;

/// <summary>A component that applies one of the offers' remote settings to its scene.</summary>
public abstract class OviBaseBehaviour : Component
{
    /// <summary>The setting's keys, separated by "/".</summary>
    public string oviDataKey = "ShowObject";

    public bool ActivateOnEnable = true;

    public void Activate()
    {
        try
        {
            SetValue(oviDataKey);
        }
        catch (NoRemoteConfigurationException absent)
        {
            Log.Error(absent.Message);
        }
    }

    protected abstract void SetValue(string oviKey);

    protected override void OnEnable()
    {
        if (ActivateOnEnable)
            Activate();
    }

    protected static void Switch(bool active, params IEnumerable<SceneObject?> objects)
    {
        foreach (var present in objects.Where(candidate => candidate.Exists))
            present!.SetActive(active);
    }
}

/// <summary>Switches objects on when the setting is true, and otherwise off.</summary>
public sealed class OviBoolEnable : OviBaseBehaviour
{
    public SceneObject?[] obj = [];

    protected override void SetValue(string oviKey) => Switch(OviParseData.GetElementData(oviKey).Bool ?? false, obj);
}

public delegate void SetStringEvent(string value);

/// <summary>Hands the setting's text to whoever the scene has bound.</summary>
public sealed class OviCustomDataSet : OviBaseBehaviour
{
    public SetStringEvent OnSetStringEvent = _ => { };

    protected override void SetValue(string oviKey) => OnSetStringEvent(OviParseData.GetElement(oviKey));
}

public sealed record ObjectKey(SceneObject? SceneObject, string Key);

/// <summary>Switches on the objects whose key the setting names, and the others off.</summary>
public sealed class OviEnableObject : OviBaseBehaviour
{
    public ObjectKey[] objectKeys = [new(null, "Cross"), new(null, "text")];

    protected override void SetValue(string oviKey)
    {
        string chosen = OviParseData.GetElement(oviKey);
        foreach (var (target, key) in objectKeys)
            Switch(key.Equals(chosen, StringComparison.InvariantCultureIgnoreCase), target);
    }
}

/// <summary>Shows the setting's member for the device's language in the label on its object.</summary>
public sealed class OviTextChanger : OviBaseBehaviour
{
    const string DEFAULT_LANG = "EN";

    internal static string CodeOf(DeviceLanguage language) => language switch
    {
        DeviceLanguage.German => "DE",
        DeviceLanguage.Italian => "IT",
        DeviceLanguage.Spanish => "ES",
        DeviceLanguage.Portuguese => "PT",
        DeviceLanguage.French => "FR",
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional => "ZH",
        DeviceLanguage.Japanese => "JA",
        DeviceLanguage.Russian => "RU",
        DeviceLanguage.Korean => "KO",
        _ => DEFAULT_LANG,
    };

    Label text => Get<Label>();

    protected override void SetValue(string oviKey)
    {
        if (OviParseData.GetElementData(oviKey) is { Text: not ("" or "null") } translations)
            text.Text = translations.At(CodeOf(Device.Language)).Text;
    }
}

/// <summary>Switches objects on after as many seconds of game time as the setting says.</summary>
public sealed class OviTimer : OviBaseBehaviour
{
    public SceneObject?[] obj = [];

    protected override void SetValue(string oviKey) =>
        StartSequence(ShowAfter(OviParseData.GetElementData(oviKey).Int ?? 0));

    IEnumerable<Wait> ShowAfter(int seconds)
    {
        yield return Wait.Seconds(seconds);
        Switch(true, obj);
    }
}

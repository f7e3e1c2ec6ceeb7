namespace Skirmish.Game;

/// <summary>Settles the app's language from the device's when it wakes, and announces it.</summary>
public class LanguageDetectorSettings : Component
{
    // Not used.
    public bool isDebug;
    public DeviceLanguage language;

    public static DeviceLanguage CurrentAppLanguage { get; set; }
    public static bool IsChina { get; set; }

    public static event Action<DeviceLanguage>? onLanguageSet;

    protected override void Awake()
    {
        CurrentAppLanguage = GetLanguage();
        onLanguageSet?.Invoke(CurrentAppLanguage);
    }

    public virtual DeviceLanguage GetLanguage() => ConvertIfChinese(Device.Language);

    public static DeviceLanguage ConvertIfChinese(DeviceLanguage l)
    {
        var folded = Localizator.SafeConvertLanguage(l);
        IsChina |= folded == DeviceLanguage.Chinese;
        return folded;
    }
}

/// <summary>The device's language as it reports it, with the Chinese variants apart.</summary>
public static class LocalizatorWrapper
{
    public static DeviceLanguage CurrentLanguage => Device.Language;
}

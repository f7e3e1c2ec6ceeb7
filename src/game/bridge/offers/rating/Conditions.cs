namespace Skirmish.Game;

/// <summary>
/// Holds from a stored date on. It reads the date when it wakes, so a change shows in the next scene.
/// </summary>
public sealed class DateCondition : AbstractCondition, IChangableCondition
{
    const float MONTH_IN_YEAR = 12;
    const string Key = "NextDate";

    public int frequencyInYear = 3;

    /// <summary>Switched off, the condition holds until the date and never moves it.</summary>
    public bool timeCompleted = true;

    DateTime currentNextDate;

    public override bool IsCompleted => timeCompleted == (Device.Now.DateTime >= currentNextDate);

    static DateTime nextDate
    {
        get => DateTimePrefs.GetDateTime(Key, DateTime.MinValue);
        set => DateTimePrefs.SetDateTime(Key, value);
    }

    public void ChangeCondition()
    {
        if (timeCompleted && frequencyInYear != 0)
            nextDate = Device.Now.DateTime.AddMonths((int)MathF.Round(MONTH_IN_YEAR / frequencyInYear));
    }

    protected override void Awake() => currentNextDate = nextDate;
}

/// <summary>Holds when the game's version is not the stored one, which it reads when it wakes.</summary>
public sealed class VersionCondition : AbstractCondition, IChangableCondition
{
    const string Key = "GameVersion";

    /// <summary>Switched off, the condition holds for the stored version and never replaces it.</summary>
    public bool updateVersion = true;

    string currentLastVersion = "";

    public override bool IsCompleted => updateVersion == (Device.Host.AppVersion != currentLastVersion);

    static string lastVersion { get => Preferences.GetString(Key); set => Preferences.Set(Key, value); }

    public void ChangeCondition()
    {
        if (updateVersion)
            lastVersion = Device.Host.AppVersion;
    }

    protected override void Awake() => currentLastVersion = lastVersion;
}

/// <summary>Never holds on the platforms that the game runs on.</summary>
public sealed class iOSCondition : AbstractCondition
{
    public override bool IsCompleted => false;
}

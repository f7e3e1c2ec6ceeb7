using System.Text.Json.Nodes;

namespace Skirmish.Game;

/// <summary>A social network's profile in the one form that all networks share.</summary>
public class ZelSocialAPI
{
    const double DaysInYear = 365.25;

    protected string? gender, birthday, maritalStatus, age;

    public void ConfigureFinished() => SetNativeSDK();

    /// <summary>Logs the profile and switches the bridge's debug mode on. Nothing goes to the Java side.</summary>
    protected void SetNativeSDK()
    {
        var profile = new JsonObject
        {
            ["gender"] = gender,
            ["birthday"] = birthday,
            ["marital_status"] = maritalStatus,
            ["age"] = age,
        };
        ZelEvents.zelLogger.Log("json social: " + profile.JsonText);
        ZelEvents.NativeBridge.SetDebugMode(true);
    }

    /// <summary>The pieces of a date, with null for each that is not a whole number.</summary>
    protected static int?[] Numbers(string? text, char separator) =>
    [
        .. (text ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => int.TryParse(piece, out int number) ? number : (int?)null),
    ];

    /// <summary>Without a year there is no age; a date that the calendar lacks leaves both empty.</summary>
    protected void SetDate(int? year, int month, int day)
    {
        ClearDate();
        if (!DateTime.TryParseExact($"{year ?? 1:D4}-{month}-{day}", "yyyy-M-d", null, default, out var date))
            return;
        birthday = $"{year ?? 0:D4}:{month:D2}:{day:D2}";
        if (year != null)
            age = $"{(int)Math.Floor((Device.Now.DateTime - date).TotalDays / DaysInYear)}";
    }

    protected void ClearDate() => birthday = age = "";
}

/// <summary>Builds a profile from texts and a birthday written month/day/year, where the year may be missing.</summary>
public sealed class FB : ZelSocialAPI
{
    public FB SetGender(string? gender)
    {
        this.gender = gender ?? "";
        return this;
    }

    public FB SetBirthday(string? birthday)
    {
        if (Numbers(birthday, '/') is [int month, int day, .. var rest])
            SetDate(rest.FirstOrDefault(), month, day);
        else
            ClearDate();
        return this;
    }

    public FB SetMaritalStatus(string? maritalStatus)
    {
        this.maritalStatus = maritalStatus ?? "";
        return this;
    }
}

/// <summary>Builds a profile from number codes and a birthday written day.month.year.</summary>
public sealed class VK : ZelSocialAPI
{
    public VK SetGender(int gender)
    {
        this.gender = gender switch { 1 => "female", 2 => "male", _ => this.gender };
        return this;
    }

    public VK SetBirthday(string? birthday)
    {
        if (Numbers(birthday, '.') is [int day, int month, int year, ..])
            SetDate(year, month, day);
        else
            ClearDate();
        return this;
    }

    public VK SetMaritalStatus(int maritalStatus)
    {
        this.maritalStatus = maritalStatus switch
        {
            1 => "single",
            2 => "in a relationship",
            3 => "engaged",
            4 => "married",
            5 => "it's complicated",
            6 => "actively searching",
            7 => "in love",
            _ => "unknown",
        };
        return this;
    }
}

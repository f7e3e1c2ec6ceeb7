namespace Skirmish.Game;

/// <summary>What a player has equipped, by slot. The store that made it decides where that is kept.</summary>
public sealed class Profile
{
    // Not used.
    public AbstractProfileBase? abstractProfileBase;

    public Profile(Func<Profile, string, string> getEquipFunc, Action<Profile, string, string> action)
    {
        GetEquip = slot => getEquipFunc(this, slot);
        SetEquip = (slot, value) => action(this, slot, value);
    }

    public string Name { get; set; } = "";
    public Func<string, string> GetEquip { get; }
    public Action<string, string> SetEquip { get; }
}

/// <summary>A store of profiles.</summary>
public abstract class AbstractProfileBase : DataAsset
{
    public abstract void RequestProfile(string id, Action<Profile> callback);
}

/// <summary>Keeps the device's one profile in the preferences, which the engine saves when the run ends.</summary>
public sealed class PrefsProfileBase : AbstractProfileBase
{
    public override void RequestProfile(string id, Action<Profile> callback) =>
        callback(new Profile(GetEquipForPlayer, SetEquipForPlayer));

    public static string GetEquipForPlayer(Profile profile, string equip) =>
        Preferences.GetString(profile.Name + equip);

    public static void SetEquipForPlayer(Profile profile, string equip, string value) =>
        Preferences.Set(profile.Name + equip, value);
}

namespace Skirmish.Content;

/// <summary>The rifle's skins as items that a player can equip.</summary>
public static class Armoury
{
    /// <summary>Where the equipped skin is kept.</summary>
    public static AbstractProfileBase Profiles { get; } = new PrefsProfileBase();

    public static List<ItemSkin> Skins { get; } =
        [.. RifleSkins.All.Select(skin => new ItemSkin { id = skin.Id, defaultSkin = skin.Material })];

    /// <summary>In menu order; the first is the default.</summary>
    public static List<SkinViewData> Entries { get; } =
        [.. RifleSkins.All.Select(skin => new SkinViewData(skin.Id, new Sprite(skin.Picture)))];

    /// <summary>The skin that the rifle will wear: the default one when the stored id is unknown.</summary>
    public static SkinViewData Equipped => Entries.FirstOrDefault(
        entry => entry.Id == Preferences.GetString(SkinSelector.WEAPON_SKIN), Entries[0]);

    /// <summary>Skins go by the same name in every language.</summary>
    public static string NameOf(string id) => Game.Localization.LocalizationManager.GetWord($"skin_{id}");
}

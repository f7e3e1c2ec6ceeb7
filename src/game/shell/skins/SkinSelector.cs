/*
 * On waking, the selector gets the player's profile, notes the equipped skin and asks
 * ItemContainer for each listed skin. The answers come in later physics steps, and each skin that
 * is found becomes a toggle in the shared group. Switching a toggle on stores its id in the
 * profile and, if enabled, updates the preview.
 */
namespace Skirmish.Game;

public delegate void ItemSelectedEvent(ItemSkin item);

/// <summary>Lists the skins as its children, the default one first, and equips the one that is picked.</summary>
public sealed class SkinSelector : Component
{
    public const string WEAPON_SKIN = "weapon_skin", PLAYER = "player";

    public List<SkinViewData> itemSkins = [];
    public required SkinViewData defaultSkin;
    public required ToggleGroup group;
    public required Template entryTemplate;
    public required AbstractProfileBase abstractProfileBase;
    public AbstractSkinPreview? skinPreview;
    public bool isEnablePreview;

    /// <summary>Raised for the skin that is put down, and then for the one that is picked.</summary>
    public ItemSelectedEvent? onSelectItem;

    Profile profile = null!;
    string equiped = "";

    public ItemSelectedEvent? OnSelectItem => onSelectItem;

    protected override void Awake() => abstractProfileBase.RequestProfile(PLAYER, InitializeProfile);

    void InitializeProfile(Profile profile)
    {
        this.profile = profile;
        equiped = profile.GetEquip(WEAPON_SKIN);
        // With nothing equipped, the default's entry is the one that gets clicked when it arrives.
        if (string.IsNullOrWhiteSpace(equiped))
            equiped = defaultSkin.Id;
        foreach (var entry in itemSkins.Prepend(defaultSkin))
            ItemContainer.RequestItem(entry.Id, item => GetSkin(item, entry));
    }

    void GetSkin(ItemSkin? item, SkinViewData viewData)
    {
        // An unknown id gets no entry, and the answer can come after this object is gone.
        if (item == null || !this.Exists)
            return;
        viewData = viewData with { ItemSkin = item };
        var entry = entryTemplate.Create(Owner).Get<SkinView>();
        // Attached before the starting state is set below, so that a change raised there is
        // handled too.
        entry.ItemToggle.Changed += on =>
        {
            if (on)
                Equip(viewData);
            onSelectItem?.Invoke(item);
        };
        entry.ItemToggle.Group = group;
        entry.SetData(viewData);
        if (item.id == equiped)
            entry.ItemToggle.Click();
        else
            entry.ItemToggle.IsOn = false;
    }

    void Equip(SkinViewData viewData)
    {
        if (isEnablePreview)
            skinPreview?.SetSkinData(viewData);
        profile.SetEquip(WEAPON_SKIN, viewData.Id);
    }
}

namespace Skirmish.Game;

/// <summary>Puts the equipped skin on a weapon. Without one the weapon keeps its own material.</summary>
public sealed class SkinLoader : Component
{
    public const string WEAPON_SKIN = SkinSelector.WEAPON_SKIN, PLAYER = SkinSelector.PLAYER;

    public required AbstractProfileBase abstractProfileBase;
    public required SkinnedObject skinnedObject;

    protected override void Awake() => abstractProfileBase.RequestProfile(
        PLAYER, profile => ItemContainer.RequestItem(profile.GetEquip(WEAPON_SKIN), Apply));

    void Apply(ItemSkin? item)
    {
        if (item != null)
            skinnedObject.SetMaterial(item.Material);
    }
}

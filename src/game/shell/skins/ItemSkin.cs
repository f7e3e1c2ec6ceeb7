namespace Skirmish.Game;

/// <summary>A weapon skin: its material, which a scene may have its own variant of.</summary>
public sealed class ItemSkin : DataAsset
{
    public required string id;
    public List<SkinScenePair> skinScenePairs = [];
    public Material? defaultSkin;

    public Material? Material => skinScenePairs.Find(pair => pair.SceneId == Scenes.Active.Name)?.Skin ?? defaultSkin;

    public sealed record SkinScenePair(string SceneId, Material? Skin);
}

/// <summary>A skin as the menu lists it. The item is filled in once it has been found.</summary>
public readonly record struct SkinViewData(
    string Id, Sprite? Sprite, Color SpriteColor = default, ItemSkin? ItemSkin = null);

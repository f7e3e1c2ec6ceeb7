namespace Skirmish.Game;

/// <summary>Shows the skin that is picked in the menu.</summary>
public abstract class AbstractSkinPreview : Component
{
    public abstract void SetSkinData(SkinViewData svd);
}

/// <summary>Shows the skin's picture, by default in its own object's image.</summary>
public sealed class UISkinPreview : AbstractSkinPreview
{
    public Image? image;

    public override void SetSkinData(SkinViewData svd) => (image ??= Get<Image>()).Sprite = svd.Sprite;
}

/// <summary>Shows the skin on a model, by default its own object's.</summary>
public sealed class ARSkinPreview : AbstractSkinPreview
{
    public SkinnedObject? skinnedObject;

    public override void SetSkinData(SkinViewData svd) =>
        (skinnedObject ??= Get<SkinnedObject>()).SetMaterial(svd.ItemSkin?.Material);
}

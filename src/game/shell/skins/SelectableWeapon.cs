namespace Skirmish.Game;

/// <summary>Something that can wear a skin.</summary>
public abstract class SkinnedObject : Component
{
    public abstract void SetMaterial(Material? material);
}

/// <summary>Something that shows whether it is the chosen one.</summary>
public interface ISelectable
{
    void Select();

    void Unselect();
}

/// <summary>A weapon model whose renderers share one copy of a skin's material.</summary>
public sealed class SelectableWeapon : SkinnedObject, ISelectable
{
    const float UnselectedAlpha = 0.5f;

    /// <summary>Left empty, these are all active renderers on and below its object.</summary>
    public MeshRenderer[] renderers = [];

    public Color color = Color.White;

    protected override void Awake()
    {
        if (renderers.Length == 0)
            renderers = [.. Owner.GetAllBelow<MeshRenderer>().Where(renderer => renderer.Owner.IsActive)];
    }

    public override void SetMaterial(Material? material)
    {
        if (material?.Copy() is not { } copy)
            return;
        copy.Color = copy.Color with { A = color.A };
        foreach (var renderer in renderers)
            renderer.Material = copy;
    }

    void ISelectable.Select() => Tint(alpha: 1);

    void ISelectable.Unselect() => Tint(UnselectedAlpha);

    void Tint(float alpha)
    {
        color = color with { A = alpha };
        foreach (var renderer in renderers)
            renderer.Material.Color = color;
    }
}

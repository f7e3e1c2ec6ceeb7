namespace Skirmish.Game;

/// <summary>One entry of the skin list.</summary>
public sealed class SkinView : Component
{
    public required Toggle itemToggle;
    public required Image icon;
    public List<SceneObject> enableOjects = [], disableObjects = [];

    public Toggle ItemToggle => itemToggle;
    public SkinViewData svd { get; private set; }

    public void SetData(SkinViewData svd)
    {
        this.svd = svd;
        icon.Sprite = svd.Sprite;
        Check();
    }

    /// <summary>Shows the entry as available, which every skin is.</summary>
    public void Check()
    {
        enableOjects.SetActive(true);
        disableObjects.SetActive(false);
    }
}

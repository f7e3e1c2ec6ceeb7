/*
 * On enabling, the screen's width over height is compared with each config's ratio, and the panel
 * of the nearest is shown while the others are hidden. Preset ratios come from a table, while
 * Custom keeps the ratio it was given. In the editor, waking also refreshes the ratios and logs
 * configs without a panel.
 */
namespace Skirmish.Game;

/// <summary>Common shapes of screen.</summary>
public enum Aspects
{
    /// <summary>
    /// These values index the aspects table, so both must keep the same order; Custom has no entry
    /// there.
    /// </summary>
    PortraitIPhone, PortraitIpad, PortraitIphoneX, LandscapeIPhone, LandscapeIpad, LandscapeIphoneX, Custom,
}

/// <summary>A panel and the shape of screen that it was laid out for.</summary>
public sealed class AspectRatioConfig
{
    static readonly float[] aspects = [0.562f, 0.75f, 0.462f, 1.779f, 1.333f, 2.164f];

    public SceneObject? panel;
    public Aspects aspectEnum;
    public float aspectRatio;

    public AspectRatioConfig(SceneObject? panel, Aspects aspectEnum)
    {
        (this.panel, this.aspectEnum) = (panel, aspectEnum);
        UpdateRatio();
    }

    public void UpdateRatio()
    {
        if (aspectEnum != Aspects.Custom)
            aspectRatio = aspects[(int)aspectEnum];
    }
}

/// <summary>Shows the one panel whose shape is nearest to the screen's.</summary>
public sealed class AspectRatioVariations : Component
{
    public AspectRatioConfig[] Configs =
        [new(null, Aspects.PortraitIPhone), new(null, Aspects.PortraitIpad), new(null, Aspects.PortraitIphoneX)];

    public bool applyInEditMode;
    public float currentAspect;

    protected override void Awake()
    {
        if (Device.Host.IsEditor)
            OnValidate();
    }

    protected override void OnEnable() => UpdateAspectRatio();

    public void UpdateAspectRatio()
    {
        currentAspect = (float)Screen.Width / Screen.Height;
        // A screen of 1080 by 1920 gives 0.5625, nearest to PortraitIPhone's 0.562. On a tie the
        // earlier config wins.
        var chosen = Configs.MinBy(config => Math.Abs(currentAspect - config.aspectRatio));
        foreach (var config in Configs)
            config.panel?.SetActive(config.panel == chosen?.panel);
    }

    public void OnValidate()
    {
        foreach (var (index, config) in Configs.Index())
        {
            config.UpdateRatio();
            if (config.panel == null)
                Log.Error($"{config.aspectEnum}  index {index} empty panel");
        }
    }
}

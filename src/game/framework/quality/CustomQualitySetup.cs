/*
 * Chooses a quality preset from the device's memory and applies it to the engine's settings. The
 * first component to start claims the run through a static flag, and a later one destroys its
 * owner. The first then hands StartCustomQuality to the config parser as a callback, which loads
 * and sorts the presets before Calculate picks one.
 */
using Skirmish.Game.ZelConfigsParser;

namespace Skirmish.Game.CustomQualitySetup;

/// <summary>The quality for devices with less than <paramref name="ram"/> megabytes of memory.</summary>
public sealed record CustomQualitySetting(int ram, int qualityLevel, int overrideMasterTextureLevel);

/// <summary>The plug-in that picks one of the project's quality presets by the device's memory, once a run.</summary>
public sealed class CustomQualitySetup : Component
{
    public static bool customCodeEnable, ccCustomMode, used;

    /// <summary>Applies the quality level alone and leaves the texture limit as it is.</summary>
    public bool CustomMode;

    public List<CustomQualitySetting> customQualitySettings = [];
    public string testInfo = "";

    protected override void Start()
    {
        if (customCodeEnable)
            CustomMode = ccCustomMode;
        if (used)
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossLoads();
        used = true;
        ZelParseJsonConfig.CreateIfMissing();
        ZelParseJsonConfig.isParseEnd(StartCustomQuality);
    }

    protected override void OnGUI()
    {
        if (!Device.Host.IsDevelopmentBuild)
            return;
        int side = Math.Min(Screen.Width, Screen.Height);
        var style = Gui.Skin.Box with { FontSize = side / 25, Alignment = Align.TopLeft };
        Gui.Box(new(0, 0, Screen.Width / 2, side / 15), testInfo, style);
    }

    void StartCustomQuality()
    {
        var presets = new ZelProjectInfo().customQualitySettings;
        // Without presets the index in SetLevel would come out as -1, so the quality stays
        // untouched.
        if (presets.Length == 0)
            return;
        customQualitySettings.AddRange(presets.Select(preset =>
            new CustomQualitySetting(preset.ram, preset.qualityLevel, preset.masterTextureLimit)));
        customQualitySettings.Sort((a, b) => a.ram.CompareTo(b.ram));
        Calculate();
    }

    void Calculate()
    {
        int memory = Device.Host.MemoryMegabytes;
        testInfo = $"RAM: {memory}";
        // In ascending order this count is the index of the first preset whose ram exceeds the
        // memory: with 2000, 4000 and 6000, a device with 3000 gets 1, the 4000 preset, and one
        // with 8000 gets 3.
        SetLevel(customQualitySettings.Count(preset => preset.ram <= memory));
    }

    void SetLevel(int index)
    {
        // Shows the index before it is limited to the last preset, so three presets can read
        // "Level 3".
        testInfo += $" Level {index}";
        var preset = customQualitySettings[Math.Min(index, customQualitySettings.Count - 1)];
        Quality.Level = preset.qualityLevel;
        if (!CustomMode)
            Quality.TextureLimit = preset.overrideMasterTextureLevel;
    }
}

/*
 * Checks which quality preset is chosen for a given amount of memory. Each row may replace the
 * shipped presets, sets the device's memory, places two instances and compares the engine's
 * quality values with the text kept by the first.
 */
using QualitySetup = Skirmish.Game.CustomQualitySetup.CustomQualitySetup;

namespace Skirmish.Tests;

public class QualityPresetTests : FrameworkTest
{
    /// <summary>
    /// Listed from high to low on purpose: 1000 or 2047 MB must still find the 2048 entry first.
    /// </summary>
    const string Descending = """
        [{'ram': 4096, 'quality_level': 1, 'master_texture_limit': 1},
         {'ram': 2048, 'quality_level': 0, 'master_texture_limit': 2}]
        """;

    /// <summary>
    /// The comparison is strict, so 2047 takes the 2048 preset and exactly 2048 moves on to 4096.
    /// At 5000 none lies above and the largest preset's values apply, although the text says Level
    /// 2. In custom mode the texture limit stays 0, and an empty list changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Descending, 2047, false, 0, 2, "RAM: 2047 Level 0")]
    [InlineData(Descending, 2048, false, 1, 1, "RAM: 2048 Level 1")]
    [InlineData(Descending, 5000, false, 1, 1, "RAM: 5000 Level 2")]
    [InlineData(Descending, 1000, true, 0, 0, "RAM: 1000 Level 0")]
    [InlineData("[]", 1000, false, 2, 0, "")]
    [InlineData(null, 7600, false, 2, 0, "RAM: 7600 Level 2")] // shipped; a machine of 8 GB reports less than that
    [InlineData(null, 3900, false, 1, 1, "RAM: 3900 Level 1")]
    public void The_first_preset_above_the_memory_is_applied_by_one_instance(
        string? presets, int memory, bool customMode, int level, int textureLimit, string info)
    {
        if (presets != null)
            Data.Set("zel_project.txt/project_info/quality_settings", presets);
        Device.Host = Device.Host with { MemoryMegabytes = memory };
        var first = Place(new QualitySetup { CustomMode = customMode });
        var second = Place(new QualitySetup());

        RunFrames(2);

        Assert.Equal((level, textureLimit, info), (Quality.Level, Quality.TextureLimit, first.testInfo));
        // The later instance removes itself, so the presets are applied by the first.
        Assert.False(second.Exists);
    }
}

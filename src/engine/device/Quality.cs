namespace Skirmish.Engine;

/// <summary>How much work the renderer should put into a frame.</summary>
public static class Quality
{
    public const int HighestLevel = 2;

    /// <summary>0 is the plainest picture; values outside the range are limited to it.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, HighestLevel); } = HighestLevel;

    /// <summary>0 draws the world's textures at full size; each step halves them.</summary>
    public static int TextureLimit { get; set => field = Math.Max(0, value); }
}

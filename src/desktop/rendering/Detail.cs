using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>What a quality level means on this graphics card.</summary>
/// <param name="Samples">For each pixel; 0 is no multisampling.</param>
/// <param name="ShadowMapSize">In texels; with 0 the sun casts no shadows.</param>
/// <param name="SoftShadows">Shadow edges are filtered over several texels.</param>
/// <param name="MovingShadows">What moves casts a shadow too, not only the level.</param>
readonly record struct Detail(
    int Samples, int ShadowMapSize, bool SoftShadows, bool MovingShadows, int Anisotropy, int TextureHalvings = 0)
{
    static readonly Detail[] Hardware =
    [
        new(Samples: 0, ShadowMapSize: 0, SoftShadows: false, MovingShadows: false, Anisotropy: 1),
        new(Samples: 2, ShadowMapSize: 2048, SoftShadows: true, MovingShadows: true, Anisotropy: 2),
        new(Samples: 4, ShadowMapSize: 4096, SoftShadows: true, MovingShadows: true, Anisotropy: 8),
    ];

    static readonly Detail[] Software =
    [
        Hardware[0],
        Hardware[0] with { ShadowMapSize = 2048 },
        Hardware[0] with { ShadowMapSize = 3072, MovingShadows = true },
    ];

    public static Detail Wanted =>
        (IsSoftware ? Software : Hardware)[Quality.Level] with { TextureHalvings = Quality.TextureLimit };

    public GLEnum TextureFilter => Anisotropy > 1 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
}

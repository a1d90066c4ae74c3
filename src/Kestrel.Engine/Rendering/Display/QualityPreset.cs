namespace Kestrel.Engine.Rendering;

/// <summary>What a quality level spends on the picture.</summary>
/// <param name="ShadowMapSize">Texels along a side.</param>
/// <param name="ShadowTaps">Look-ups that smooth a shadow's edge: 1, 4 or 9.</param>
/// <param name="SmoothsEdges">Whether a filter over the picture hides jagged edges.</param>
/// <param name="Samples">Multisampling, which does the same better and at a higher price. 1 is none.</param>
/// <param name="HasWaterDepth">Whether water knows its depth, for shallows and foam.</param>
/// <param name="HasDepthOfField">Whether volumes may blur the distance.</param>
public sealed record QualityPreset(
    int ShadowMapSize,
    int ShadowTaps,
    bool SmoothsEdges,
    int Samples,
    bool HasWaterDepth,
    bool HasDepthOfField)
{
    public static IReadOnlyList<QualityPreset> All { get; } =
    [
        new(ShadowMapSize: 1024, ShadowTaps: 1, SmoothsEdges: false, Samples: 1, HasWaterDepth: false, HasDepthOfField: false),
        new(ShadowMapSize: 2048, ShadowTaps: 1, SmoothsEdges: true, Samples: 1, HasWaterDepth: true, HasDepthOfField: true),
        new(ShadowMapSize: 3072, ShadowTaps: 4, SmoothsEdges: false, Samples: 4, HasWaterDepth: true, HasDepthOfField: true),
        new(ShadowMapSize: 4096, ShadowTaps: 9, SmoothsEdges: false, Samples: 8, HasWaterDepth: true, HasDepthOfField: true),
    ];

    public static QualityPreset Current => All[Screen.Quality];
}

using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>The renderer features that the game starts with. The asset is "Resources/RenderPipeline", and may be absent.</summary>
public sealed class RenderPipelineSettings : DataAsset
{
    [Stored] private List<RendererFeature> _features = [];

    [RunAt(BootMoment.BeforeFirstScene)]
    private static void AddFeatures()
    {
        foreach (var feature in Assets.LoadResource<RenderPipelineSettings>("RenderPipeline")?._features ?? [])
        {
            if (feature.IsAlive())
                RenderPipeline.AddFeature(feature);
        }
    }
}

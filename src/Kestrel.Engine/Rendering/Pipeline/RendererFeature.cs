namespace Kestrel.Engine.Rendering;

/// <summary>An addition to how every camera draws, listed in the <see cref="RenderPipelineSettings"/>.</summary>
public abstract class RendererFeature : DataAsset
{
    /// <summary>Runs once, when the feature joins the pipeline.</summary>
    public abstract void Create();

    /// <summary>Runs for each camera in each frame.</summary>
    /// <param name="queue">Takes the passes to run.</param>
    /// <param name="colourTarget">The camera's picture, which stays the same texture for all of its passes.</param>
    public abstract void AddRenderPasses(List<RenderPass> queue, RenderTexture colourTarget);
}

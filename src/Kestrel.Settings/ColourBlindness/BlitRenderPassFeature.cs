/*
 * Keeps one filter pass and queues it whenever passes are collected. Without a live renderer
 * Create makes no pass, and until one exists nothing is queued.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit;

/// <summary>Runs a <see cref="BlitRenderer"/>'s filter for every camera, just before post-processing.</summary>
public class BlitRenderPassFeature : RendererFeature
{
    [Stored] private BlitRenderer? _blitRenderer;

    private BlitRenderPass? _blitRenderPass;

    public override void Create()
    {
        if (_blitRenderer.IsAlive())
            _blitRenderPass = new BlitRenderPass(RenderPassEvent.BeforePostProcessing, _blitRenderer);
    }

    public override void AddRenderPasses(List<RenderPass> queue, RenderTexture colourTarget)
    {
        if (_blitRenderPass is null)
            return;

        // The pass is reused, so it needs the present target before it joins the queue.
        _blitRenderPass.Setup(colourTarget);
        queue.Add(_blitRenderPass);
    }
}

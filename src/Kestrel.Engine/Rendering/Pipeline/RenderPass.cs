namespace Kestrel.Engine.Rendering;

/// <summary>A step that works on a camera's picture in place. A <see cref="RendererFeature"/> queues it.</summary>
public abstract class RenderPass(RenderPassEvent point)
{
    public RenderPassEvent Point { get; } = point;

    public abstract void Execute(SceneCamera camera);
}

/// <summary>When in a camera's drawing a <see cref="RenderPass"/> runs. The game needs only the one point.</summary>
public enum RenderPassEvent
{
    BeforePostProcessing,
}

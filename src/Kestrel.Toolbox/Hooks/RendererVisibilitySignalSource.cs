using Kestrel.Engine.Rendering;

namespace Kestrel.Hooks;

/// <summary>Whether a scene object's renderer is in view, as a test and as events.</summary>
public sealed class RendererVisibilitySignalSource : SignalSourceBase
{
    private static SceneCamera? _camera;

    private readonly Renderer? _signalSourceRenderer;

    public RendererVisibilitySignalSource(SceneObject? signalSource) : base(signalSource)
    {
        _signalSourceRenderer = signalSource?.GetComponent<Renderer>();
        if (_signalSourceRenderer is null)
            Log.Error("No renderer attached to signal source, no visiblility signals will be recieved.", signalSource);
    }

    public event OnVisibilityChangedCallback? BecameVisible
    {
        add => Hook<VisibilityHook>()?.BecameVisible += value;
        remove => ExistingHook<VisibilityHook>()?.BecameVisible -= value;
    }

    public event OnVisibilityChangedCallback? BecameInvisible
    {
        add => Hook<VisibilityHook>()?.BecameInvisible += value;
        remove => ExistingHook<VisibilityHook>()?.BecameInvisible -= value;
    }

    /// <summary>What <see cref="IsVisible"/> tests against: the main camera unless it is set.</summary>
    public static SceneCamera? Camera { get => _camera = _camera.OrNull() ?? SceneCamera.Main; set => _camera = value; }

    public bool IsVisible => Camera is { } camera && _signalSourceRenderer.IsAlive() && _signalSourceRenderer.IsVisibleFrom(camera);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _camera = null;
}

public static class RendererExtensions
{
    /// <summary>Whether the renderer's bounds reach into the camera's view, whatever its layer.</summary>
    public static bool IsVisibleFrom(this Renderer renderer, SceneCamera camera) => camera.Frustum.Intersects(renderer.Bounds);
}

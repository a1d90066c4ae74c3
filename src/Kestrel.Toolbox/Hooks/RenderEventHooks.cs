using Kestrel.Engine.Rendering;

namespace Kestrel.Hooks;

/// <summary>Lets content and code act just before the camera on its scene object draws.</summary>
public sealed class RenderEventHooks : BriskComponent
{
    public EventList? PreRender = new();

    private SceneCamera? _camera;

    protected override void OnEnable()
    {
        base.OnEnable();
        _camera = GetComponent<SceneCamera>();
        _camera?.PreRender += OnPreRender;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _camera?.PreRender -= OnPreRender;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PreRender = null;
    }

    private void OnPreRender() => PreRender?.Invoke();
}

/*
 * Follows the visibility changes of several renderers and raises one of two events for each
 * change. The renderers stay subscribed from wake to destruction, and the enabled state only
 * decides whether a change is passed on.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Hooks;

/// <summary>Says when one of the renderers that its scene object woke with comes into a camera's view, or has left them all.</summary>
public sealed class VisibilityHook : ListenerHook
{
    private OnVisibilityChangedCallback? _onBecameVisible;
    private OnVisibilityChangedCallback? _onBecameInvisible;
    private List<Renderer> _renderers = [];

    public event OnVisibilityChangedCallback? BecameVisible
    {
        add => Listen(ref _onBecameVisible, value);
        remove => StopListening(ref _onBecameVisible, value);
    }

    public event OnVisibilityChangedCallback? BecameInvisible
    {
        add => Listen(ref _onBecameInvisible, value);
        remove => StopListening(ref _onBecameInvisible, value);
    }

    protected override bool HasListeners => _onBecameVisible is not null || _onBecameInvisible is not null;

    protected override void OnWake()
    {
        // The list is taken once, so a renderer added later is not followed. Each renderer reports
        // for itself: two coming into view raise BecameVisible twice.
        _renderers = GetComponents<Renderer>();
        _renderers.ForEach(renderer => renderer.VisibilityChanged += OnVisibilityChanged);
    }

    protected override void OnDestroy()
    {
        // Without this the renderers would keep references to the destroyed hook and go on calling
        // it.
        _renderers.ForEach(renderer => renderer.VisibilityChanged -= OnVisibilityChanged);
        _onBecameVisible = _onBecameInvisible = null;
    }

    private void OnVisibilityChanged(bool isVisible) => IfEnabled(isVisible ? _onBecameVisible : _onBecameInvisible)?.Invoke(SceneObject);
}

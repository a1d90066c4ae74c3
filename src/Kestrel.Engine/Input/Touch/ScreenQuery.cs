using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Input;

public enum ScreenSearch
{
    /// <summary>The object that was hit, or one above it.</summary>
    InParents,

    OnObject,

    /// <summary>The object that was hit, or one below it.</summary>
    InChildren,
}

/// <summary>Authored settings for finding the component under a finger or the pointer.</summary>
public sealed class ScreenQuery
{
    [Stored] private LayerMask _layers = PhysicsWorld.AllLayers;
    [Stored] private ScreenSearch _search;
    [Stored] private string _requiredTag = "";

    /// <summary>When there is none, the asking object's own camera, or else the main camera.</summary>
    [Stored] private SceneCamera? _camera;

    [Stored] private float _distance = float.PositiveInfinity;

    /// <summary>Looks at the frontmost UI element, and where that gives nothing, at the nearest collider.</summary>
    /// <param name="asker">The object that asks: a camera on it sees the colliders when the settings name none.</param>
    public T? Query<T>(SceneObject? asker, Vector2 screenPoint) where T : Component =>
        Search<T>(UIRaycast.Find(screenPoint)) ?? Search<T>(FindCollider(asker, screenPoint));

    private Collider? FindCollider(SceneObject? asker, Vector2 screenPoint) =>
        (_camera.OrNull() ?? asker.OrNull()?.GetComponent<SceneCamera>() ?? SceneCamera.Main) is { } camera
        && PhysicsWorld.Raycast(camera.ScreenPointToRay(screenPoint), out var hit, _distance, _layers)
            ? hit.Collider
            : null;

    private T? Search<T>(Component? hit) where T : Component
    {
        if (hit is null || !_layers.Includes(hit.SceneObject.Layer) || (_requiredTag.Length > 0 && !hit.HasTag(_requiredTag)))
            return null;

        return _search switch
        {
            ScreenSearch.OnObject => hit.GetComponent<T>(),
            ScreenSearch.InChildren => hit.GetComponentInChildren<T>(),
            _ => hit.GetComponentInParent<T>(),
        };
    }
}

using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestrel.Engine.Physics;

/// <summary>
/// Finds the pieces of enabled colliders near a place. Colliders that changed are only noted, and put in their place by
/// the next search, so moving one many times in a frame costs nothing and a query still never sees a stale one.
/// </summary>
internal sealed class BroadPhase
{
    // Beyond this length the box around a ray holds too much to be worth searching instead of the ray.
    private const float LongRay = 16;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Collider> _changed = [];
    private readonly List<ColliderPiece> _found = [];

    public void NoteChange(Collider collider)
    {
        if (collider.AwaitsPlacing)
            return;

        collider.AwaitsPlacing = true;
        _changed.Add(collider);
    }

    public void Remove(Collider collider)
    {
        foreach (var piece in collider.PlacedPieces)
        {
            if (piece.IsInTree)
                _tree.RemoveProxy(piece);
        }
    }

    /// <summary>The pieces whose boxes meet the bounds. The span lasts until the next search.</summary>
    public ReadOnlySpan<ColliderPiece> Near(Bounds bounds, int layerMask, bool includeTriggers)
    {
        var sink = BeginSearch(layerMask, includeTriggers);
        _tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>The pieces that a ray may meet. The span lasts until the next search.</summary>
    public ReadOnlySpan<ColliderPiece> Along(Vector3 origin, Vector3 direction, float length, int layerMask, bool includeTriggers)
    {
        if (length < LongRay)
        {
            var bounds = new Bounds(origin + direction * (length / 2), Vector3.Abs(direction) * length + new Vector3(0.01f));
            return Near(bounds, layerMask, includeTriggers);
        }

        var sink = BeginSearch(layerMask, includeTriggers);
        _tree.Query(ref sink, origin, direction);
        return CollectionsMarshal.AsSpan(_found);
    }

    public void PlaceChanged()
    {
        foreach (var collider in _changed)
        {
            collider.AwaitsPlacing = false;
            if (!collider.IsInWorld)
                continue;

            foreach (var piece in collider.Pieces)
            {
                if (piece.IsInTree)
                    _tree.Update(piece);
                else
                    _tree.AddProxy(piece, active: false);
            }
        }

        _changed.Clear();
    }

    private Sink BeginSearch(int layerMask, bool includeTriggers)
    {
        PlaceChanged();
        _found.Clear();
        return new Sink(_found, layerMask, includeTriggers);
    }

    private readonly struct Sink(List<ColliderPiece> found, int layerMask, bool includeTriggers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var piece = (ColliderPiece)proxy;
            if ((layerMask & (1 << piece.Collider.SceneObject.Layer)) != 0 && (includeTriggers || !piece.Collider.IsTrigger))
                found.Add(piece);
        }
    }
}

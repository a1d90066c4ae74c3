using Kestrel.Engine.Content;

namespace Quillmoor;

/// <summary>Switches off the colliders of one layer inside its box: a gap in a fence, the end of a bridge.</summary>
public sealed class CollisionRemovalZone : CollisionActivityZone, IImported
{
    public void OnImported(ImportInfo info) => _colliderActivity = false;
}

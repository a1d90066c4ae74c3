using Kestrel.Engine.Navigation;
using Kestrel.Engine.Physics;

namespace TileEditor3D.Levels;

/// <summary>A prop that a level's map calls for. Its place, turn and size depend on nothing but its cell.</summary>
internal readonly record struct PropPlacement(Template Template, Vector3 Position, Quaternion Rotation, float Scale)
{
    // A single row of trees along the map's edge becomes a whole wood around it, which need not be as thick.
    private const float SceneryDensity = 0.45f;

    /// <summary>Takes a point of the template to where it is in the level.</summary>
    public Matrix4x4 Placement =>
        Matrix4x4.CreateTranslation(-Template.Root.Transform.Position)
        * Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Position);

    public static IEnumerable<PropPlacement> In(LevelCell cell)
    {
        var entry = cell.Entry;
        var rolls = 0;
        float Roll() => Maths.Hash01(cell.Place.X, cell.Place.Y, rolls++);

        var expected = entry.Count * (cell.IsInPlay ? 1 : SceneryDensity);
        for (var count = entry.Place.Count == 0 ? 0 : (int)(expected + Roll()); count > 0; count--)
        {
            var point = cell.Place + (new Vector2(Roll(), Roll()) * 2 - Vector2.One) * entry.Jitter;
            var sink = cell.Kind.IsWater ? GroundShape.WaterSink : cell.Kind.Sink;
            yield return new PropPlacement(
                entry.Place[(int)(Roll() * entry.Place.Count) % entry.Place.Count],
                point.OnGround(cell.TopAt(point) - sink),
                Quaternion.Euler(0, Maths.Lerp(entry.Yaw.X, entry.Yaw.Y, Roll()), 0),
                Maths.Lerp(entry.Size.X, entry.Size.Y, Roll()));
        }
    }

    /// <summary>The world boxes around the prop's solid colliders. Turning a round one does not make its box any bigger.</summary>
    public IEnumerable<Bounds> Solids()
    {
        var (root, scale, placement) = (Template.Root.Transform, Scale, Placement);
        return root.GetComponentsInChildren<Collider>(includeInactive: true)
            .Where(collider => !collider.IsTrigger)
            .Select(collider => collider is CapsuleCollider { Axis: CapsuleAxis.Y } or SphereCollider
                ? new Bounds(Vector3.Transform(collider.Bounds.Center, placement), collider.Bounds.Size * scale)
                : collider.Bounds.Transformed(placement));
    }

    /// <param name="isReachable">False where the level's walls already keep everybody away, so that colliders would be wasted.</param>
    public void Instantiate(Transform parent, bool isReachable)
    {
        var prop = Template.Instantiate(Position, Rotation * Template.Root.Transform.LocalRotation, parent);
        prop.Transform.LocalScale *= Scale;

        // The level's walkable ground has it already, whether or not the chunk is loaded.
        prop.GetComponentsInChildren<NavigationObstacle>().ForEach(EngineObject.DestroyImmediate);
        if (!isReachable)
            prop.GetComponentsInChildren<Collider>().ForEach(EngineObject.DestroyImmediate);
    }
}

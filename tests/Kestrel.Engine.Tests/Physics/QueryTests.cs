/*
 * Checks rays, casts, overlaps and closest points against colliders of known size. One test runs
 * the same questions over the different shapes, one changes a collider between queries without
 * running a frame, and one checks the order and filtering of a cast with many hits. Expected
 * distances follow from where the surfaces lie.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("mesh", 1)]
    [InlineData("hull", 1)]
    public void Every_shape_is_met_at_its_scaled_surface(string kind, float top)
    {
        // "mesh" and "hull" both end in the last case and use the same cube; only Convex tells
        // them apart.
        Collider collider = kind switch
        {
            "box" => Spawn<BoxCollider>(),
            "sphere" => Spawn<SphereCollider>(),
            "capsule" => Spawn<CapsuleCollider>(),
            _ => Spawn<MeshCollider>(mesh => (mesh.Mesh, mesh.Convex) = (Primitives.MeshOf(PrimitiveType.Cube), kind == "hull")),
        };
        // Doubling the scale puts the top at 1 for the shapes one unit high and at 2 for the
        // capsule. The turn is about the vertical axis and leaves that height alone.
        collider.Transform.LocalScale = new Vector3(2);
        collider.Transform.SetPositionAndRotation(new(100, 0, 50), Quaternion.Euler(0, 30, 0));
        var (above, surface) = (new Vector3(100, 10, 50), new Vector3(100, top, 50));

        Assert.True(PhysicsWorld.Raycast(above, Vector3.Down * 3, out var hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(surface, hit.Point);
        Near.Equal(Vector3.Up, hit.Normal);
        // The surface is 10 - top away, so this ray ends 0.1 short of it. The direction above has
        // length 3, which must not affect the hit.
        Assert.False(PhysicsWorld.Raycast(above, Vector3.Down, out _, 9.9f - top));
        Near.Equal(surface, collider.ClosestPoint(above));

        ConvexShape[] probes =
        [
            ConvexShape.Sphere(above, 0.5f),
            ConvexShape.Box(above, new Vector3(0.5f)),
            ConvexShape.Capsule(above + Vector3.Left, above + Vector3.Right, 0.5f),
        ];
        foreach (var probe in probes)
        {
            Assert.True(PhysicsWorld.Cast(probe, Vector3.Down, out hit));
            // The three probes each reach 0.5 below their centre, so a box with its top at 1 is
            // met after 10 - 1 - 0.5 = 8.5.
            Assert.Equal(9.5f - top, hit.Distance, 0.002f);
            Near.Equal(Vector3.Up, hit.Normal, 0.01f);
        }

        Assert.Equal([collider], PhysicsWorld.OverlapAll(ConvexShape.Sphere(surface + Vector3.Up, 1.01f)));
        Assert.False(PhysicsWorld.Check(ConvexShape.Sphere(surface + Vector3.Up, 0.99f)));
        // The checks below need a solid interior, which is asked of the convex shapes only.
        if (kind == "mesh")
            return;

        var inside = new Vector3(100.1f, 0.3f, 50);
        Assert.Equal(inside, collider.ClosestPoint(inside));
        // A ray that starts inside a solid shape does not hit that shape.
        Assert.False(PhysicsWorld.Raycast(inside, Vector3.Up, out _));
    }

    [Fact]
    public void A_query_sees_what_changed_just_before_it()
    {
        var parent = new SceneObject().Transform;
        var box = Box(Vector3.Zero, Vector3.One, parent);
        var probe = ConvexShape.Sphere(new(5, 0, 0), 0.1f);
        Assert.False(PhysicsWorld.Check(probe));

        // Only the parent moves, and no frame runs before the query, so the collider's place has
        // to be brought up to date by the query itself.
        parent.Position = new Vector3(5, 0, 0);
        Assert.True(PhysicsWorld.Check(probe));

        box.Enabled = false;
        Assert.False(PhysicsWorld.Check(probe));

        parent.Position = Vector3.Zero;
        // Resized while disabled: back at the origin with length 12 it reaches from -6 to 6 and
        // covers the probe at 5.
        box.Size = new Vector3(12, 1, 1);
        box.Enabled = true;
        Assert.True(PhysicsWorld.Check(probe));

        EngineObject.DestroyImmediate(parent.SceneObject);
        Assert.False(PhysicsWorld.Check(probe));
    }

    [Fact]
    public void Casts_come_nearest_first_and_respect_masks_triggers_and_the_buffer()
    {
        // Created in the order 6, 2, 4, so a result sorted by distance cannot come from creation
        // order.
        var far = Box(new(6, 0, 0), Vector3.One);
        var trigger = Box(new(2, 0, 0), Vector3.One, isTrigger: true);
        var layered = Box(new(4, 0, 0), Vector3.One);
        layered.SceneObject.Layer = 31;

        static Collider[] Cast(int room, int layers = PhysicsWorld.AllLayers, TriggerQuery triggers = TriggerQuery.Default)
        {
            var hits = new CastHit[room];
            var count = PhysicsWorld.RaycastAll(Vector3.Zero, Vector3.Right, hits, layerMask: layers, triggers: triggers);
            return [.. hits.Take(count).Select(hit => hit.Collider)];
        }

        Assert.Equal([trigger, layered, far], Cast(8));
        // With room for two, the nearest two must be kept, not the first two found.
        Assert.Equal([trigger, layered], Cast(2));
        Assert.Empty(Cast(0));
        // Layer 31 is the sign bit, so this mask is a negative int and must still match.
        Assert.Equal([layered], Cast(8, 1 << 31));
        PhysicsWorld.QueriesHitTriggers = false;
        Assert.Equal([layered, far], Cast(8));
        // Default follows the global switch, while Include overrides it for this one query.
        Assert.Equal([trigger], Cast(1, triggers: TriggerQuery.Include));
    }
}

using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Tests.Physics;

/// <summary>Puts up scenery for tests of colliders and navigation.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size, Transform? parent = null, bool isTrigger = false)
    {
        var box = Spawn<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, isTrigger), parent);
        box.Transform.Position = center;
        return box;
    }

    /// <summary>A wide floor with its top at height 0.</summary>
    protected static BoxCollider Floor(Transform? parent = null) => Box(new(0, -0.5f, 0), new(40, 1, 40), parent);

    /// <summary>A slope that rises along x from height 0 at <paramref name="startX"/>.</summary>
    protected static BoxCollider Ramp(float startX, float degrees, float length, Transform? parent = null)
    {
        var ramp = Box(new(startX, 0, 0), new(length, 1, 4), parent);
        ramp.Center = new Vector3(length / 2, -0.5f, 0);
        ramp.Transform.Rotation = Quaternion.Euler(0, 0, degrees);
        return ramp;
    }

    protected static CapsuleController Walker(Vector3 feet)
    {
        var walker = Spawn<CapsuleController>(walker => (walker.Radius, walker.Height, walker.Center) = (0.3f, 1.6f, new(0, 0.8f, 0)));
        walker.Transform.Position = feet;
        return walker;
    }
}

using Kestrel.Engine.Physics;

namespace Kestrel.Tiles.Tests;

/// <summary>Tries ground out with a controller of about the player's size.</summary>
internal static class Walking
{
    /// <summary>A controller that stands on ground at a point.</summary>
    public static CapsuleController Walker(Vector3 feet, float height = 1.5f)
    {
        var walker = new SceneObject("Walker").AddComponent<CapsuleController>(
            walker => (walker.Radius, walker.Height, walker.Center) = (0.3f, height, new(0, height / 2, 0)));
        walker.Transform.Position = feet;
        return walker;
    }

    /// <summary>Walks at a running pace while pressed down, and returns where that ended.</summary>
    public static Vector3 Walk(CapsuleController walker, float x, float z, float press = 0.3f)
    {
        var steps = 1 + (int)(new Vector2(x, z).Length() * 10);
        for (var step = 0; step < steps; step++)
            walker.Move(new Vector3(x / steps, -press, z / steps));
        return walker.Transform.Position;
    }
}

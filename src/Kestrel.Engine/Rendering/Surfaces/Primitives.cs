namespace Kestrel.Engine.Rendering;

/// <summary>
/// One shared white mesh for each <see cref="PrimitiveType"/>: a unit across, the capsule and cylinder two high, the plane ten
/// across and the quad facing -z.
/// </summary>
public static class Primitives
{
    private const int Sides = 20;

    private static readonly Dictionary<PrimitiveType, Mesh> Meshes = [];

    public static Mesh MeshOf(PrimitiveType type)
    {
        if (!Meshes.TryGetValue(type, out var mesh) || !mesh.IsAlive())
            Meshes[type] = mesh = Model(type).WriteTo(new Mesh { Name = type.ToString() });

        return mesh;
    }

    /// <summary>A new scene object that shows the shape and is named after it.</summary>
    public static SceneObject CreateVisible(PrimitiveType type)
    {
        var sceneObject = new SceneObject(type.ToString());
        sceneObject.AddComponent<MeshRenderer>().Mesh = MeshOf(type);
        return sceneObject;
    }

    private static Shape Model(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => RoundShapes.Sphere(Vector3.One, Sides),
        PrimitiveType.Capsule => RoundShapes.Capsule(new Vector3(1, 2, 1), Sides),
        PrimitiveType.Cylinder => RoundShapes.Cylinder(new Vector3(1, 2, 1), Sides, round: 0, roundSteps: 1, rows: 1),
        PrimitiveType.Cube => BlockShapes.Box(Vector3.One, round: 0, roundSteps: 1, rows: 1),
        PrimitiveType.Plane => BlockShapes.Plane(new Vector3(10), cells: 1),
        PrimitiveType.Quad => BlockShapes.Plane(Vector3.One, cells: 1).Transform(Matrix4x4.CreateRotationX(-MathF.PI / 2)),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Meshes.Clear();
}

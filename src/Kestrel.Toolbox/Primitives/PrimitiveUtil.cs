using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

/// <summary>Plain shapes as scene objects, colliders and shared meshes.</summary>
public static class PrimitiveUtil
{
    private const int RingSegments = 64;

    private static Mesh? _ringMesh;
    private static Mesh? _lineMesh;

    public static Mesh SphereMesh => CreateMesh(PrimitiveType.Sphere);

    public static Mesh CapsuleMesh => CreateMesh(PrimitiveType.Capsule);

    public static Mesh CylinderMesh => CreateMesh(PrimitiveType.Cylinder);

    public static Mesh CubeMesh => CreateMesh(PrimitiveType.Cube);

    public static Mesh PlaneMesh => CreateMesh(PrimitiveType.Plane);

    public static Mesh QuadMesh => CreateMesh(PrimitiveType.Quad);

    public static Mesh RingMesh => _ringMesh = _ringMesh.OrNull() ?? CreateRingMesh();

    public static Mesh LineMesh => _lineMesh = _lineMesh.OrNull() ?? CreateLineMesh();

    public static Mesh? GetMesh(PrimitiveType type) => Enum.IsDefined(type) ? CreateMesh(type) : null;

    /// <summary>The engine's shared mesh, which it builds again if it has been destroyed.</summary>
    public static Mesh CreateMesh(PrimitiveType type) => Primitives.MeshOf(type);

    /// <summary>An object named after the shape, with a collider that fits it. A trigger is set on its first collider.</summary>
    public static SceneObject? CreatePrimitive(PrimitiveType type, bool bLeaveOutMesh = false, bool bTrigger = false)
    {
        var primitive = bLeaveOutMesh ? CreateWithoutMesh(type, bTrigger) : CreateWithMesh(type);
        primitive?.GetComponent<Collider>()?.IsTrigger = bTrigger;
        return primitive;
    }

    /// <summary>What the engine's primitives come with: the shape's mesh and a collider that fits it.</summary>
    private static SceneObject CreateWithMesh(PrimitiveType type)
    {
        var primitive = Primitives.CreateVisible(type);
        if (type is PrimitiveType.Plane or PrimitiveType.Quad)
            primitive.AddComponent<MeshCollider>(collider => collider.Mesh = CreateMesh(type));
        else
            AddPrimitiveCollider(primitive, type);

        return primitive;
    }

    /// <summary>The shapes that have no simple collider are made whole and then lose their renderers at the frame's end.</summary>
    private static SceneObject? CreateWithoutMesh(PrimitiveType type, bool bTrigger)
    {
        if (type is PrimitiveType.Sphere or PrimitiveType.Capsule or PrimitiveType.Cube)
        {
            var bare = new SceneObject(type.ToString());
            AddPrimitiveCollider(bare, type);
            return bare;
        }

        if (type is not (PrimitiveType.Cylinder or PrimitiveType.Plane or PrimitiveType.Quad))
            return null;

        var primitive = CreateWithMesh(type);
        if (type == PrimitiveType.Cylinder)
        {
            ObjUtil.SmartDestroy(primitive.GetComponent<MeshCollider>());

            // A trigger whose mesh still blocked would be no trigger, so this collider takes the flag too.
            primitive.AddComponent<MeshCollider>(collider => (collider.Mesh, collider.IsTrigger) = (CreateMesh(type), bTrigger));
        }

        ObjUtil.SmartDestroy(primitive.GetComponent<MeshRenderer>());
        return primitive;
    }

    public static Collider? AddPrimitiveCollider(Component comp, PrimitiveType type, bool bTrigger = false) =>
        AddPrimitiveCollider(comp.Home() ?? throw new ArgumentNullException(nameof(comp)), type, bTrigger);

    public static Collider? AddPrimitiveCollider(SceneObject go, PrimitiveType type, bool bTrigger = false)
    {
        Collider? collider = type switch
        {
            PrimitiveType.Sphere => go.AddComponent<SphereCollider>(),
            PrimitiveType.Capsule or PrimitiveType.Cylinder =>
                go.AddComponent<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height) = (0.5f, 2)),
            PrimitiveType.Cube => go.AddComponent<BoxCollider>(),
            PrimitiveType.Plane or PrimitiveType.Quad => go.AddComponent<BoxCollider>(box => box.Size = new Vector3(1, 0.01f, 1)),
            _ => null,
        };
        collider?.IsTrigger = bTrigger;
        return collider;
    }

    /// <summary>A flat ring a unit across that shows from above and below.</summary>
    public static Mesh CreateRingMesh()
    {
        var (vertices, uvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        var (inner, outer) = (new Vector3(0, 0, 0.45f), new Vector3(0, 0, 0.5f));
        for (var segment = 0f; segment < RingSegments; segment++)
        {
            var (from, to, s) = (segment / RingSegments, (segment + 1) / RingSegments, vertices.Count);
            vertices.AddRange(Turn(from) * inner, Turn(from) * outer, Turn(to) * outer, Turn(to) * inner);
            uvs.AddRange(new Vector2(0, from), new Vector2(1, from), new Vector2(1, to), new Vector2(0, to));
            triangles.AddRange(s, s + 1, s + 2, s, s + 2, s + 3, s + 2, s + 1, s, s + 3, s + 2, s);
        }

        return Build([.. vertices], [.. uvs], [.. triangles]);

        static Quaternion Turn(float fraction) => Quaternion.AngleAxis(fraction * 360 + 180, Vector3.UnitY);
    }

    /// <summary>A thin upright strip that runs half a unit along z.</summary>
    public static Mesh CreateLineMesh() => Build(
        [new(0, 0.05f, 0), new(0, 0.05f, 0.5f), new(0, -0.05f, 0.5f), new(0, -0.05f, 0)],
        new Vector2[4],
        [0, 1, 2, 0, 2, 3, 3, 2, 1, 3, 1, 0]);

    private static Mesh Build(Vector3[] vertices, Vector2[] uvs, int[] triangles)
    {
        var mesh = new Mesh { Vertices = vertices, UVs = uvs, Triangles = triangles };
        mesh.RecalculateNormals();
        return mesh;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _ringMesh = _lineMesh = null;
}

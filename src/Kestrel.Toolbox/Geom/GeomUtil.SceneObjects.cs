/*
 * Measures scene objects as simple shapes: bounding spheres, bounds, collider centres and physics
 * shapes. An object's sphere or bounds starts at its position, takes in its renderer and collider,
 * then recurses through its children. A BoundingSphereAlgorithm decides whether a mesh is fitted
 * by its vertices or by its bounds. The choice passes down the hierarchy as an argument, and one
 * shared static default fills in where a caller gives none.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Kestrel.Geom;

// Measuring renderers, colliders and whole hierarchies. Without an algorithm, the default one is used.
public static partial class GeomUtil
{
    /// <summary>
    /// Changing this alters later calls that name no algorithm.
    /// </summary>
    public static BoundingSphereAlgorithm DefaultBoundingSphereAlgorithm { get; set; }

    /// <summary>
    /// The mesh is fitted only for a MeshRenderer with an algorithm other than FromBounds;
    /// otherwise the sphere comes from the renderer's world box.
    /// </summary>
    public static Sphere GetGlobalBoundingSphere(this Renderer rend, BoundingSphereAlgorithm? algorithm = null) =>
        rend is MeshRenderer { Mesh: var mesh } && FitsVertices(algorithm, out var fit)
            ? Sphere.FromMesh(mesh, fit, Trans.GetGlobal(rend.Transform))
            : new AABBox(rend.Bounds).GetBoundingSphere();

    /// <summary>
    /// Fitting without a transform keeps the sphere in the mesh's own space; the fallback has to
    /// bring the world centre back into local space.
    /// </summary>
    public static Sphere GetLocalBoundingSphere(this Renderer rend, BoundingSphereAlgorithm? algorithm = null) =>
        rend is MeshRenderer { Mesh: var mesh } && FitsVertices(algorithm, out var fit)
            ? Sphere.FromMesh(mesh, fit)
            : new Sphere(rend.Transform.InverseTransformPoint(rend.Bounds.Center), rend.Bounds.Extents.Length());

    public static Sphere GetGlobalBoundingSphere(this Collider c, BoundingSphereAlgorithm? algorithm = null) =>
        Sphere.FromCollider(c, algorithm ?? DefaultBoundingSphereAlgorithm);

    public static Sphere GetLocalBoundingSphere(this Collider c, BoundingSphereAlgorithm? algorithm = null) =>
        Sphere.FromCollider(c, algorithm ?? DefaultBoundingSphereAlgorithm, local: true);

    public static Sphere GetGlobalBoundingSphere(this SceneObject go, bool bRecurseChildren = true) =>
        go.GetGlobalBoundingSphere(DefaultBoundingSphereAlgorithm, bRecurseChildren);

    /// <summary>Takes in the object's own position as well as its renderer and collider.</summary>
    public static Sphere GetGlobalBoundingSphere(this SceneObject go, BoundingSphereAlgorithm algorithm, bool bRecurseChildren = true)
    {
        // An object with no renderer, collider or children keeps this sphere of radius 0.
        var sphere = new Sphere(go.Transform.Position, 0);
        if (go.GetComponent<Renderer>() is { } renderer)
            sphere.Encapsulate(renderer.GetGlobalBoundingSphere(algorithm));

        if (go.GetComponent<Collider>() is { } collider)
            sphere.Encapsulate(collider.GetGlobalBoundingSphere(algorithm));

        // The call leaves bRecurseChildren at its default of true, so true at the top reaches the
        // whole subtree and false stops at this object.
        foreach (var child in bRecurseChildren ? go.Transform.Children : [])
            sphere.Encapsulate(child.SceneObject.GetGlobalBoundingSphere(algorithm));
        return sphere;
    }

    /// <inheritdoc cref="GetGlobalBoundingSphere(SceneObject, BoundingSphereAlgorithm, bool)"/>
    public static Bounds GetGlobalBounds(this SceneObject go, bool bRecurseChildren = true)
    {
        // Including returns the widened box, so each step must assign its result back.
        var bounds = new Bounds(go.Transform.Position, Vector3.Zero);
        if (go.GetComponent<Renderer>() is { } renderer)
            bounds = bounds.Including(renderer.Bounds);

        if (go.GetComponent<Collider>() is { } collider)
            bounds = bounds.Including(collider.Bounds);

        foreach (var child in bRecurseChildren ? go.Transform.Children : [])
            bounds = bounds.Including(child.SceneObject.GetGlobalBounds());
        return bounds;
    }

    public static Vector3 GetCenter(this Collider c, bool local = false)
    {
        // Null marks a collider type without a centre of its own.
        Vector3? center = c switch
        {
            CapsuleController controller => controller.Center,
            CapsuleCollider capsule => capsule.Center,
            SphereCollider sphere => sphere.Center,
            BoxCollider box => box.Center,
            _ => null,
        };
        // A collider's own Center is local, so the global answer needs the transform. For the
        // bounds below it is the other way round.
        if (center is { } own)
            return local ? own : c.Transform.TransformPoint(own);

        return local ? c.Transform.InverseTransformPoint(c.Bounds.Center) : c.Bounds.Center;
    }

    public static IPhysicsGeom? GetGeom(this Collider? c, bool local = false) => c.GetGeom(DefaultBoundingSphereAlgorithm, local);

    /// <summary>
    /// The arms are tried in order. The liveness test comes first so that the others read a live
    /// collider, and a MeshCollider under FromBounds falls through to the box.
    /// </summary>
    public static IPhysicsGeom? GetGeom(this Collider? c, BoundingSphereAlgorithm algorithm, bool local = false) => c switch
    {
        _ when !c.IsAlive() => null,
        CapsuleController controller => Capsule.FromCollider(controller, local),
        CapsuleCollider capsule => Capsule.FromCollider(capsule, local),
        BoxCollider box => Box.FromCollider(box, local),
        SphereCollider sphere => Sphere.FromCollider(sphere, local),
        MeshCollider when algorithm != BoundingSphereAlgorithm.FromBounds => Sphere.FromCollider(c, algorithm, local),
        _ => AABBox.FromCollider(c, local),
    };

    /// <summary>
    /// The out value is set even when the answer is false.
    /// </summary>
    private static bool FitsVertices(BoundingSphereAlgorithm? asked, out BoundingSphereAlgorithm algorithm) =>
        (algorithm = asked ?? DefaultBoundingSphereAlgorithm) != BoundingSphereAlgorithm.FromBounds;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => DefaultBoundingSphereAlgorithm = BoundingSphereAlgorithm.FromBounds;
}

/*
 * Builds the two lists that a camera draws from. Collect stores the camera's frustum, layers,
 * position and direction in fields, then passes merged cells, loose meshes and batch renderers
 * through the Add methods, which drop what the camera's layers or frustum exclude. Each survivor
 * goes into Solid or Transparent with a rank, and both lists are sorted at the end. The lists are
 * reused, so their content lasts only until the next Collect.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop;

/// <summary>One thing to draw: a <see cref="MergedCell"/>, a <see cref="MeshRenderer"/> or a <see cref="BatchRenderer"/>.</summary>
internal readonly record struct DrawItem(
    object Source,
    Material Material,
    Bounds Bounds,
    (int Queue, int Layer, int Order, float Distance) Rank);

/// <summary>What a camera sees, in drawing order: solid things from near to far, see-through things from far to near.</summary>
internal sealed class DrawList
{
    private Frustum _frustum;
    private LayerMask _layers;
    private Vector3 _eye;
    private Vector3 _forward;

    public List<DrawItem> Solid { get; } = [];

    public List<DrawItem> Transparent { get; } = [];

    public void Collect(SceneCamera camera, in Frustum frustum, SceneMeshes meshes)
    {
        (_frustum, _layers, _eye, _forward) = (frustum, camera.CullingMask, camera.Transform.Position, camera.Transform.Forward);
        Solid.Clear();
        Transparent.Clear();
        foreach (var (key, cell) in meshes.Cells)
        {
            if (_layers.Includes(key.Layer))
                Add(cell, key.Material, cell.Bounds, 0, 0);
        }

        foreach (var renderer in meshes.Loose)
            Add(renderer);

        for (var i = 0; i < BatchRenderer.All.Count; i++)
            Add(BatchRenderer.All[i]);

        // Tuples compare from left to right, so distance decides only between items of equal
        // queue, layer and order.
        Solid.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        Transparent.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private void Add(Renderer renderer)
    {
        if (_layers.Includes(renderer.SceneObject.Layer))
            Add(renderer, renderer.Material, renderer.Bounds, renderer.SortingLayer, renderer.SortingOrder);
    }

    private void Add(object source, Material material, in Bounds bounds, int sortingLayer, int sortingOrder)
    {
        if (!_frustum.Intersects(bounds))
            return;

        var ahead = Vector3.Dot(bounds.Center - _eye, _forward);
        // Distance is measured along the view direction, and its sign sets the order: items 3 and
        // 10 ahead rank 3, 10 when solid, but -10, -3 when transparent, so the farther is drawn
        // first.
        var (list, distance) = material.IsTransparent ? (Transparent, -ahead) : (Solid, ahead);
        list.Add(new DrawItem(source, material, bounds, (material.RenderQueue, sortingLayer, sortingOrder, distance)));
    }
}

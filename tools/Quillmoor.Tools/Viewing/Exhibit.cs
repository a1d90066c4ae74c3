/*
 * Turns content files into objects in the world and measures them while they are there. Group
 * decides which locations share an exhibit; InTurn then builds each group, lends it to the caller,
 * and destroys its roots when the next one is asked for. Bounds, Find and ToString read the live
 * objects on each call, so their answers can change as frames run and hold only during the
 * exhibit's turn.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Quillmoor.Utilities;

namespace Quillmoor.Tools;

/// <summary>What one panel of a contact sheet shows: a mesh, a template, or any number of scenes together.</summary>
internal sealed class Exhibit
{
    private readonly List<SceneObject> _roots;

    private Exhibit(List<AssetLocation> locations, bool keepsGameComponents)
    {
        Name = string.Join(" + ", locations.Select(location => location.Name));
        // The first location speaks for all, since Group puts scenes only with scenes.
        IsScene = locations[0].Type == typeof(SceneDefinition);
        _roots = [.. locations.SelectMany(Build)];
        if (!keepsGameComponents)
        {
            // Done before Adopt, so that these components are gone by the time the active scene
            // takes the roots in.
            foreach (var behaviour in _roots.SelectMany(root => root.GetComponentsInChildren<Behaviour>(true)).Where(NeedsTheGame))
                EngineObject.DestroyImmediate(behaviour);
        }

        World.ActiveScene.Adopt([.. _roots]);
    }

    public string Name { get; }

    public bool IsScene { get; }

    /// <summary>Around all that is drawn.</summary>
    public Bounds Bounds => Find<Renderer>().Where(renderer => renderer is not BatchRenderer or SpriteRenderer or LineRenderer)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(new Bounds(Vector3.Zero, Vector3.One))
        .Aggregate((all, next) => all.Including(next));

    /// <summary>
    /// The last two parts between dots must fit as well as the type: oak.mesh.yaml passes, oak.yaml
    /// does not.
    /// </summary>
    public static bool CanShow(AssetLocation location) => location.File.Path.Split('.') is
        [.., "mesh" or "meshes" or "template" or "templates" or "scene" or "level", "yaml"]
        && (location.Type == typeof(Mesh) || location.Type == typeof(Template) || location.Type == typeof(SceneDefinition));

    /// <summary>Brings each into the world when its turn comes, and takes it out again afterwards.</summary>
    public static IEnumerable<Exhibit> InTurn(List<List<AssetLocation>> groups, bool keepsGameComponents)
    {
        foreach (var group in groups)
        {
            var exhibit = new Exhibit(group, keepsGameComponents);
            yield return exhibit;
            // Reached only when the caller asks for the next exhibit, so the objects of two
            // exhibits are not in the world together.
            exhibit._roots.ForEach(EngineObject.DestroyImmediate);
        }
    }

    /// <summary>
    /// Scenes share the null key and end up together; anything else is its own key. Two scenes and
    /// a mesh make two groups.
    /// </summary>
    public static List<List<AssetLocation>> Group(IEnumerable<AssetLocation> locations) =>
        [.. locations.GroupBy(location => location.Type == typeof(SceneDefinition) ? null : location).Select(group => group.ToList())];

    /// <summary>
    /// A root may be destroyed while frames run, hence the check before its children are searched.
    /// </summary>
    public IEnumerable<T> Find<T>() where T : Behaviour =>
        _roots.Where(root => root.IsAlive()).SelectMany(root => root.GetComponentsInChildren<T>()).Where(found => found.Enabled);

    public override string ToString()
    {
        var triangles = Find<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        return $"{Name}: {triangles} triangles, from {Bounds.Min.ToText()} to {Bounds.Max.ToText()}";
    }

    // Tiles and lighting snapshots make part of the picture. The rest would look for services that are not running.
    private static bool NeedsTheGame(Behaviour behaviour) =>
        behaviour.GetType().Assembly.GetName().Name is not ("Kestrel.Engine" or "Kestrel.Tiles")
        && behaviour is not RenderSettingsSnapshotOnStart;

    private static List<SceneObject> Build(AssetLocation location)
    {
        if (location.Type == typeof(SceneDefinition))
            return SceneLoader.Build(location);

        if (location.Type == typeof(Template))
            return [Assets.Load<Template>(location).CopyDormant()];

        var holder = SceneObject.CreateDormant(location.Name);
        holder.AddComponent<MeshRenderer>().Mesh = Assets.Load<Mesh>(location);
        return [holder];
    }
}

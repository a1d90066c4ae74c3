/*
 * Loads the scene names from the resource named after this class on first use, and serves them
 * through a cached read-only wrapper until the statics are reset.
 */
using System.Collections;
using System.Collections.ObjectModel;
using Kestrel.Engine.Content;

namespace Kestrel.Project;

/// <summary>The names of the game's scenes.</summary>
public sealed class SceneData : DataAsset, IEnumerable<string>
{
    private static SceneData? _instance;
    /// <summary>
    /// Kept apart from _instance so that a failed load, which leaves that null, is remembered too
    /// and not repeated on each read.
    /// </summary>
    private static bool _loaded;

    [Stored] private string[] _scenes = [];
    private ReadOnlyCollection<string>? _readonlyScenes;

    /// <summary>Null when there is no such resource.</summary>
    public static IReadOnlyList<string>? Scenes
    {
        get
        {
            if (!_loaded)
                (_instance, _loaded) = (Assets.LoadResource<SceneData>(nameof(SceneData)), true);

            return _instance?.ReadonlyScenes;
        }
    }

    private ReadOnlyCollection<string> ReadonlyScenes => _readonlyScenes ??= Array.AsReadOnly(_scenes);

    /// <summary>
    /// Names must match exactly, including case. Without the resource, no name is valid.
    /// </summary>
    public static bool IsValidScene(string scene) => Scenes?.Contains(scene) ?? false;

    public IEnumerator<string> GetEnumerator() => _scenes.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => (_instance, _loaded) = (null, false);

    /// <summary>Lets an authoring tool change the names.</summary>
    public sealed class EditorHelper(SceneData data)
    {
        public SceneData Target => data;

        public IReadOnlyList<string> Tags => data._scenes;

        /// <summary>
        /// The wrapper is bound to the old array, so it is dropped as the new one goes in. A null
        /// argument throws before either field changes.
        /// </summary>
        public void UpdateScenes(IEnumerable<string> scenes) =>
            (data._scenes, data._readonlyScenes) = ([.. scenes ?? throw new ArgumentNullException(nameof(scenes))], null);
    }
}

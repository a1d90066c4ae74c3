/*
 * Selects the area loader and the scene phases as a pair, by the stored loading type. Both
 * properties look the entry up again on each read, so setting LoaderType switches them together. A
 * caller that has kept an earlier result does not follow the switch.
 */
using Quillmoor.Scenes;

namespace Quillmoor;

/// <summary>Names the area loader in use, and the scene phases that go with it.</summary>
public sealed class LoaderFactory : BriskServiceModel
{
    [Stored] private LoadingType _currentLoadingType;
    [Stored] private List<Loader> _loaders = [];

    public enum LoadingType
    {
        Region,
        Chunk,
    }

    public LoadingType LoaderType { get => _currentLoadingType; set => _currentLoadingType = value; }
    public AreaLoaderView AreaLoaderView => CurrentLoader.AreaLoaderView;
    public SceneSystemModel SceneSystemModel => CurrentLoader.SceneSystemModel;

    /// <summary>
    /// The first match wins if a type is listed twice.
    /// </summary>
    private Loader CurrentLoader =>
        _loaders.Find(loader => loader.LoadingType == _currentLoadingType)
        ?? throw new InvalidOperationException($"LoaderFactory: No loader is listed for {_currentLoadingType}.");

    /// <summary>What one loading type uses.</summary>
    public sealed class Loader
    {
        public LoadingType LoadingType;
        public AreaLoaderView AreaLoaderView = null!;
        public SceneSystemModel SceneSystemModel = null!;
    }
}

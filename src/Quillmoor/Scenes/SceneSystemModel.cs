using Kestrel.Engine.Content;

namespace Quillmoor.Scenes;

/// <summary>The five groups of scenes that the game moves between, and which of them it is in.</summary>
public sealed class SceneSystemModel : BaseScriptableModel, IImported
{
    [Stored] private ScenePhase _preloadPhase = new();
    [Stored] private ScenePhase _splashPhase = new();
    [Stored] private ScenePhase _loadingPhase = new();
    [Stored] private ScenePhase _gameWorldPhase = new();
    [Stored] private ScenePhase _gamePlayingPhase = new();

    private ScenePhase? _currentPhase;
    private bool _currentlyLoading;

    /// <summary>Raised at the start of a move, before any scene is touched.</summary>
    public event Action<ScenePhase?>? OnCurrentPhaseChanged;

    public event Action<bool>? OnCurrentlyLoadingChanged;

    public ScenePhase PreloadPhase => _preloadPhase;
    public ScenePhase SplashPhase => _splashPhase;
    public ScenePhase LoadingPhase => _loadingPhase;
    public ScenePhase GameWorldPhase => _gameWorldPhase;
    public ScenePhase GamePlayingPhase => _gamePlayingPhase;

    public ScenePhase? CurrentPhase
    {
        get => _currentPhase;
        set => Change.Set(ref _currentPhase, value, OnCurrentPhaseChanged);
    }

    public bool CurrentlyLoading
    {
        get => _currentlyLoading;
        set => Change.Set(ref _currentlyLoading, value, OnCurrentlyLoadingChanged);
    }

    void IImported.OnImported(ImportInfo info)
    {
        Validate(_preloadPhase, "Preload Phase");
        Validate(_splashPhase, "Splash Phase");
        Validate(_loadingPhase, "Loading Phase");
        Validate(_gameWorldPhase, "Game World Phase");
        Validate(_gamePlayingPhase, "Game Playing Phase");

        void Validate(ScenePhase phase, string name)
        {
            if (!phase.LoadAdditively && phase.Scenes.Count > 1)
                info.ReportError($"{name}: Cannot single load multiple scenes!");
        }
    }

    /// <summary>Scenes that are loaded together.</summary>
    public sealed class ScenePhase
    {
        [Stored] private bool _persist = true;
        [Stored] private bool _loadAdditively = true;
        [Stored] private List<AssetReferenceScene> _scenes = [];

        /// <summary>Whether the scenes stay when the game moves on, unless they are forced out.</summary>
        public bool Persist => _persist;

        /// <summary>False replaces every loaded scene.</summary>
        public bool LoadAdditively => _loadAdditively;

        public IReadOnlyList<AssetReferenceScene> Scenes => _scenes;
    }
}

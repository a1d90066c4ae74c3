namespace Quillmoor.ModelReplacement;

/// <summary>Marks an object that still needs its own copies of some models. A scene that is played with one is broken.</summary>
public sealed class ModelReplacer : Behaviour
{
    [Stored] private ModelReplacerSettings? _modelReplacerSettings;
    [Stored] private List<ModelReplacementTarget> _modelReplacementTargets = [];

    public static string ModelRecreationOptions =>
        "Please recreate the model via the ModelReplacer context menu or via the ModelReplacerSettings context menu then save the scene.";

    public IReadOnlyList<ModelReplacementTarget> Targets => _modelReplacementTargets;

    public void TryReplaceModels()
    {
        if (_modelReplacerSettings is { AutomaticallyReplaceModels: true })
            ReplaceModels();
    }

    /// <summary>Copying a model means writing to the content folder, which the game never does.</summary>
    public void ReplaceModels() => throw new NotImplementedException("Models can only be replaced by an authoring tool.");

    protected override void OnWake()
    {
        if (App.IsEditMode)
            return;

        throw new InvalidOperationException("Model replacement attempted in build. "
            + $"This likely means models are not linked to the SceneObject {Name} in {SceneObject.Scene?.Name}");
    }
}

/// <summary>A model to be copied, and where the copy is to be kept.</summary>
public sealed class ModelReplacementTarget
{
    public DataAsset? TargetModel;
    public string PathToStoreModels = "Assets/Data/World";
    public bool RequestCustomPath;
}

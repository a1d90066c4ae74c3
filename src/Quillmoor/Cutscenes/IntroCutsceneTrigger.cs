using Quillmoor.Saving;

namespace Quillmoor.Cutscenes;

/// <summary>Plays the intro once in each save, when the loading is over.</summary>
public sealed class IntroCutsceneTrigger : Behaviour
{
    [Stored] private BooleanDataModel _hasBeenTriggered = null!;
    [Stored] private BooleanDataModel _hasCompletedShowing = null!;
    [Stored] private LoadingScreenModel _loadingScreenModel = null!;
    [Stored] private CutsceneModel _introCutscene = null!;

    private CutsceneSystemModel? _cutscenes;

    protected override void OnEnable()
    {
        _loadingScreenModel.OnIsLoadingChanged += OnIsLoadingChanged;
        OnIsLoadingChanged(_loadingScreenModel.IsLoading);
    }

    protected override void OnDisable()
    {
        _loadingScreenModel.OnIsLoadingChanged -= OnIsLoadingChanged;
        _cutscenes?.OnCutsceneExitCompleteChanged -= OnExitCompleteChanged;
    }

    private void OnIsLoadingChanged(bool isLoading)
    {
        if (!isLoading)
            Trigger();
    }

    private void Trigger()
    {
        if (_hasBeenTriggered.Value)
        {
            // The story waits for the intro to have ended. A game saved in the middle of it goes on as though it had been skipped.
            if (_cutscenes is null)
                _hasCompletedShowing.Value = true;

            return;
        }

        _hasBeenTriggered.Value = true;
        _cutscenes = BriskServiceLocator.Get<CutsceneSystemModel>();
        new CutsceneSystemController(_cutscenes).PlayCutscene(_introCutscene);
        _cutscenes.OnCutsceneExitCompleteChanged += OnExitCompleteChanged;
    }

    private void OnExitCompleteChanged(bool isComplete)
    {
        if (!isComplete)
            return;

        _cutscenes?.OnCutsceneExitCompleteChanged -= OnExitCompleteChanged;
        _hasCompletedShowing.Value = true;
        new SaveSystemController(BriskServiceLocator.Get<SaveSystemModel>()).RequestSave();
    }
}

/*
 * Moves between the model's phases by unloading what the old phase leaves behind, then loading
 * what the new one lacks. SetUp and MoveToGameWorld are fixed runs of MoveToPhase calls, each
 * awaited in turn, since a move asked for while another is loading is refused. The model holds the
 * shared state: the current phase, and the loading flag that guards a move.
 */
using Kestrel.Engine.Content;
using static Quillmoor.Scenes.SceneSystemModel;

namespace Quillmoor.Scenes;

/// <summary>Moves the game between scene phases, one move at a time.</summary>
public sealed class SceneSystemController(SceneSystemModel model)
{
    public event Action<MoveToPhaseFailureReason>? OnMoveToPhaseFailed;

    public enum MoveToPhaseFailureReason
    {
        AlreadyLoading,
    }

    public List<ScenePhase> GetAllPhases() =>
        [model.PreloadPhase, model.SplashPhase, model.LoadingPhase, model.GameWorldPhase, model.GamePlayingPhase];

    /// <summary>The moves from the boot scene to the main menu.</summary>
    public async Task SetUp()
    {
        QuillmoorDebugLog.DebugLog("SceneSystemBootloaderView: Loading Preload Phase");
        await MoveToPhase(model.PreloadPhase);
        QuillmoorDebugLog.DebugLog("SceneSystemBootloaderView: Loading Splash Phase");
        await MoveToPhase(model.SplashPhase);
    }

    /// <summary>The moves that bring in the scenes which stand around every region.</summary>
    public async Task MoveToGameWorld()
    {
        await MoveToPhase(model.LoadingPhase);
        await MoveToPhase(model.GameWorldPhase);
    }

    public async Task MoveToPhase(ScenePhase? phase, bool forceUnloadAllOtherScenes = false)
    {
        // Checked before the loading flag, so asking again for the phase already being entered
        // returns at once and raises no failure.
        if (phase == model.CurrentPhase)
            return;

        if (model.CurrentlyLoading)
        {
            OnMoveToPhaseFailed?.Invoke(MoveToPhaseFailureReason.AlreadyLoading);
            return;
        }

        var previous = model.CurrentPhase;
        model.CurrentPhase = phase;
        try
        {
            model.CurrentlyLoading = true;
            var leaving = ScenesToUnload(previous, phase, forceUnloadAllOtherScenes);
            await Task.WhenAll(leaving.Where(scene => scene.IsValid).Select(scene => scene.UnloadSceneAsync().Completion));
            if (phase is not null)
                await LoadMissingScenes(phase);
        }
        finally
        {
            // Left set, the flag would refuse every later move.
            model.CurrentlyLoading = false;
        }
    }

    private static Task LoadMissingScenes(ScenePhase phase)
    {
        var mode = phase.LoadAdditively ? LoadSceneMode.Additive : LoadSceneMode.Single;
        // Scenes already valid are skipped, so entering a persistent phase again loads only what
        // is missing.
        return Task.WhenAll(phase.Scenes.Where(scene => !scene.IsValid).Select(scene => scene.LoadSceneAsync(mode).Completion));
    }

    /// <summary>
    /// Forced, the scenes of every phase but the target go, persistent ones included; otherwise
    /// only those of a previous phase that does not persist. With no previous phase and no force,
    /// nothing is unloaded.
    /// </summary>
    private IEnumerable<AssetReferenceScene> ScenesToUnload(ScenePhase? previous, ScenePhase? target, bool force) =>
        force ? GetAllPhases().Where(phase => phase != target).SelectMany(phase => phase.Scenes)
        : previous is { Persist: false } ? previous.Scenes
        : [];
}

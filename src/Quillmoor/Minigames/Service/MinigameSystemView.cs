/*
 * Loads and places the active minigame's objects whenever the system model names another game.
 * Load clears the old stage, brings in the diorama, puts the game inside it and then tells the
 * controller to set the game up. Since loading takes time, each change gets a number, and a load
 * that has been overtaken gives up.
 */
using Quillmoor.AssetManagement;

namespace Quillmoor.Minigames;

/// <summary>The stage, far from the valley, on which the active minigame's diorama stands.</summary>
public sealed class MinigameSystemView : AssetManagingView
{
    private SceneObject? _activeMinigameInstance;
    /// <summary>
    /// Counts the changes of game, null included, so that leaving also cancels a load under way.
    /// </summary>
    private int _changes;

    private MinigameSystemModel Model => field ??= BriskServiceLocator.Get<MinigameSystemModel>();
    private MinigameSystemController Controller => field ??= new MinigameSystemController(Model);

    protected override void OnEnable() => Model.OnActiveMinigameChanged += OnActiveMinigameChanged;

    protected override void OnDisable()
    {
        if (BriskServiceLocator.HasInstance)
            Model.OnActiveMinigameChanged -= OnActiveMinigameChanged;
    }

    private void OnActiveMinigameChanged(MinigameModel? minigame) => Load(minigame).Forget();

    private async Task Load(MinigameModel? minigame)
    {
        var change = ++_changes;
        ReleaseAssets();
        Destroy(_activeMinigameInstance);
        if (minigame is null)
            return;

        var diorama = await LoadAssetReference<SceneObject>(minigame.DioramaTemplate);
        if (IsOvertaken())
            return;

        _activeMinigameInstance = Instantiate(diorama, Transform);
        var game = await LoadAssetReference<SceneObject>(minigame.MinigameTemplate);
        if (IsOvertaken())
            return;

        // The game is a child of the diorama, so destroying the diorama removes both.
        Instantiate(game, _activeMinigameInstance.Transform);
        Controller.NotifyMinigameInstanceLoaded();

        // Asked after each wait. If load 1 is waiting when another game starts load 2, then 1 no
        // longer equals _changes and load 1 places nothing. A destroyed view stops in the same
        // way.
        bool IsOvertaken() => change != _changes || !this.IsAlive();
    }
}

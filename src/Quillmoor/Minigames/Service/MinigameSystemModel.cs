/*
 * Shared state between the controller that switches minigames and the views that follow it. Both
 * properties raise their events only on a real change, so setting the same game twice does not
 * load it again.
 */
namespace Quillmoor.Minigames;

/// <summary>The one minigame that is being entered or played.</summary>
public sealed class MinigameSystemModel : BriskServiceModel
{
    [Stored] private SingleVariableDataModel<bool> _minigameHUDVisible = null!;

    private MinigameModel? _activeMinigame;
    private bool _activeMinigameIsLoaded;

    public event Action<MinigameModel?>? OnActiveMinigameChanged;
    public event Action<bool>? OnActiveMinigameIsLoadedChanged;

    public SingleVariableDataModel<bool> MinigameHUDVisible => _minigameHUDVisible;

    public MinigameModel? ActiveMinigame
    {
        get => _activeMinigame;
        set => Change.Set(ref _activeMinigame, value, OnActiveMinigameChanged);
    }

    public bool ActiveMinigameIsLoaded
    {
        get => _activeMinigameIsLoaded;
        set => Change.Set(ref _activeMinigameIsLoaded, value, OnActiveMinigameIsLoadedChanged);
    }

    /// <summary>
    /// Writes the fields directly, so no listener is called while the state is being reset.
    /// </summary>
    public override void ResetAfterPlayInEditor() => (_activeMinigame, _activeMinigameIsLoaded) = (null, false);
}

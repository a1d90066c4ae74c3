/*
 * Pairs an object's on/off flag with a mark that it was ever recorded; the controller writes both,
 * and the flag means something only once HasState is true.
 */
using Newtonsoft.Json;

namespace Quillmoor.Saving;

/// <summary>Whether an object was left switched on.</summary>
public sealed class SceneObjectActivitySaveStateModel : SaveStateModel
{
    [JsonProperty] private bool _isActive;
    [JsonProperty] private bool _hasState;

    public event Action<bool>? OnIsActiveChanged;
    public event Action<bool>? OnHasStateChanged;

    public bool IsActive
    {
        get => _isActive;
        set => Change.Set(ref _isActive, value, OnIsActiveChanged);
    }

    public bool HasState
    {
        get => _hasState;
        set => Change.Set(ref _hasState, value, OnHasStateChanged);
    }

    /// <summary>
    /// Clearing the mark is enough, since IsActive is not applied without it; writing the field
    /// directly raises no event.
    /// </summary>
    public override void ResetAfterPlayInEditor() => _hasState = false;
}

/// <summary>Records whether an object is switched on.</summary>
public sealed class SceneObjectActivitySaveStateController(SceneObjectActivitySaveStateModel model)
{
    public void SetState(bool isActive)
    {
        // The flag goes in before the mark, so a listener to OnHasStateChanged already reads the
        // new value.
        model.IsActive = isActive;
        model.HasState = true;
    }
}

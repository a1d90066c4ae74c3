/*
 * Waits for a save to finish loading and then sets the object active or inactive from the
 * completion flag.
 */
using Quillmoor.Saving;

namespace Quillmoor.HUD;

/// <summary>Switches a tutorial's object off when a loaded game has already been through it.</summary>
public sealed class TutorialDisabler : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _tutorialComplete = null!;

    private SaveSystemModel SaveSystem => field ??= BriskServiceLocator.Get<SaveSystemModel>();

    protected override void OnEnable()
    {
        SaveSystem.OnLoadInProgressChanged += OnLoadInProgressChanged;
        App.Quitting += OnQuitting;
    }

    protected override void OnDisable()
    {
        SaveSystem.OnLoadInProgressChanged -= OnLoadInProgressChanged;
        App.Quitting -= OnQuitting;
    }

    private void OnLoadInProgressChanged(bool isLoading)
    {
        // The start of a load is passed over, since the flag may still hold its value from before.
        // At the end, a completed tutorial gives SetActive(false).
        if (!isLoading)
            SceneObject.SetActive(!_tutorialComplete.Value);
    }

    private void OnQuitting() => Enabled = false;
}

/*
 * Works out one flag from four sources: the panel stacks, the dialogue system, the active prompts
 * and an override. Events from these sources lead to UpdateVisibility, which reads all four
 * afresh, so no handler has to pass on what changed. Two endings are treated apart: that of a
 * dialogue is acted on after a delay, and that of a prompt only when it closes its sequence.
 * OnEnable subscribes first and then computes the flag once.
 */
using Kestrel.BriskDialogue;
using Kestrel.UI.PanelSystem;
using Quillmoor.Prompts;

namespace Quillmoor.HUD;

/// <summary>Keeps the flag that says whether the HUD may be seen: not under a menu, a conversation or a playful prompt.</summary>
public sealed class HUDVisibilityView : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _model = null!;
    /// <summary>
    /// True hides the HUD whatever the other sources say; false leaves the decision to them.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _visibilityOverride = null!;
    [Stored] private float _postDialogueDelay = 1;
    [Stored] private List<PanelStackSystem> _stackSystems = [];

    private DialogueSystemModel DialogueSystem => field ??= BriskServiceLocator.Get<DialogueSystemModel>();
    private PromptSystemModel PromptSystem => field ??= BriskServiceLocator.Get<PromptSystemModel>();

    protected override void OnEnable()
    {
        foreach (var system in _stackSystems)
        {
            system.Stack.ItemAdded += OnChanged;
            system.Stack.ItemRemoved += OnChanged;
            system.Stack.ListCleared += UpdateVisibility;
        }

        DialogueSystem.OnDialogueSequenceActiveChanged += OnDialogueSequenceActiveChanged;
        PromptSystem.ActivePromptInstances.ItemAdded += OnChanged;
        PromptSystem.ActivePromptInstances.ItemRemoved += OnPromptRemoved;
        _visibilityOverride.ValueChanged += OnChanged;
        AddressableData.OnLoadFinished += OnLoadFinished;
        UpdateVisibility();
    }

    protected override void OnDisable()
    {
        foreach (var system in _stackSystems)
        {
            system.Stack.ItemAdded -= OnChanged;
            system.Stack.ItemRemoved -= OnChanged;
            system.Stack.ListCleared -= UpdateVisibility;
        }

        DialogueSystem.OnDialogueSequenceActiveChanged -= OnDialogueSequenceActiveChanged;
        PromptSystem.ActivePromptInstances.ItemAdded -= OnChanged;
        PromptSystem.ActivePromptInstances.ItemRemoved -= OnPromptRemoved;
        _visibilityOverride.ValueChanged -= OnChanged;
        AddressableData.OnLoadFinished -= OnLoadFinished;
    }

    // The graph that set the override may have been cut short by a return to the menu.
    private void OnLoadFinished(string label) => _visibilityOverride.Value = false;

    /// <summary>
    /// Generic so that one handler fits events with different arguments; the argument itself is not
    /// used.
    /// </summary>
    private void OnChanged<T>(T cause) => UpdateVisibility();

    private void OnDialogueSequenceActiveChanged(bool isActive)
    {
        if (isActive)
            UpdateVisibility();
        else
            UpdateAfterDialogue().Forget();
    }

    private async Task UpdateAfterDialogue()
    {
        // The state is read after the wait, so a conversation that starts within the delay and is
        // still running keeps the HUD hidden.
        await Wait.Seconds(_postDialogueDelay);
        UpdateVisibility();
    }

    private void OnPromptRemoved(PromptInstanceModel prompt)
    {
        // In the middle of a chain another prompt is about to follow, and the HUD would flicker.
        if (prompt is PassFailPromptInstanceModel { IsEndOfSequence: true })
            UpdateVisibility();
    }

    /// <summary>
    /// All four conditions must hold. One open panel in a stack gives a Count of 1 and so false;
    /// with no stacks listed, TrueForAll is true and they block nothing. Prompts with other kinds
    /// of definition leave the HUD up.
    /// </summary>
    private void UpdateVisibility() => _model.Value =
        !_visibilityOverride.Value
        && _stackSystems.TrueForAll(system => system.Count == 0)
        && !DialogueSystem.DialogueSequenceActive
        && !PromptSystem.ActivePromptInstances.Any(prompt => prompt.Definition is PassFailPromptDefinition);
}

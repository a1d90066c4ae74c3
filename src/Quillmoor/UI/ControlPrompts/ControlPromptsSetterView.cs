/*
 * Copies the setter model's prompts into the shared prompts model, on enabling and again at each
 * edit of the followed list. Enabling subscribes, saves the shared prompts if they are to be
 * restored, then writes its own; disabling unsubscribes, then clears, then restores. SetOnEnable
 * governs only that first write: later edits are written whatever it says.
 */
using System.Collections.ObjectModel;

namespace Quillmoor.UI;

/// <summary>Shows a set of control prompts while it is enabled, and can clear them or bring back the earlier ones afterwards.</summary>
public sealed class ControlPromptsSetterView : Behaviour
{
    public bool SetOnEnable = true;
    public bool RemoveOnDisable;
    public bool ResetOnDisable;

    [Stored] private ControlPromptsSetterModel _controlPromptsSetterModel = null!;
    [Stored] private ControlPromptsModel _controlPromptsModel = null!;
    /// <summary>
    /// The list subscribed to on enabling, kept because the model's list can be replaced meanwhile
    /// and the handlers must come off the same one.
    /// </summary>
    private ReactiveList<ControlPrompt>? _followedPrompts;
    private ReadOnlyCollection<ControlPrompt>? _previousControlPrompts;
    private ControlPromptsController? _controlPromptsController;

    private ControlPromptsController Controller => _controlPromptsController ??= new ControlPromptsController(_controlPromptsModel);

    public void SetControlPrompts() => Controller.SetControlPrompts(_controlPromptsSetterModel);

    public void SetControlPrompts(List<ControlPrompt> prompts) => Controller.SetControlPrompts(prompts);

    public void ClearAllPrompts() => Controller.RemovePrompts();

    protected override void OnEnable()
    {
        _followedPrompts = _controlPromptsSetterModel.ControlPrompts;
        _followedPrompts.ItemAdded += OnPromptAddedOrRemoved;
        _followedPrompts.ItemRemoved += OnPromptAddedOrRemoved;
        _followedPrompts.ListCleared += SetControlPrompts;
        _followedPrompts.ItemsSet += SetControlPrompts;

        // Must come before the write below, or the prompts saved would be this view's own.
        if (ResetOnDisable)
            _previousControlPrompts = _controlPromptsModel.ControlPrompts;

        if (SetOnEnable)
            SetControlPrompts();
    }

    protected override void OnDisable()
    {
        _followedPrompts!.ItemAdded -= OnPromptAddedOrRemoved;
        _followedPrompts.ItemRemoved -= OnPromptAddedOrRemoved;
        _followedPrompts.ListCleared -= SetControlPrompts;
        _followedPrompts.ItemsSet -= SetControlPrompts;

        if (RemoveOnDisable)
            ClearAllPrompts();

        // Comes after the clearing, so with both flags set the earlier prompts win. Nothing is
        // restored if the shared model held null on enabling.
        if (ResetOnDisable && _previousControlPrompts is not null)
            SetControlPrompts([.. _previousControlPrompts]);
    }

    private void OnPromptAddedOrRemoved(ControlPrompt prompt) => SetControlPrompts();
}

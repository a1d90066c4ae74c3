/*
 * Checks a picked option against the model's list, then either stores it and completes the line,
 * or raises the failure event and leaves the model as it was.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.BriskDialogue;

/// <summary>Records the player's choice.</summary>
public sealed class ActiveBranchingDialogueController(ActiveBranchingDialogueModel model) : ActiveDialogueController(model)
{
    public enum SelectOptionFailureReason
    {
        OptionNotInModel,
    }

    public event Action<SelectOptionFailureReason>? OnSelectOptionFailed;

    public void SelectOption(LocalizedString? option)
    {
        if (option is null || !model.DialogueKeys.Contains(option))
        {
            OnSelectOptionFailed?.Invoke(SelectOptionFailureReason.OptionNotInModel);
            return;
        }

        // The choice has to be stored before the line completes, because
        // BranchingSpeechDialogueNode finds its way out from SelectedDialogueKey and has no output
        // port while that is null.
        model.SelectedDialogueKey = option;
        NotifyDialogueComplete();
    }
}

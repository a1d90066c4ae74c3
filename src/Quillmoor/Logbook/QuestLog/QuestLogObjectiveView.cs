/*
 * Shows one objective's icon, text and state, and follows its changes while enabled. Both the
 * setter and OnEnable lead to Follow, which subscribes and then calls Refresh. Refresh draws
 * everything and finally reports the objective as seen, so it should run only when the player can
 * see the view.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Quillmoor.Quests;

namespace Quillmoor.Logbook;

/// <summary>One objective in the log. It is marked as new the first time it is shown, and never again.</summary>
public sealed class QuestLogObjectiveView : Behaviour
{
    [Stored] private LocalizedStringDisplay _objectiveTextDisplay = null!;
    [Stored] private SceneObject _newIndicator = null!;
    [Stored] private SceneObject _completeIndicator = null!;
    [Stored] private Image _objectiveIcon = null!;
    private ObjectiveModel? _objective;

    public ObjectiveModel? Objective
    {
        get => _objective;
        set
        {
            if (value == _objective)
                return;

            // Must come before the field changes, as it unsubscribes from whatever objective the
            // field holds. Afterwards the old objective would go on updating this view.
            RemoveListeners();
            _objective = value;

            // Refreshing uses up the "new" mark, so it waits until the view can be seen.
            if (IsActiveAndEnabled)
                Follow();
        }
    }

    public void Refresh()
    {
        if (_objective is null)
            return;

        _objectiveIcon.Sprite = _objective.ObjectiveIcon;
        _objectiveIcon.Enabled = _objective.ObjectiveIcon is not null;
        ShowText(_objective.ObjectiveText);
        ShowIndicators(_objective, _objective.IsComplete);
        // Has to follow ShowIndicators, which reads HasBeenSeenInQuestLog. Reported earlier, the
        // objective would count as seen before its "new" mark was ever shown.
        new ObjectiveController(_objective).NotifySeenInQuestLog();
    }

    protected override void OnEnable() => Follow();

    protected override void OnDisable() => RemoveListeners();

    private void Follow()
    {
        _objective?.OnIsCompleteChanged += ShowIndicators;
        _objective?.OnObjectiveTextChanged += ShowText;
        Refresh();
    }

    private void RemoveListeners()
    {
        _objective?.OnIsCompleteChanged -= ShowIndicators;
        _objective?.OnObjectiveTextChanged -= ShowText;
    }

    private void ShowText(LocalizedString text) => _objectiveTextDisplay.StringReference = text;

    private void ShowIndicators(ObjectiveModel objective, bool isComplete)
    {
        // Completion outranks newness: an objective already complete when first shown gets only
        // the complete mark.
        _newIndicator.SetActive(!isComplete && !objective.HasBeenSeenInQuestLog);
        _completeIndicator.SetActive(isComplete);
    }
}

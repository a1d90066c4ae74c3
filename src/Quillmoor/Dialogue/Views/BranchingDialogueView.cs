using Kestrel.SettingsToolkit;

namespace Kestrel.BriskDialogue;

/// <summary>Offers the options of a choice, which appear one after another.</summary>
public sealed class BranchingDialogueView : DialogueView
{
    private readonly List<BranchingDialogueOptionView> _optionViews = [];
    private readonly Queue<(BranchingDialogueOptionView View, float Time)> _optionsToShow = [];

    [Stored] private BranchingDialogueOptionView _optionViewTemplate = null!;

    private ActiveBranchingDialogueModel? _dialogueModel;
    private ActiveBranchingDialogueController? _dialogueController;
    private float _delayedOptionsTimer;

    public ActiveBranchingDialogueModel? DialogueModel
    {
        get => _dialogueModel;
        set
        {
            if (!Change.Set(ref _dialogueModel, value))
                return;

            ClearOptions();
            _dialogueController = value is null ? null : new ActiveBranchingDialogueController(value);
            if (value is not null)
                CreateOptions(value);

            // One choice straight after another arrives in a view that is up already.
            if (IsShowing)
                SelectFirstOption();
        }
    }

    private bool IsShowing => VisibilityStatus == DialogueViewVisibilityStatus.Showing;

    /// <summary>Brings up the options that are still to come. It never chooses one.</summary>
    public override void Skip()
    {
        while (IsShowing && _optionsToShow.TryDequeue(out var waiting))
        {
            waiting.View.Show();
            waiting.View.Skip();
        }
    }

    /// <summary>A choice that is up at once, with no scale-in, selects its first option; otherwise the focus does when it arrives.</summary>
    public override void Show()
    {
        base.Show();
        if (IsShowing)
            SelectFirstOption();
    }

    protected override void OnUpdate()
    {
        if (!IsShowing || _optionsToShow.Count == 0)
            return;

        _delayedOptionsTimer += Clock.DeltaTime;
        while (_optionsToShow.TryPeek(out var next) && _delayedOptionsTimer > next.Time)
            _optionsToShow.Dequeue().View.Show();
    }

    private void CreateOptions(ActiveBranchingDialogueModel choice)
    {
        foreach (var option in choice.DialogueKeys)
        {
            var view = Instantiate(_optionViewTemplate, Transform);
            view.OptionLocalizedString = option;
            view.OnOptionChosen += OnOptionChosen;
            // The first is due at once: an endless delay times its index 0 would be no number, and it would never come.
            _optionsToShow.Enqueue((view, _optionViews.Count == 0 ? 0 : _optionViews.Count * choice.OptionAppearanceDelay));
            _optionViews.Add(view);
        }

        _delayedOptionsTimer = 0;
    }

    private void ClearOptions()
    {
        _optionViews.ForEach(view => Destroy(view.SceneObject));
        _optionViews.Clear();
        _optionsToShow.Clear();
    }

    /// <summary>Without a selection sound: nobody has moved yet.</summary>
    public void SelectFirstOption()
    {
        if (_optionViews is [var first, ..])
            InitialSelectionEventData.Select(first.SceneObject);
    }

    private void OnOptionChosen(BranchingDialogueOptionView option)
    {
        // A second click before the line is taken away would change the choice after its node has gone that way.
        if (_dialogueModel is { IsComplete: false })
            _dialogueController?.SelectOption(option.OptionLocalizedString);
    }
}

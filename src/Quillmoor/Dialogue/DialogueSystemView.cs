using Kestrel.Engine.Audio;
using Kestrel.InputContexts;
using Kestrel.InputSystem;

namespace Kestrel.BriskDialogue;

/// <summary>Builds a view for the current line, swaps it when the speaker changes, and holds the input while one is up.</summary>
public sealed class DialogueSystemView : EnableDisableInputContext
{
    [Stored] private SoundEmitter _onDialogueViewOpened = null!;
    [Stored] private SoundEmitter _onDialogueViewClosed = null!;
    [Stored] private DialogueSystemModel _model = null!;

    private DialogueView? _currentDialogueView;
    private ActiveDialogueModel? _currentDisplayedDialogue;
    private ActiveDialogueModel? _pendingActiveDialogue;
    private InputGroupHandle? _dialogueInputHandle;

    public void OnProgressButtonPressed() => _currentDialogueView?.Skip();

    public override void OnInputFocusGained() => _model.ProgressInput.OnButtonPress += OnProgressButtonPressed;

    public override void OnInputFocusLost() => _model.ProgressInput.OnButtonPress -= OnProgressButtonPressed;

    public override void ReselectLastNavigation()
    {
        // The focus arrives a frame after the choice has come up, and its options are new: none of them was selected before.
        if (!LastSelection.IsAlive() && _currentDialogueView is BranchingDialogueView choice)
            choice.SelectFirstOption();
        else
            base.ReselectLastNavigation();
    }

    // Unlike other contexts, it joins the focus stack with its views rather than by being enabled.
    protected override void OnEnable()
    {
        _model ??= BriskServiceLocator.Get<DialogueSystemModel>();
        _model.OnCurrentActiveDialogueChanged += OnCurrentActiveDialogueChanged;
        _model.OnDialogueSequenceActiveChanged += OnDialogueSequenceActiveChanged;

        // A region's graph can speak before the scene that holds this view has loaded.
        if (_model.CurrentActiveDialogue is { } waiting)
            OnCurrentActiveDialogueChanged(waiting);
    }

    protected override void OnDisable()
    {
        _model.OnCurrentActiveDialogueChanged -= OnCurrentActiveDialogueChanged;
        _model.OnDialogueSequenceActiveChanged -= OnDialogueSequenceActiveChanged;

        // The service outlives the world. A conversation cut short by quitting must not keep the next game's HUD and input.
        _model.CurrentActiveDialogue = null;
        _model.DialogueSequenceActive = false;
        _pendingActiveDialogue = null;
        DestroyView();
        if (BriskServiceLocator.HasInstance)
            ReleaseInput();
    }

    private static void HandOver(DialogueView view, ActiveDialogueModel line)
    {
        if (view is SingleDialogueView single)
            single.DialogueModel = (ActiveSingleDialogueModel)line;
        else if (view is BranchingDialogueView branching)
            branching.DialogueModel = (ActiveBranchingDialogueModel)line;
    }

    private bool ShouldDialogueViewChange(ActiveDialogueModel? line)
    {
        // A line handed to a view on its way out would go with it, and its speech node would wait for good.
        if (!_model.DialogueSequenceActive || _currentDialogueView is { IsLeaving: true })
            return true;

        return line is not null && (_currentDisplayedDialogue is not { } shown
            || shown.Alignment != line.Alignment
            || shown.CharacterData != line.CharacterData
            || shown.GetType() != line.GetType());
    }

    private void OnCurrentActiveDialogueChanged(ActiveDialogueModel? line)
    {
        if (_currentDialogueView is null)
        {
            if (Open(line))
                _onDialogueViewOpened.Play();
        }
        else if (ShouldDialogueViewChange(line))
        {
            _pendingActiveDialogue = line;
            Close();
        }
        else if (line is not null)
        {
            _currentDisplayedDialogue = line;
            HandOver(_currentDialogueView, line);
        }
    }

    private void OnDialogueSequenceActiveChanged(bool isActive)
    {
        if (!isActive)
            Close();
    }

    private void OnCurrentDialogueViewVisibilityChanged(DialogueViewVisibilityStatus status)
    {
        if (status != DialogueViewVisibilityStatus.Hidden)
        {
            TakeInput();
            return;
        }

        var next = _pendingActiveDialogue;
        _pendingActiveDialogue = null;
        DestroyView();
        ReleaseInput();
        Open(next);
    }

    private bool Open(ActiveDialogueModel? line)
    {
        if (line is null || CreateDialogueView(line) is not { } view)
            return false;

        (_currentDisplayedDialogue, _currentDialogueView) = (line, view);
        view.Show();
        return true;
    }

    private void Close()
    {
        if (_currentDialogueView is not { } view)
            return;

        _onDialogueViewClosed.Play();
        view.Hide();
    }

    private DialogueView? CreateDialogueView(ActiveDialogueModel line)
    {
        var viewset = line.CharacterData?.DialogueViewset ?? _model.DefaultDialogueViewsetTemplate;
        DialogueView? template = line switch
        {
            ActiveSingleDialogueModel => viewset.GetSingleView(line.Alignment),
            ActiveBranchingDialogueModel => viewset.GetBranchingView(line.Alignment),
            _ => null,
        };
        if (template is null)
        {
            Log.Error("Unknown ActiveDialogueModel type!", this);
            return null;
        }

        var view = Instantiate(template, Transform);
        HandOver(view, line);
        view.SceneObject.SetActive(true);
        view.TransitionWidget.HideImmediate();
        view.OnVisibilityStatusChanged += OnCurrentDialogueViewVisibilityChanged;
        return view;
    }

    private void DestroyView()
    {
        _currentDialogueView?.OnVisibilityStatusChanged -= OnCurrentDialogueViewVisibilityChanged;
        if (_currentDialogueView.IsAlive())
            Destroy(_currentDialogueView.SceneObject);

        (_currentDisplayedDialogue, _currentDialogueView) = (null, null);
    }

    private void TakeInput()
    {
        // Pushed again, the group would stay on for good under a handle that nobody holds.
        if (_dialogueInputHandle is not null)
            return;

        _dialogueInputHandle = BriskServiceLocator.Get<InputManager>().AddInputGroup(_model.DialogueInputGroup);
        Contexts.RegisterInputContext(this);
    }

    private void ReleaseInput()
    {
        if (_dialogueInputHandle is null)
            return;

        BriskServiceLocator.Get<InputManager>().RemoveInputGroup(_dialogueInputHandle);
        _dialogueInputHandle = null;
        Contexts.UnregisterInputContext(this);
    }
}

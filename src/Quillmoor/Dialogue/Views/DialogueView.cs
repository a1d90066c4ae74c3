using Quillmoor.UI.Widgets;

namespace Kestrel.BriskDialogue;

/// <summary>Something of a conversation that comes and goes on screen. By default it scales in and out.</summary>
public abstract class DialogueView : Behaviour
{
    [Stored] private ScaleTransitionWidget _transitionWidget = null!;

    private DialogueViewVisibilityStatus _visibilityStatus;
    private DialogueSystemModel? _systemModel;
    private Task? _scaleIn;

    public event Action<DialogueViewVisibilityStatus>? OnVisibilityStatusChanged;

    public ScaleTransitionWidget TransitionWidget => _transitionWidget;

    public DialogueViewVisibilityStatus VisibilityStatus
    {
        get => _visibilityStatus;
        protected set => Change.Set(ref _visibilityStatus, value, OnVisibilityStatusChanged);
    }

    /// <summary>True once it has been told to hide. It takes no more lines or presses.</summary>
    public bool IsLeaving { get; private set; }

    public DialogueSystemModel SystemModel => _systemModel ??= BriskServiceLocator.Get<DialogueSystemModel>();

    public virtual void Show()
    {
        // A second show while it grows would restart the scale-in and announce it shown before it has grown.
        if (_scaleIn is not null)
            return;

        _scaleIn = ScaleIn();
        _scaleIn.Forget();
    }

    public virtual void Hide()
    {
        // A second hide while it shrinks would restart the scale-out, and the first would end it half-shrunk.
        if (_scaleIn is null || IsLeaving)
            return;

        IsLeaving = true;
        ScaleOut(_scaleIn).Forget();
    }

    /// <summary>The player pressed the progress button.</summary>
    public virtual void Skip()
    {
    }

    private async Task ScaleIn()
    {
        await _transitionWidget.ShowAsync(DestroyToken);
        VisibilityStatus = DialogueViewVisibilityStatus.Showing;
    }

    private async Task ScaleOut(Task scaleIn)
    {
        // A line can be withdrawn while it is still growing. It arrives first, so that listeners always hear it leave.
        await scaleIn;
        await _transitionWidget.HideAsync(DestroyToken);
        (_scaleIn, IsLeaving) = (null, false);
        VisibilityStatus = DialogueViewVisibilityStatus.Hidden;
    }
}

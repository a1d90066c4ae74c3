using Kestrel.BriskDialogue;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>Moves a conversation on at a tap or a click, unless a menu has taken the focus from it.</summary>
public sealed class ProgressDialogueButtonView : ClickView
{
    [Stored] private DialogueSystemView _dialogueSystem = null!;
    [Stored, FromSameObject] private Image _image = null!;

    private bool _isInteractable;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetClickable(_image, _isInteractable);
    }

    protected override void OnUpdate()
    {
        if (Change.Set(ref _isInteractable, _dialogueSystem.HasInputFocus))
            SetClickable(_image, _isInteractable);
    }

    protected override void OnClick() => _dialogueSystem.OnProgressButtonPressed();
}

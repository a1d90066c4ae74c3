using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Quillmoor.UI.PanelAnimators;

namespace Kestrel.BriskDialogue;

/// <summary>Fades the "go on" prompts out while a phrase is being typed, and in once it is whole.</summary>
public sealed class DialogueProgressPromptHandler : Behaviour
{
    [Stored, FromSameObject] private Typewriter _typewriter = null!;
    [Stored] private List<PanelFadeAnimator> _prompts = [];

    protected override void OnEnable()
    {
        _typewriter.TypingStarted += HidePrompts;
        _typewriter.TextShown += ShowPrompts;
    }

    protected override void OnDisable()
    {
        _typewriter.TypingStarted -= HidePrompts;
        _typewriter.TextShown -= ShowPrompts;
    }

    private void HidePrompts() => _prompts.ForEach(prompt => prompt.TransitionHideAsync(DestroyToken).Forget());

    private void ShowPrompts() => _prompts.ForEach(prompt => prompt.TransitionShowAsync(DestroyToken).Forget());
}

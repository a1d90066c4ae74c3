/*
 * Copies one prompt's settings into its icon and label; a field of the prompt that is replaced
 * later shows only after another call to Setup.
 */
using Kestrel.InputSystem;
using Kestrel.Localization;

namespace Quillmoor.UI;

/// <summary>The icon and label of one control prompt.</summary>
public sealed class ControlPromptView : Behaviour
{
    [Stored] private LocalizedStringDisplay _title = null!;
    [Stored] private InputUIIconParent _iconParent = null!;

    public void Setup(ControlPrompt prompt)
    {
        _iconParent.ShowCompositeParent = prompt.ShowCompositeParent;
        _title.StringReference = prompt.LocalizedString;
        _iconParent.InputAction = prompt.Input;
    }
}

using Kestrel.Engine.Localization;
using Kestrel.InputSystem;

namespace Quillmoor.UI;

/// <summary>One hint in the row of control prompts: an action's key or button, and what it does here.</summary>
public sealed class ControlPrompt
{
    public LocalizedString LocalizedString = new();
    public InputActionDefinition Input = null!;

    /// <summary>Shows one icon for a composite binding as a whole, such as all four arrows.</summary>
    public bool ShowCompositeParent;
}

using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;

namespace Quillmoor.Settings;

/// <summary>Switches a menu's controls off while a popup has the input focus, or its answer would also work the row behind it.</summary>
public sealed class MenuFocusGate : Behaviour, IInputContext
{
    [Stored, FromSameObject] private CanvasGroup _controls = null!;

    public void OnInputFocusGained() => _controls.Interactable = true;

    public void OnInputFocusLost() => _controls.Interactable = false;

    void IInputContext.ReselectLastNavigation() { }

    void IInputContext.CacheLastNavigation() { }
}

using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;
using Kestrel.SettingsToolkit;

namespace Quillmoor.UI;

/// <summary>A list of buttons that works only while it has the input focus, and gets its selection back with it.</summary>
public class ButtonMenuView : EnableDisableInputContext
{
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private SceneObject _initialSelection = null!;

    public override void OnInputFocusGained() => SetTakesInput(true);

    public override void OnInputFocusLost() => SetTakesInput(false);

    public override void ReselectLastNavigation() => InitialSelectionEventData.Select(LastSelection ??= _initialSelection);

    protected override void OnWake() => SetTakesInput(false);

    private void SetTakesInput(bool takesInput) => _canvasGroup.Interactable = _canvasGroup.BlocksHits = takesInput;
}

using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.HUD;

/// <summary>Silently gives a menu its selection back when the player returns to the window.</summary>
public sealed class FocusHandler : Behaviour
{
    private SceneObject? _previousSelection;

    protected override void OnEnable() => App.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => App.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool hasFocus)
    {
        var events = EventSystem.Current;
        if (!hasFocus)
            _previousSelection = events?.Selected;
        else if (_previousSelection.IsAlive())
            events?.Select(_previousSelection, new InitialSelectionEventData(events));
    }
}

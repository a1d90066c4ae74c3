/*
 * Ties a tick box directly to a bool option: its new state is passed on as the value, and option
 * changes are written back silently so they don't count as a player's tick.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a bool option as a tick box.</summary>
public class ToggleBoolOptionView : BoolOptionView
{
    [Stored, FromSameObject] private Toggle _toggle = null!;

    public override void ToggleInteractable(bool value) => _toggle.Interactable = value;

    protected override void Setup() => _toggle.OnValueChanged.AddListener(OnMenuValueChanged);

    protected override void TearDown() => _toggle.OnValueChanged.RemoveListener(OnMenuValueChanged);

    protected override void UpdateMenuView(bool value) => _toggle.SetIsOnSilently(value);
}

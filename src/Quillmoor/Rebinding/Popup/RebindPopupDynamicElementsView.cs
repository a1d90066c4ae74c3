/*
 * Keeps the popup's icons and command labels in step with the model's rebind target while the view
 * is enabled. A new target or a change of bindings leads to Refresh, which destroys the old icons
 * before it builds new ones.
 */
using Kestrel.Engine.Input;
using Kestrel.Localization;
using Quillmoor.Rebinding;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Shows the name of the command that is being rebound, and the control that it has at the moment.</summary>
public sealed class RebindPopupDynamicElementsView : Behaviour
{
    private readonly List<SceneObject> _iconInstances = [];

    [Stored] private RebindPopupModel _model = null!;
    [Stored] private List<Transform> _iconHolders = [];
    [Stored] private List<LocalizedStringDisplay> _commandLabels = [];

    protected override void OnEnable()
    {
        _model.OnRebindTargetChanged += Refresh;
        InputActions.BindingsChanged += OnBindingsChanged;
        // A target set while the view was disabled raised no event here, so the current one is
        // drawn at once.
        Refresh(_model.InputData);
    }

    protected override void OnDisable()
    {
        _model.OnRebindTargetChanged -= Refresh;
        InputActions.BindingsChanged -= OnBindingsChanged;
        DestroyIcons();
    }

    private void OnBindingsChanged() => Refresh(_model.InputData);

    private void Refresh(RebindInputData? target)
    {
        DestroyIcons();
        // Without a target the icons are gone but the labels keep their last text.
        if (target is null)
            return;

        // An unbound control has no icon to show, yet its label is still set below.
        if (target is { RebindAction: { } action, BindingID.Length: > 0, DeviceMode: { } mode } && _model.IconPromptStyle is { } style
            && !InputBindingResolverController.IsOrphan(action, target.BindingID))
        {
            foreach (var holder in _iconHolders)
            {
                InputRebindUtility.GetBindingIcon(action, target.BindingID, style, mode, out var icon, holder);
                // Only icons that were made are tracked, one per holder at most.
                if (icon is not null)
                    _iconInstances.Add(icon);
            }
        }

        var label = target.RebindAction is { } definition ? InputRebindUtility.GetBindingLabel(definition, target.BindingID) : null;
        _commandLabels.ForEach(display => display.StringReference = label);
    }

    private void DestroyIcons()
    {
        _iconInstances.ForEach(icon => Destroy(icon));
        // Cleared so that the next refresh doesn't destroy the same icons again.
        _iconInstances.Clear();
    }
}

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
        if (target is null)
            return;

        foreach (var holder in _iconHolders)
        {
            if (InputRebindUtility.GetBindingIcon(target, _model.IconPromptStyle, holder) is { } icon)
                _iconInstances.Add(icon);
        }

        _commandLabels.ForEach(label => label.StringReference = InputRebindUtility.GetBindingLabel(target));
    }

    private void DestroyIcons()
    {
        _iconInstances.ForEach(icon => Destroy(icon));
        _iconInstances.Clear();
    }
}

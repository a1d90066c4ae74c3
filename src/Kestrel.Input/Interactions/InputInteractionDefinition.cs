using Kestrel.AddressableData;

namespace Kestrel.InputSystem;

/// <summary>Something the player is asked to do with an input, and the runner that watches for it on each kind of device.</summary>
public abstract class InputInteractionDefinition : BaseDataModel
{
    [Stored] private InputActionDefinition? _inputDefinition;
    [Stored] private InputInteractionStyle? _inputStyle;
    [Stored] private List<InteractionRunnerRequirements> _runnerRequirements = [];

    private InputActionDefinition? _inputOverride;
    private InputInteractionStyle? _styleOverride;

    public event Action<InputActionDefinition?>? OnInputOverrideChanged;
    public event Action<InputInteractionStyle?>? OnStyleOverrideChanged;

    public InputActionDefinition? ActiveInputDefinition => _inputOverride.IsAlive() ? _inputOverride : _inputDefinition;

    public InputInteractionStyle? InputStyle => _styleOverride.IsAlive() ? _styleOverride : _inputStyle;

    /// <summary>The first that fits wins.</summary>
    public List<InteractionRunnerRequirements> RunnerRequirements => _runnerRequirements;

    public InputActionDefinition? InputOverride
    {
        get => _inputOverride;
        set => Change.Set(ref _inputOverride, value, OnInputOverrideChanged);
    }

    public InputInteractionStyle? StyleOverride
    {
        get => _styleOverride;
        set => Change.Set(ref _styleOverride, value, OnStyleOverrideChanged);
    }

    /// <summary>The part of a composite whose binding the icon shows.</summary>
    public virtual string GetCompositeBindingID() => "";

    public override void ResetAfterPlayInEditor() => (_inputOverride, _styleOverride) = (null, null);
}

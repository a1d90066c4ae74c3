using Kestrel.InputSystem;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>One binding on the controls page: which it is, and how it fared in the last check.</summary>
public sealed class RebindButtonModel : ButtonModel
{
    [Stored] private EngineInputActionDefinition? _inputToRebind;
    [Stored] private string _bindingToRebind = "";
    [Stored] private InputDeviceMode? _deviceMode;
    [Stored] private bool _canBeOrphaned;
    private bool _isValid = true;
    private string _currentPath = "";

    public event Action<bool>? OnValidChanged;
    public event Action<string>? OnCurrentPathChanged;

    public EngineInputActionDefinition? InputToRebind => _inputToRebind;

    public string BindingToRebind => _bindingToRebind;

    /// <summary>Whose icons show the binding.</summary>
    public InputDeviceMode? DeviceMode => _deviceMode;

    /// <summary>Whether it may be left without a control.</summary>
    public bool CanBeOrphaned => _canBeOrphaned;

    public bool IsValidBinding
    {
        get => _isValid;
        set => Change.Set(ref _isValid, value, OnValidChanged);
    }

    /// <summary>The effective path, as last seen.</summary>
    public string CurrentPath
    {
        get => _currentPath;
        set => Change.Set(ref _currentPath, value, OnCurrentPathChanged);
    }

    public override void ResetAfterPlayInEditor() => (_currentPath, _isValid) = ("", true);
}

using Kestrel.BriskServices;

namespace Kestrel.InputSystem.Switch;

/// <summary>Follows the console's controller styles and motion sensors. Idle everywhere else.</summary>
public sealed class SwitchInputManagerService : BriskServiceModel
{
    [Stored] private bool _isUsingProController;

    /// <summary>Only the console changes pads, so here there is nothing to subscribe to.</summary>
    public event Action? OnPadChanged
    {
        add { }
        remove { }
    }

    public bool IsUsingProController => _isUsingProController;

    public void UpdateInputs() { }

    public void EnableMotionControls(bool enable) { }

    public void RefreshProControllerUsage() { }
}

/*
 * Reads the current pad on enable and in every update. A change of pad writes the connection flag,
 * and the flag's own change event shows the toast and, on a loss, pauses the game. Writing the
 * flag from elsewhere therefore has the same effects.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Quillmoor;
using Quillmoor.UI;

namespace Kestrel.InputSystem;

/// <summary>Watches for a pad coming or going in a scene that has no input utility service. Losing the pad always pauses.</summary>
public sealed class GamepadDetector : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _isGamepadConnected = null!;
    [Stored] private ToastModel _gamepadToast = null!;
    [Stored] private LocalizedString _gamepadConnectedString = new();
    [Stored] private LocalizedString _gamepadDisconnectedString = new();

    private Gamepad? _currentGamepad;
    private ToastController? _toastController;

    public Gamepad? CurrentGamepad
    {
        get => _currentGamepad;
        set
        {
            // Compares the pad itself, not just its presence: swapping one pad for another gets
            // through, but writes true again.
            if (Change.Set(ref _currentGamepad, value))
                _isGamepadConnected.Value = Devices.Gamepad is not null;
        }
    }

    protected override void OnEnable()
    {
        // Subscribed before the first reading, so that a change found by that reading is announced
        // too.
        _isGamepadConnected.ValueChanged += OnConnectionChanged;
        CurrentGamepad = Devices.Gamepad;
    }

    protected override void OnDisable() => _isGamepadConnected.ValueChanged -= OnConnectionChanged;

    protected override void OnUpdate() => CurrentGamepad = Devices.Gamepad;

    private void OnConnectionChanged(bool isConnected)
    {
        _toastController ??= new ToastController(_gamepadToast);
        _toastController.ShowToast(isConnected ? _gamepadConnectedString : _gamepadDisconnectedString, new LocalizedString());
        if (!isConnected)
            GameStateTransitionController.PauseGame();
    }
}

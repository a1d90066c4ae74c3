/*
 * Holds the state of a rumble between the controller, which writes it, and the view, which drives
 * the motors when IsVibrating changes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor;

/// <summary>The rumble in progress, and the player's setting that allows it.</summary>
public sealed class ControllerVibrationModel : BaseDataModel
{
    [Stored] private ControllerVibrationData _defaultControllerVibrationData = null!;
    [Stored] private SingleVariableDataModel<bool>? _vibrationEnabled;

    private bool _isVibrating;
    private ControllerVibrationData? _vibrationData;

    public event Action<bool>? OnIsVibratingChanged;

    public SingleVariableDataModel<bool>? VibrationEnabled => _vibrationEnabled;

    public float CurrentDuration { get; set; }

    /// <summary>
    /// Set to true last: the view reads VibrationData inside the change event, so the pattern must
    /// already be in place.
    /// </summary>
    public bool IsVibrating
    {
        get => _isVibrating;
        set => Change.Set(ref _isVibrating, value, OnIsVibratingChanged);
    }

    [AllowNull]
    public ControllerVibrationData VibrationData
    {
        get => _vibrationData.OrNull() ?? _defaultControllerVibrationData;
        set => _vibrationData = value;
    }

    /// <summary>
    /// Writes the fields and not the properties, so no listener hears of the reset.
    /// </summary>
    public override void ResetAfterPlayInEditor() => (_vibrationData, _isVibrating) = (null, false);
}

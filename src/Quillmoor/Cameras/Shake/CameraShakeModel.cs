using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Cameras;

/// <summary>Whether the camera is shaking, in what way and for how long. Not saved.</summary>
public sealed class CameraShakeModel : BaseDataModel
{
    [Stored] private CameraShakeData _defaultCameraShakeData = null!;
    [Stored] private SingleVariableDataModel<bool> _shakingEnabled = null!;

    private CameraShakeData? _shakeData;
    private bool _isShaking;

    public event Action<bool>? OnShakingToggled;

    /// <summary>The player's setting.</summary>
    public SingleVariableDataModel<bool> ShakingEnabled => _shakingEnabled;

    public float CurrentDuration { get; set; }

    [AllowNull]
    public CameraShakeData ShakeData
    {
        get => _shakeData.OrNull() ?? _defaultCameraShakeData;
        set => _shakeData = value;
    }

    public bool IsShaking
    {
        get => _isShaking;
        set => Change.Set(ref _isShaking, value, OnShakingToggled);
    }

    public override void ResetAfterPlayInEditor() => (_shakeData, _isShaking, CurrentDuration) = (null, false, 0);
}

/// <summary>A shared camera to shake.</summary>
public sealed class SharedCameraModel : SharedVariable<CameraShakeModel>;

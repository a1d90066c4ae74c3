namespace Quillmoor;

/// <summary>Rumbles the pad and waits for it to stop. With vibration switched off it does not wait.</summary>
[OneLine("model", "shakeData", "duration")]
public sealed class ControllerVibrationNode : ListeningNode
{
    [Stored] private SharedControllerVibrationModel _model = new();
    [Stored] private SharedControllerVibrationData _shakeData = new();
    [Stored] private SharedFloat _duration = new();

    private ControllerVibrationModel? _vibration;

    protected override void Begin()
    {
        (_vibration, var shakeData, var duration) = (_model.Value, _shakeData.Value, _duration.Value);
        var controller = new ControllerVibrationController(_vibration);

        // Stopped before listening, so that the end of an earlier rumble is not taken for the end of this one.
        controller.StopControllerVibration();
        _vibration?.OnIsVibratingChanged += OnIsVibratingChanged;
        controller.ControllerVibrationRequestInvalid += CompleteSelf;
        controller.RequestControllerVibration(shakeData, duration);
    }

    protected override void End() => _vibration?.OnIsVibratingChanged -= OnIsVibratingChanged;

    private void OnIsVibratingChanged(bool isVibrating)
    {
        if (!isVibrating)
            CompleteSelf();
    }
}

/// <summary>A shared pad to rumble.</summary>
public sealed class SharedControllerVibrationModel : SharedVariable<ControllerVibrationModel>;

/// <summary>A shared kind of rumble.</summary>
public sealed class SharedControllerVibrationData : SharedVariable<ControllerVibrationData>;

/*
 * Computes walk speed, run speed, acceleration, deceleration and turn speed, and writes them to
 * the motor when the component is enabled and again when a subscribed model changes. Each pass
 * starts from the models' current values and not from the motor's, so repeated changes do not pile
 * up and their order does not matter.
 */
using Kestrel.Engine.Content;

namespace Quillmoor.Player;

/// <summary>Keeps the motor's speeds in step with the models that graphs and settings change.</summary>
public sealed class PlayerSpeedHandler : Behaviour
{
    [Stored] private BooleanSingleVariableDataModel _briskSprintToggle = null!;
    [Stored] private BooleanDataModel _isSnowyWalk = null!;
    [Stored] private BooleanDataModel _isBaby = null!;
    [Stored] private FloatDataModel _briskRunSpeed = null!;
    [Stored] private FloatDataModel _babySpeedPercent = null!;
    [Stored] private FloatDataModel _snowySpeedPercent = null!;
    [Stored] private FloatDataModel _defaultWalkSpeed = null!;
    [Stored] private FloatDataModel _defaultRunSpeed = null!;
    [Stored] private FloatDataModel _accelerationValue = null!;
    [Stored] private FloatDataModel _decelerationValue = null!;
    [Stored] private FloatDataModel _turnSpeedValue = null!;
    [Stored] private FloatDataModel _mobileDefaultWalkSpeed = null!;
    [Stored] private FloatDataModel _mobileDefaultRunSpeed = null!;
    [Stored] private FloatDataModel _mobileAccelerationValue = null!;
    [Stored] private FloatDataModel _mobileDecelerationValue = null!;
    [Stored] private FloatDataModel _mobileTurnSpeedValue = null!;
    [Stored, FromSameObject] private Strider.Player _playerComponent = null!;

    public float TobbinWalkSpeed => ForDevice(_defaultWalkSpeed, _mobileDefaultWalkSpeed) * SpeedFactor;

    /// <summary>
    /// The sprint toggle replaces the base run speed for touch and keys alike, but the baby and
    /// snow factors still apply on top.
    /// </summary>
    public float TobbinRunSpeed =>
        (_briskSprintToggle.Value ? _briskRunSpeed.Value : ForDevice(_defaultRunSpeed, _mobileDefaultRunSpeed)) * SpeedFactor;

    /// <summary>
    /// Unlike the two speeds, these three depend on the device alone and are not scaled by
    /// SpeedFactor.
    /// </summary>
    public float TobbinAcceleration => ForDevice(_accelerationValue, _mobileAccelerationValue);
    public float TobbinDeceleration => ForDevice(_decelerationValue, _mobileDecelerationValue);
    public float TobbinTurnSpeed => ForDevice(_turnSpeedValue, _mobileTurnSpeedValue);

    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    /// <summary>
    /// The two values multiply, and despite their names they are plain factors: 0.5 for the baby
    /// and 0.8 for snow give 0.4, while a value of 50 would mean fifty times the speed.
    /// </summary>
    private float SpeedFactor => (_isBaby.Value ? _babySpeedPercent.Value : 1) * (_isSnowyWalk.Value ? _snowySpeedPercent.Value : 1);

    /// <summary>
    /// This list and Numbers decide what triggers a recalculation. A model newly used in a speed
    /// must be added to one of them, or its changes will not reach the motor.
    /// </summary>
    private SingleVariableDataModel<bool>[] Flags => [_briskSprintToggle, _isSnowyWalk, _isBaby];

    private FloatDataModel[] Numbers =>
    [
        _briskRunSpeed, _babySpeedPercent, _snowySpeedPercent,
        _defaultWalkSpeed, _defaultRunSpeed, _accelerationValue, _decelerationValue, _turnSpeedValue,
        _mobileDefaultWalkSpeed, _mobileDefaultRunSpeed, _mobileAccelerationValue, _mobileDecelerationValue, _mobileTurnSpeedValue,
    ];

    public void UpdatePlayerSpeed()
    {
        _playerComponent.walkSpeedScale = TobbinWalkSpeed;
        _playerComponent.runSpeedScale = TobbinRunSpeed;
        _playerComponent.acceleration = TobbinAcceleration;
        _playerComponent.deceleration = TobbinDeceleration;
        _playerComponent.turnSpeed = TobbinTurnSpeed;
    }

    protected override void OnEnable()
    {
        foreach (var flag in Flags)
            flag.ValueChanged += UpdatePlayerSpeed;
        foreach (var number in Numbers)
            number.ValueChanged += UpdatePlayerSpeed;

        // Changes made while the component was disabled went unheard, so everything is written
        // once now.
        UpdatePlayerSpeed();
    }

    protected override void OnDisable()
    {
        foreach (var flag in Flags)
            flag.ValueChanged -= UpdatePlayerSpeed;
        foreach (var number in Numbers)
            number.ValueChanged -= UpdatePlayerSpeed;
    }

    /// <summary>
    /// Adapts the parameterless update to the events of both bool and float models. The value is
    /// ignored because the update reads all models afresh, and as a named method it can be
    /// unsubscribed again, which a fresh lambda could not.
    /// </summary>
    private void UpdatePlayerSpeed<T>(T changedValue) => UpdatePlayerSpeed();

    private float ForDevice(FloatDataModel usual, FloatDataModel byTouch) =>
        (InputUtility.IsTouchscreenActive.Value ? byTouch : usual).Value;
}

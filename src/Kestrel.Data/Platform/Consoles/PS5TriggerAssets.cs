/*
 * Gives each kind of trigger effect its own asset type under one abstract base, so a reference to
 * the base can hold whichever kind. The weapon asset alone carries parameters; the others differ
 * only by type.
 */
namespace Kestrel.Haptics;

/// <summary>
/// Values follow declaration order, from Uninitialised at 0 to Weapon at 6, so inserting or
/// reordering members renumbers those after them.
/// </summary>
public enum PS5TriggerEffectType
{
    Uninitialised,
    Feedback,
    MultiplePositionsFeedback,
    MultiplePositionsVibration,
    SlopeFeedback,
    Vibration,
    Weapon,
}

public enum TriggerSelection
{
    Both,
    Left,
    Right,
}

/// <summary>A game's set of adaptive-trigger effects. Nothing plays them in this build.</summary>
public sealed class PS5TriggerEffectsData : DataAsset;

/// <summary>One adaptive-trigger effect: there is a subclass for each <see cref="PS5TriggerEffectType"/>.</summary>
public abstract class PS5TriggerParameterAsset : DataAsset;

public sealed class PS5TriggerFeedbackEffectParamsAsset : PS5TriggerParameterAsset;

public sealed class PS5TriggerMultiplePositionsFeedbackEffectParamsAsset : PS5TriggerParameterAsset;

public sealed class PS5TriggerMultiplePositionsVibrationEffectParamsAsset : PS5TriggerParameterAsset;

public sealed class PS5TriggerSlopeFeedbackEffectParamsAsset : PS5TriggerParameterAsset;

public sealed class PS5TriggerVibrationEffectParamsAsset : PS5TriggerParameterAsset;

public sealed class PS5TriggerWeaponEffectParamsAsset : PS5TriggerParameterAsset
{
    [Stored] private PS5GamepadTriggerWeaponParams _effectParams;

    /// <summary>
    /// Hands out a copy, since the parameters are a struct.
    /// </summary>
    public PS5GamepadTriggerWeaponParams EffectParams => _effectParams;
}

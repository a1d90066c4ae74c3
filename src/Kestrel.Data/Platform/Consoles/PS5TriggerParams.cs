namespace Kestrel.Haptics;

/// <summary>Even resistance from a position on.</summary>
public struct PS5GamepadTriggerFeedbackParams
{
    [Stored] private byte _position;
    [Stored] private byte _strength;

    public readonly byte Position => _position;
    public readonly byte Strength => _strength;
}

/// <summary>A resistance for each position of the trigger.</summary>
public struct PS5GamepadTriggerMultiplePositionFeedbackParams
{
    [Stored] private byte[] _strength;

    public readonly byte[] Strength => _strength;
}

/// <summary>An amplitude for each position of the trigger.</summary>
public struct PS5GamepadTriggerMultiplePositionVibrationParams
{
    public byte Frequency;
    public byte[] Amplitude;
}

/// <summary>Resistance that changes evenly between two positions.</summary>
public struct PS5GamepadTriggerSlopeFeedbackParams
{
    [Stored] private byte _startPosition;
    [Stored] private byte _endPosition;
    [Stored] private byte _startStrength;
    [Stored] private byte _endStrength;

    public readonly byte StartPosition => _startPosition;
    public readonly byte EndPosition => _endPosition;
    public readonly byte StartStrength => _startStrength;
    public readonly byte EndStrength => _endStrength;
}

/// <summary>Vibration from a position on.</summary>
public struct PS5GamepadTriggerVibrationParams
{
    [Stored] private byte _position;
    [Stored] private byte _amplitude;
    [Stored] private byte _frequency;

    public readonly byte Position => _position;
    public readonly byte Amplitude => _amplitude;
    public readonly byte Frequency => _frequency;
}

/// <summary>Resistance that gives way at the end position.</summary>
public struct PS5GamepadTriggerWeaponParams
{
    [Stored] private byte _startPosition;
    [Stored] private byte _endPosition;
    [Stored] private byte _strength;

    public readonly byte StartPosition => _startPosition;
    public readonly byte EndPosition => _endPosition;
    public readonly byte Strength => _strength;
}

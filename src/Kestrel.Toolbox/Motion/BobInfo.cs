namespace Kestrel.Motion;

/// <summary>The size and speed of a wave on each axis.</summary>
public struct BobInfo(Vector3 amplitute, Vector3 rate)
{
    [Stored] private Vector3 _amplitute = amplitute;
    [Stored] private Vector3 _rate = rate;

    public float Multiplier = 1;

    public BobInfo() : this(Vector3.Zero, Vector3.Zero)
    {
    }

    public readonly Vector3 Amplitute => _amplitute * Multiplier;

    /// <summary>In radians a second.</summary>
    public readonly Vector3 Rate => _rate * Multiplier;
}

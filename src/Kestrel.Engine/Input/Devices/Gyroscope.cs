namespace Kestrel.Engine.Input;

/// <summary>The rotation sensor of a handheld. A desktop host plugs none in.</summary>
public sealed class Gyroscope() : InputDevice("Gyroscope")
{
    public bool Enabled { get; set; }

    /// <summary>Radians per second about each axis; zero while the sensor is off.</summary>
    public Vector3 RotationRate
    {
        get => Enabled ? field : Vector3.Zero;
        set;
    }
}

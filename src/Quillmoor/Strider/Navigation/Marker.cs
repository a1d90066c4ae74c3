using Kestrel.Engine.Rendering;

namespace Strider;

/// <summary>A spot and a facing at which to place a character. Its own mesh is only for the author's eyes.</summary>
public sealed class Marker : Behaviour
{
    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    public float ForwardAngle => Transform.EulerAngles.Y;

    public Vector3 ForwardDirection => Transform.Forward;

    protected override void OnWake() => GetComponent<Renderer>()?.Enabled = false;
}

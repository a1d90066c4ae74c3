/*
 * Supplies the rotation side of the sway that `BobBase` drives: it records the starting angles on
 * waking, restores them on enabling and blends towards them plus the current delta. The local flag
 * decides whether reading and writing use the parent's space or the world's.
 */
namespace Kestrel.Motion;

/// <summary>Rocks an object about the rotation it was placed with. Amplitudes are in degrees.</summary>
public sealed class AngleBob : BobBase
{
    private Vector3 _initialRotation;

    private Quaternion Rotation
    {
        get => IsLocal ? Transform.LocalRotation : Transform.Rotation;
        set
        {
            if (IsLocal)
                Transform.LocalRotation = value;
            else
                Transform.Rotation = value;
        }
    }

    /// <summary>
    /// Kept as Euler angles so that the delta can be added axis by axis.
    /// </summary>
    protected override void OnWake() => _initialRotation = Rotation.EulerAngles;

    protected override void ReturnToRest() => Rotation = Quaternion.Euler(_initialRotation);

    protected override void Approach(Vector3 delta, float fraction) =>
        Rotation = Quaternion.Blend(Rotation, Quaternion.Euler(_initialRotation + delta), fraction);
}

/*
 * Supplies the position side of the sway that `BobBase` drives, in local or world space.
 */
namespace Kestrel.Motion;

/// <summary>Floats an object a little above where it was placed, and bobs it there.</summary>
public sealed class Bob : BobBase
{
    [Stored] private float _groundOffset = 0.25f;

    public float GroundOffset { get => _groundOffset; set => _groundOffset = value; }

    /// <summary>
    /// Recorded on waking, but settable, which moves the point the object bobs about.
    /// </summary>
    public Vector3 InitialPosition { get; set; }

    private Vector3 Position
    {
        get => IsLocal ? Transform.LocalPosition : Transform.Position;
        set
        {
            if (IsLocal)
                Transform.LocalPosition = value;
            else
                Transform.Position = value;
        }
    }

    protected override void OnWake() => InitialPosition = Position;

    /// <summary>
    /// Leaves out the ground offset, so after each enabling the object starts where it was placed
    /// and rises from there.
    /// </summary>
    protected override void ReturnToRest() => Position = InitialPosition;

    /// <summary>
    /// With a starting height of 2, an offset of 0.25 and a delta of 0.1, the goal is a height of
    /// 2.35.
    /// </summary>
    protected override void Approach(Vector3 delta, float fraction) =>
        Position = Vector3.Blend(Position, InitialPosition + Vector3.Up * _groundOffset + delta, fraction);
}

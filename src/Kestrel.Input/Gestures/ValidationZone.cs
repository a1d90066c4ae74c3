namespace Kestrel.Gestures;

/// <summary>An area that the input has to stay inside while it travels to a point.</summary>
public abstract class ValidationZone : GestureComponent
{
    public abstract Vector2 GetZoneSize();

    public abstract bool Validate(Vector2 inputPosition);
}

/// <summary>A rectangle, edges included.</summary>
public sealed class BoxValidationZone : ValidationZone
{
    private const float LargestHalfExtent = 1.1f;

    [Stored] private Vector2 _validationHalfExtents;

    public Vector2 ValidationHalfExtents => _validationHalfExtents;

    public override Vector2 GetZoneSize() => _validationHalfExtents * 2;

    public override bool Validate(Vector2 inputPosition) =>
        IsWithin(inputPosition.X, InputPosition.X, _validationHalfExtents.X) && IsWithin(inputPosition.Y, InputPosition.Y, _validationHalfExtents.Y);

    public override void OnValidate()
    {
        _validationHalfExtents = Vector2.Clamp(_validationHalfExtents, Vector2.Zero, new Vector2(LargestHalfExtent));
        base.OnValidate();
    }

    // Extents only pass through the clamp when edited, so one loaded as negative is an empty zone, not a lone corner.
    private static bool IsWithin(float value, float centre, float halfExtent) => centre - halfExtent <= value && value <= centre + halfExtent;
}

/// <summary>A disc, its rim excluded.</summary>
public sealed class RadialValidationZone : ValidationZone
{
    [Stored] private float _validationRadius;

    public float ValidationRadius => _validationRadius;

    public override Vector2 GetZoneSize() => new(_validationRadius * 2);

    public override bool Validate(Vector2 inputPosition) => Vector2.Distance(inputPosition, InputPosition) < _validationRadius;
}

/*
 * Keeps the ordered points of a gesture and the zones they may subscribe to. Additions pass
 * through Adopt, which lists, names and attaches the component.
 */
namespace Kestrel.Gestures;

/// <summary>A path to trace from the origin of gesture space through its points in order.</summary>
public sealed class Gesture : DataAsset
{
    /// <summary>
    /// Order matters: GestureRunner measures each leg from the point before it.
    /// </summary>
    public List<GesturePoint> GesturePoints = [];
    public List<ValidationZone> ValidationZones = [];

    /// <summary>
    /// The type must derive from GesturePoint, or the cast throws.
    /// </summary>
    public GesturePoint CreateNewGesturePoint(Type type) => Adopt(GesturePoints, (GesturePoint)Create(type));

    public ValidationZone CreateNewValidationZone(Type type) => Adopt(ValidationZones, (ValidationZone)Create(type));

    public void AddGesturePoint(GesturePoint point) => Adopt(GesturePoints, point);

    public void AddValidationZone(ValidationZone zone) => Adopt(ValidationZones, zone);

    public void RemoveGesturePoint(GesturePoint point)
    {
        GesturePoints.RemoveAll(point.Equals);
        GestureUtility.RemoveSubAsset(point);
    }

    public void RemoveValidationZone(ValidationZone zone)
    {
        ValidationZones.RemoveAll(zone.Equals);
        // Points hold their own references to zones, and ValidityCheck would go on testing a zone
        // left there.
        foreach (var point in GesturePoints)
            point.SubscribedZones.RemoveAll(zone.Equals);

        GestureUtility.RemoveSubAsset(zone);
    }

    private T Adopt<T>(List<T> list, T component) where T : GestureComponent
    {
        list.Add(component);
        // The name is built from the position and kind, such as "(0.00, 0.00)_GesturePoint" for a
        // point at the origin.
        component.Name = component.GenerateName();
        GestureUtility.AddSubAsset(component, this);
        return component;
    }
}

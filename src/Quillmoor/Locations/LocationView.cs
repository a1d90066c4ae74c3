using Kestrel.Utils;

namespace Quillmoor;

/// <summary>Ties a location to a scene object.</summary>
public class LocationView : Behaviour
{
    [Stored] private LocationModel? _locationModel;

    public virtual LocationModel? LocationModel { get => _locationModel; set => _locationModel = value; }

    /// <summary>Moves the location to where the object is.</summary>
    public void UpdateModel()
    {
        if (LocationModel is not { } location)
            return;

        location.Position = Transform.Position;
        location.Rotation = Transform.Rotation;
        Transform.HasChanged = false;
    }

    public bool HasTransformChanged() =>
        LocationModel is { } location
        && !(location.Position.FuzzyEquals(Transform.Position) && location.Rotation.FuzzyEquals(Transform.Rotation));
}

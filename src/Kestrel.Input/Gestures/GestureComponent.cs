using System.Globalization;

namespace Kestrel.Gestures;

/// <summary>A point or zone of a gesture. Gesture space runs from about -1 to 1 on each axis.</summary>
public abstract class GestureComponent : DataAsset
{
    [Stored] private Vector2 _inputPosition;
    [Stored] private Vector2 _graphPosition;

    public event Action<GestureComponent>? ComponentUpdated;

    public Vector2 InputPosition
    {
        get => _inputPosition;
        set
        {
            _inputPosition = value;
            GestureUtility.RenameSubAsset(this, GenerateName());
            MarkChanged();
        }
    }

    /// <summary>Where an authoring tool draws it.</summary>
    public Vector2 GraphPosition
    {
        get => _graphPosition;
        set
        {
            _graphPosition = value;
            MarkChanged();
        }
    }

    // The same name on every machine, whatever culture it runs in.
    public string GenerateName() =>
        string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2})", _inputPosition.X, _inputPosition.Y) + this switch
        {
            BoxValidationZone => "_Box",
            RadialValidationZone => "_Radial",
            ValidationZone => "_ValidationZone",
            _ => "_GesturePoint",
        };

    /// <summary>Run after an edit.</summary>
    public virtual void OnValidate() => ComponentUpdated?.Invoke(this);

    private void MarkChanged()
    {
        GestureUtility.MarkAsDirty(this);
        ComponentUpdated?.Invoke(this);
    }
}

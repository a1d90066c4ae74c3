namespace Kestrel.Engine.UI;

/// <summary>Cuts everything under it to its rectangle, for the eye and for pointers. A graphic beside it is not cut.</summary>
public sealed class Mask : UIBehaviour
{
    /// <summary>Half the size or more makes a square mask round.</summary>
    [field: Stored] public float CornerRadius { get; set; }

    /// <summary>How far inside the edge things begin to fade.</summary>
    [field: Stored] public float Softness { get; set; }
}

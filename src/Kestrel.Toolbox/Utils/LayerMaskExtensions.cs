namespace Kestrel.Utils;

/// <summary>Questions about layer masks.</summary>
public static partial class LayerMaskExtensions
{
    /// <summary>Layer numbers wrap around at 32.</summary>
    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Includes(layer);
}

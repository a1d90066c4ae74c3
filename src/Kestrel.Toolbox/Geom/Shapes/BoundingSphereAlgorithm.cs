namespace Kestrel.Geom;

/// <summary>How to fit a sphere round points.</summary>
public enum BoundingSphereAlgorithm
{
    /// <summary>Round their axis-aligned box: the quickest and loosest.</summary>
    FromBounds,

    /// <summary>Centred on their mean.</summary>
    Average,

    /// <summary>Ritter's two passes: usually the tightest.</summary>
    Ritter,
}

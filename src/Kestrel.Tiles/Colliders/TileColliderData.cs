namespace TileEditor3D;

/// <summary>A tile and its cell in the world's grid.</summary>
public readonly record struct TileColliderData(TileModel model, Vector3Int worldPosition);

namespace Quillmoor;

/// <summary>A shared location.</summary>
public sealed class SharedLocationModel : SharedVariable<LocationModel>;

/// <summary>A shared point or direction.</summary>
public sealed class SharedVector3 : SharedVariable<Vector3>;

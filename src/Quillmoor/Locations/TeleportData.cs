using Kestrel.Utils;

namespace Quillmoor;

/// <summary>Where to put something, and which way it should face.</summary>
public sealed class TeleportData(Vector3 position, Quaternion rotation)
{
    public Vector3 position = position;
    public Quaternion rotation = rotation;

    public bool Equals(TeleportData other) => position == other.position && rotation.Equals(other.rotation);

    public bool FuzzyEquals(TeleportData other) => position.FuzzyEquals(other.position) && rotation.FuzzyEquals(other.rotation);
}

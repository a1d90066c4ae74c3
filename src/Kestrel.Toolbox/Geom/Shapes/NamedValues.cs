using System.Runtime.Serialization;

namespace Kestrel.Geom;

/// <summary>How the shapes serialise a vector: as three floats named "center.x" and so on.</summary>
internal static class NamedValues
{
    public static void AddVector(this SerializationInfo info, string name, Vector3 vector)
    {
        info.AddValue($"{name}.x", vector.X);
        info.AddValue($"{name}.y", vector.Y);
        info.AddValue($"{name}.z", vector.Z);
    }

    public static Vector3 GetVector(this SerializationInfo info, string name) =>
        new(info.GetSingle($"{name}.x"), info.GetSingle($"{name}.y"), info.GetSingle($"{name}.z"));
}

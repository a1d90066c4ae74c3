namespace Kestrel.Engine.Rendering;

/// <summary>What a placement does to the surfaces it moves: where their normals go, and whether they turn inside out.</summary>
internal static class NormalMatrix
{
    public static bool Mirrors(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    /// <summary>Keeps normals square to the surface but not their length. Unlike an inverse, it survives a scale of zero.</summary>
    public static Matrix4x4 Of(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var sign = Mirrors(matrix) ? -1 : 1;
        return Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4() * sign,
            Vector3.Cross(z, x).AsVector4() * sign,
            Vector3.Cross(x, y).AsVector4() * sign,
            Vector4.UnitW);
    }
}

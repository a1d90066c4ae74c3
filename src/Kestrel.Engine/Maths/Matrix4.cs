namespace Kestrel.Engine;

/// <summary>A matrix for column vectors: <c>a * b</c> applies b first. It wraps the row-vector <see cref="Matrix4x4"/>.</summary>
public readonly record struct Matrix4(Matrix4x4 RowVectorForm)
{
    public static Matrix4 Identity => new(Matrix4x4.Identity);

    /// <summary>All zeros for a matrix that has none.</summary>
    public Matrix4 Inverse => Matrix4x4.Invert(RowVectorForm, out var inverse) ? new(inverse) : default;

    public Vector3 Position => RowVectorForm.Translation;

    public Quaternion Rotation => Quaternion.LookRotation(MultiplyVector(Vector3.UnitZ), MultiplyVector(Vector3.UnitY));

    /// <summary>A mirroring shows as a negative x.</summary>
    public Vector3 Scale => new(
        MultiplyVector(Vector3.UnitX).Length() * Maths.Sign(RowVectorForm.GetDeterminant()),
        MultiplyVector(Vector3.UnitY).Length(),
        MultiplyVector(Vector3.UnitZ).Length());

    public float this[int row, int column] => RowVectorForm[column, row];

    public static Matrix4 operator *(Matrix4 a, Matrix4 b) => new(b.RowVectorForm * a.RowVectorForm);

    public static Vector4 operator *(Matrix4 matrix, Vector4 vector) => Vector4.Transform(vector, matrix.RowVectorForm);

    /// <summary>Scales, then rotates, then translates.</summary>
    public static Matrix4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return new(matrix);
    }

    /// <summary>Transforms a point, with the perspective divide.</summary>
    public Vector3 MultiplyPoint(Vector3 point)
    {
        var result = this * new Vector4(point, 1);
        return result.AsVector3() / result.W;
    }

    public Vector3 MultiplyVector(Vector3 vector) => Vector3.TransformNormal(vector, RowVectorForm);

    public Vector4 GetColumn(int column) => RowVectorForm.GetRow(column);

    public Matrix4 With(int row, int column, float value) => new(RowVectorForm.WithElement(column, row, value));
}

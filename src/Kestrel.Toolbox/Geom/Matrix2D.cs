using Kestrel.Utils;

namespace Kestrel.Geom;

/// <summary>An affine map of the plane: the x axis goes to (a, b), the y axis to (c, d). Angles are in radians.</summary>
public struct Matrix2D(float a, float b, float c, float d, float tx, float ty)
{
    public float a = a;
    public float b = b;
    public float c = c;
    public float d = d;
    public float tx = tx;
    public float ty = ty;

    private Matrix2D(Vector2 right, Vector2 up, Vector2 origin) : this(right.X, right.Y, up.X, up.Y, origin.X, origin.Y)
    {
    }

    public static Matrix2D Identity => Translation(0, 0);

    public Vector2 right
    {
        readonly get => new(a, b);
        set => (a, b) = (value.X, value.Y);
    }

    public Vector2 up
    {
        readonly get => new(c, d);
        set => (c, d) = (value.X, value.Y);
    }

    public readonly float angle => MathF.Atan2(b, a);

    public readonly Matrix2D inverse
    {
        get
        {
            var determinant = a * d - b * c;
            var (ia, ib, ic, id) = (d / determinant, -b / determinant, -c / determinant, a / determinant);
            return new(ia, ib, ic, id, -(ia * tx + ic * ty), -(ib * tx + id * ty));
        }
    }

    /// <summary>Applies the left operand first.</summary>
    public static Matrix2D operator *(Matrix2D m1, Matrix2D m2) =>
        new(m2.TransformVector(m1.right), m2.TransformVector(m1.up), m2.TransformPoint(new(m1.tx, m1.ty)));

    public static Matrix2D Translation(float tx, float ty) => new(1, 0, 0, 1, tx, ty);

    public static Matrix2D Translation(Vector2 pos) => Translation(pos.X, pos.Y);

    public static Matrix2D Rotation(float angle) => TR(Vector2.Zero, angle);

    public static Matrix2D Scale(float scale) => Scale(new Vector2(scale));

    public static Matrix2D Scale(Vector2 scale) => new(scale.X, 0, 0, scale.Y, 0, 0);

    public static Matrix2D TR(Vector2 pos, float angle) => TRS(pos, angle, Vector2.One);

    /// <summary>The scale acts after the rotation.</summary>
    public static Matrix2D TRS(Vector2 pos, float angle, Vector2 scale)
    {
        var right = VectorUtil.AngleToVector2(angle, useRadians: true);
        return new(right * scale, VectorUtil.Orth(right) * scale, pos);
    }

    public static Matrix2D Look(Vector2 dir) => Rotation(MathF.Atan2(dir.Y, dir.X));

    /// <summary>Mirrors when <paramref name="up"/> lies clockwise of <paramref name="dir"/>.</summary>
    public static Matrix2D Look(Vector2 dir, Vector2 up) =>
        new(dir.Normalized, VectorUtil.RotateToward(dir, up, MathUtil.Pi2, bUseRadians: true).Normalized, Vector2.Zero);

    public static Matrix2D Inverse(Matrix2D m) => m.inverse;

    public void Rotate(float angle) => this *= Rotation(angle);

    /// <summary>Leaves an axis alone when its factor is exactly 1, so that an infinite entry is not turned into NaN.</summary>
    public void Scale(float sx, float sy)
    {
        if (sx != 1)
            (a, c, tx) = (a * sx, c * sx, tx * sx);
        if (sy != 1)
            (b, d, ty) = (b * sy, d * sy, ty * sy);
    }

    public void Translate(float dx, float dy) => (tx, ty) = (tx + dx, ty + dy);

    public readonly Vector2 TransformPoint(Vector2 p) => TransformVector(p) + new Vector2(tx, ty);

    public readonly Vector2 TransformVector(Vector2 v) => right * v.X + up * v.Y;

    public override readonly string ToString() => $"(a={a}, b={b}, c={c}, d={d}, tx={tx}, ty={ty})";
}

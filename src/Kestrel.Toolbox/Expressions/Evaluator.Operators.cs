using Kestrel.Utils;
using Kind = Kestrel.VariantType;

namespace Kestrel.Dynamic;

// The left operand decides what an operator means and receives the result; what has no meaning gives NaN.
// A number read as a vector is (n, 0, 0), so scaling a vector takes another vector.
public partial class Evaluator
{
    private const float SameSquaredDistance = 9.9999994e-11f;

    private static void DoSum(VariantReference left, VariantReference right)
    {
        if (left.ValueType == Kind.String || right.ValueType == Kind.String)
            left.StringValue += right.StringValue;
        else
            AddSigned(left, right, 1);
    }

    private static void DoMinus(VariantReference left, VariantReference right) => AddSigned(left, right, -1);

    private static void AddSigned(VariantReference left, VariantReference right, int sign)
    {
        if (left.ValueType == Kind.Integer && right.ValueType == Kind.Integer)
            left.IntValue += sign * right.IntValue;
        else if (left.ValueType == Kind.Float)
            left.FloatValue += sign * right.FloatValue;
        else if (IsVector(left) || left.ValueType == Kind.Quaternion)
            SetComponents(left, left.Vector4Value + sign * right.Vector4Value);
        else if (left.ValueType == Kind.Color)
            left.ColorValue += right.ColorValue * sign;
        else if (left.ValueType == Kind.LayerMask)
            left.LayerMaskValue += sign * right.LayerMaskValue;
        else
            left.DoubleValue = IsNumber(left) ? left.DoubleValue + sign * right.DoubleValue : double.NaN;
    }

    private static void DoProduct(VariantReference left, VariantReference right)
    {
        if (IsVector(left))
            SetComponents(left, left.Vector4Value * right.Vector4Value);
        else if (left.ValueType == Kind.Quaternion)
            left.QuaternionValue *= right.QuaternionValue;
        else if (left.ValueType == Kind.LayerMask)
            left.LayerMaskValue *= right.LayerMaskValue;
        else
            left.DoubleValue = IsNumber(left) ? left.DoubleValue * right.DoubleValue : double.NaN;
    }

    private static void DoDivide(VariantReference left, VariantReference right)
    {
        if (IsVector(left))
            SetComponents(left, left.Vector4Value / right.Vector4Value);
        else if (left.ValueType == Kind.Quaternion)
            left.QuaternionValue *= Quaternion.Inverse(right.QuaternionValue);
        else if (left.ValueType == Kind.LayerMask)
            left.LayerMaskValue = right.LayerMaskValue.Value is not 0 and var divisor ? (int)((long)left.IntValue / divisor) : 0;
        else
            left.DoubleValue = IsNumber(left) ? left.DoubleValue / right.DoubleValue : double.NaN;
    }

    private static void DoEquals(VariantReference left, VariantReference right) => left.BoolValue = TryEquals(left, right);

    private static bool TryEquals(VariantReference left, VariantReference right) => left.ValueType switch
    {
        Kind.Null => right.ValueType == Kind.Null,
        Kind.String => left.StringValue == right.StringValue,
        Kind.Boolean => left.BoolValue == right.BoolValue,
        Kind.Float => left.FloatValue == right.FloatValue,
        Kind.Integer or Kind.Double or Kind.Numeric => left.DoubleValue == right.DoubleValue,
        Kind.Vector2 => (left.Vector2Value - right.Vector2Value).LengthSquared() < SameSquaredDistance,
        Kind.Vector3 => (left.Vector3Value - right.Vector3Value).LengthSquared() < SameSquaredDistance,
        Kind.Vector4 => (left.Vector4Value - right.Vector4Value).LengthSquared() < SameSquaredDistance,
        Kind.Color => (left.ColorValue - right.ColorValue).ToVector4().LengthSquared() < SameSquaredDistance,
        Kind.Quaternion => left.QuaternionValue.IsCloseTo(right.QuaternionValue),
        Kind.DateTime => left.DateValue == right.DateValue,
        Kind.SceneObject or Kind.Component or Kind.Object =>
            !HoldsDestroyed(left) && !HoldsDestroyed(right) && left.ObjectValue == right.ObjectValue,
        Kind.LayerMask => left.LayerMaskValue == right.LayerMaskValue,
        Kind.Rect => left.RectValue == right.RectValue,
        _ => false,
    };

    // A destroyed object reads as none, yet it equals nothing, not even none or itself.
    private static bool HoldsDestroyed(VariantReference value) =>
        value.ValueType is Kind.SceneObject or Kind.Component or Kind.Object && value.IsDisposed;

    private static void DoNegate(VariantReference value)
    {
        if (value.ValueType == Kind.Boolean)
            value.BoolValue = !value.BoolValue;
        else if (value.ValueType == Kind.Integer)
            value.IntValue = -value.IntValue;
        else if (value.ValueType == Kind.Float)
            value.FloatValue = -value.FloatValue;
        else if (IsNumber(value))
            value.DoubleValue = -value.DoubleValue;
        else if (IsVector(value))
            SetComponents(value, -value.Vector4Value);
        else if (value.ValueType == Kind.Quaternion)
            value.QuaternionValue = Quaternion.Inverse(value.QuaternionValue);
        else if (value.ValueType == Kind.Color)
            value.ColorValue = Color.White - value.ColorValue;
        else if (value.ValueType == Kind.LayerMask)
            value.LayerMaskValue = -value.IntValue;
    }

    private static void DoProductInterlerp(VariantReference left, double right)
    {
        if (IsVector(left) || left.ValueType == Kind.Quaternion)
            left.Vector4Value *= (float)right;
        else if (left.ValueType == Kind.Color)
            left.ColorValue = Color.BlendUnclamped(Color.Black, left.ColorValue, (float)right);
        else
            left.DoubleValue *= right;
    }

    private static bool IsNumber(VariantReference value) =>
        value.ValueType is Kind.Integer or Kind.Float or Kind.Double or Kind.Numeric;

    private static void SetComponents(VariantReference target, Vector4 components)
    {
        if (target.ValueType == Kind.Vector2)
            target.Vector2Value = ConvertUtil.ToVector2(components);
        else if (target.ValueType == Kind.Vector3)
            target.Vector3Value = ConvertUtil.ToVector3(components);
        else
            target.Vector4Value = components;
    }
}

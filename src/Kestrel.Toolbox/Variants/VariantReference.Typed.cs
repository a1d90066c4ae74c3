using Kestrel.Dynamic;
using Kestrel.Utils;
using Kind = Kestrel.VariantType;

namespace Kestrel;

public sealed partial class VariantReference
{
    // A date's ticks are split so that both halves are exact in their floating-point fields.
    private const int LowTickBits = 48;

    public string? StringValue
    {
        get => LiteralKind switch
        {
            _ when IsEval => Evaluate(Evaluator.EvalString, null),
            _ when IsProperty => ConvertUtil.ToString(EvaluateProperty()),
            Kind.String => _string,
            Kind.SceneObject or Kind.Component => ObjectValue?.ToString(),
            > Kind.String and <= Kind.Numeric => ConvertUtil.ToString(Value),
            _ => null,
        };
        set => Store(Kind.String, text: value);
    }

    /// <summary>Any text but the empty one is true.</summary>
    public bool BoolValue
    {
        get => LiteralKind switch
        {
            _ when IsEval => Evaluate(Evaluator.EvalBool, false),
            _ when IsProperty => ConvertUtil.ToBool(EvaluateProperty()),
            Kind.Null => false,
            Kind.Object or Kind.SceneObject or Kind.Component => _engineObjectReference.IsAlive(),
            Kind.String => !string.IsNullOrEmpty(_string),
            Kind.Boolean => _x != 0,
            Kind.Numeric => ConvertUtil.ToBool(NumericValue),
            _ => _w + (_x + _y + _z) != 0,
        };
        set => Store(Kind.Boolean, value ? 1f : 0);
    }

    public int IntValue
    {
        get => LiteralKind switch
        {
            _ when IsProperty => ConvertUtil.ToInt(EvaluateProperty()),
            Kind.String => ConvertUtil.ToInt(_string),
            Kind.Color => ConvertUtil.ToInt(ColorValue),
            Kind.Numeric => ConvertUtil.ToInt(NumericValue),
            _ => (int)DoubleValue,
        };
        set => Store(Kind.Integer, w: value);
    }

    public float FloatValue
    {
        get => LiteralKind switch
        {
            _ when IsProperty => ConvertUtil.ToSingle(EvaluateProperty()),
            Kind.Numeric => ConvertUtil.ToSingle(NumericValue),
            _ => (float)DoubleValue,
        };
        set => Store(Kind.Float, value);
    }

    public double DoubleValue
    {
        get => LiteralKind switch
        {
            _ when IsEval => Evaluate(Evaluator.EvalNumber, 0f),
            _ when IsProperty => ConvertUtil.ToDouble(EvaluateProperty()),
            Kind.String => ConvertUtil.ToDouble(_string),
            Kind.Boolean => BoolValue ? 1 : 0,
            Kind.Integer or Kind.Double => _w,
            Kind.LayerMask => (int)_w,
            Kind.Float or (>= Kind.Vector2 and <= Kind.Color) or Kind.Rect => _x,
            Kind.Numeric => ConvertUtil.ToDouble(NumericValue),
            _ => 0,
        };
        set => Store(Kind.Double, w: value);
    }

    public Vector2 Vector2Value
    {
        get => Vector3Value.XY;
        set => Store(Kind.Vector2, value.X, value.Y);
    }

    public Vector3 Vector3Value
    {
        get => IsProperty ? ConvertUtil.ToVector3(EvaluateProperty()) : Vector4Value.AsVector3();
        set => Store(Kind.Vector3, value.X, value.Y, value.Z);
    }

    public Vector4 Vector4Value
    {
        get => LiteralKind switch
        {
            _ when IsEval => Evaluate(Evaluator.EvalVector4, Vector4.Zero),
            _ when IsProperty => ConvertUtil.ToVector4(EvaluateProperty()),
            Kind.String => ConvertUtil.ToVector4(_string),
            Kind.Boolean => new(FloatValue),
            (>= Kind.Vector2 and <= Kind.Color) or Kind.Rect => Components,
            Kind.Numeric => ConvertUtil.ToVector4(NumericValue),
            _ => ConvertUtil.ToVector4(FloatValue),
        };
        set => Store(Kind.Vector4, value);
    }

    public Quaternion QuaternionValue
    {
        get => LiteralKind switch
        {
            _ when IsEval => Evaluate(Evaluator.EvalQuaternion, Quaternion.Identity),
            Kind.Vector4 or Kind.Quaternion => Components.AsQuaternion(),
            _ => PropertyValue switch
            {
                Quaternion rotation => rotation,
                Vector3 degrees => Quaternion.Euler(degrees),
                _ => Quaternion.Identity,
            },
        };
        set => Store(Kind.Quaternion, value.AsVector4());
    }

    public Color ColorValue
    {
        get => LiteralKind switch
        {
            _ when IsEval => Evaluate(Evaluator.EvalColor, Color.Black),
            _ when IsProperty => ConvertUtil.ToColor(EvaluateProperty()),
            Kind.String => ConvertUtil.ToColor(_string),
            Kind.Integer or Kind.Float or Kind.Double or Kind.LayerMask or Kind.Numeric => ConvertUtil.ToColor(IntValue),
            Kind.Boolean or Kind.Vector2 or Kind.Vector3 => ConvertUtil.ToColor(Vector3Value),
            Kind.Vector4 or Kind.Quaternion or Kind.Color or Kind.Rect => Color.From(Components),
            _ => Color.Black,
        };
        set => Store(Kind.Color, value.ToVector4());
    }

    public DateTime DateValue
    {
        get => LiteralKind switch
        {
            Kind.String => ConvertUtil.ToDate(_string),
            Kind.DateTime => new DateTime(((long)_x << LowTickBits) | (long)_w),
            _ => ConvertUtil.ToDate(PropertyValue),
        };
        set => Store(Kind.DateTime, value.Ticks >> LowTickBits, w: value.Ticks & ((1L << LowTickBits) - 1));
    }

    public LayerMask LayerMaskValue
    {
        get => LiteralKind == Kind.Rect ? 0 : !IsProperty ? IntValue : EvaluateProperty() switch
        {
            // Read as a number, a mask member has no number and would give the empty mask.
            LayerMask mask => mask.Value,
            var other => ConvertUtil.ToInt(other),
        };
        set => Store(Kind.LayerMask, w: value.Value);
    }

    public Rect RectValue
    {
        get => LiteralKind switch
        {
            _ when IsEval => Evaluate(Evaluator.EvalRect, default(Rect)),
            _ when IsProperty => EvaluateProperty() as Rect? ?? default,
            Kind.Boolean or Kind.LayerMask => default,
            Kind.Numeric => new(FloatValue, 0, 0, 0),
            _ => Vector4Value is var v ? new(v.X, v.Y, v.Z, v.W) : default,
        };
        set => Store(Kind.Rect, value.X, value.Y, value.Width, value.Height);
    }

    public SceneObject? SceneObjectValue
    {
        get => IsProperty ? SceneObjectUtil.GetSceneObjectFromSource(EvaluateProperty(), false) : LiteralReference as SceneObject;
        set => Store(Kind.SceneObject, reference: value);
    }

    public Component? ComponentValue
    {
        get => (PropertyValue ?? LiteralReference) switch
        {
            Component component => component,
            IComponent source when IsProperty => source.component,
            _ => null,
        };
        set => Store(Kind.Component, reference: value);
    }

    public EngineObject? ObjectValue
    {
        get => PropertyValue switch
        {
            EngineObject engineObject => engineObject,
            IComponent source => source.component,
            ISceneObjectSource source => source.sceneObject,
            _ => LiteralReference.OrNull(),
        };
        set => Store(value is SceneObject ? Kind.SceneObject : value is Component ? Kind.Component : Kind.Object, reference: value);
    }

    private Vector4 Components => new(_x, _y, _z, (float)_w);

    private object? PropertyValue => IsProperty ? EvaluateProperty() : null;

    private EngineObject? LiteralReference => _mode == RefMode.Value ? _engineObjectReference : null;
}

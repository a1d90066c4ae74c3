using Kestrel.Dynamic;
using Kestrel.Utils;
using Kind = Kestrel.VariantType;

namespace Kestrel;

/// <summary>
/// A literal of any common kind, a member of an object, or an expression; the last two are worked out at every read.
/// Whatever it holds can be read as any kind.
/// </summary>
public sealed partial class VariantReference : IBriskDisposable
{
    private static readonly Dictionary<Type, Kind> _kindsByType = new()
    {
        [typeof(string)] = Kind.String,
        [typeof(bool)] = Kind.Boolean,
        [typeof(int)] = Kind.Integer,
        [typeof(float)] = Kind.Float,
        [typeof(double)] = Kind.Double,
        [typeof(Vector2)] = Kind.Vector2,
        [typeof(Vector3)] = Kind.Vector3,
        [typeof(Vector4)] = Kind.Vector4,
        [typeof(Quaternion)] = Kind.Quaternion,
        [typeof(Color)] = Kind.Color,
        [typeof(DateTime)] = Kind.DateTime,
        [typeof(SceneObject)] = Kind.SceneObject,
        [typeof(Component)] = Kind.Component,
        [typeof(LayerMask)] = Kind.LayerMask,
        [typeof(Rect)] = Kind.Rect,
        [typeof(INumeric)] = Kind.Numeric,
        [typeof(EngineObject)] = Kind.Object,
    };

    [Stored] private RefMode _mode;
    [Stored] private Kind _type;
    [Stored] private float _x;
    [Stored] private float _y;
    [Stored] private float _z;
    [Stored] private double _w;
    [Stored] private string? _string;
    [Stored] private EngineObject? _engineObjectReference;
    private INumeric? _numeric;

    public VariantReference()
    {
    }

    public VariantReference(object? value) => Value = value;

    public VariantReference(RefMode mode) => _mode = mode;

    public enum RefMode : byte
    {
        Value,
        Property,
        Eval,
    }

    public RefMode Mode => _mode;

    public Kind ValueType => _type;

    /// <summary>An empty variant counts as disposed, and so does one whose object is gone.</summary>
    public bool IsDisposed =>
        _engineObjectReference is null ? _mode == RefMode.Value && _type == Kind.Null : !ObjUtil.IsObjectAlive(_engineObjectReference);

    /// <summary>A value of no supported kind, such as a long or a character, empties the variant.</summary>
    public object? Value
    {
        get => IsEval ? Evaluate(Evaluator.EvalValue, null) : IsProperty ? EvaluateProperty() : GetValue(LiteralKind);
        set
        {
            switch (value is null ? Kind.Null : GetVariantType(value.GetType()))
            {
                case Kind.String:
                    StringValue = (string?)value;
                    break;
                case Kind.Boolean:
                    BoolValue = ConvertUtil.ToBool(value);
                    break;
                case var kind and (Kind.Integer or Kind.Double):
                    Store(kind, w: ConvertUtil.ToDouble(value));
                    break;
                case var kind and (Kind.Float or (>= Kind.Vector2 and <= Kind.Color) or Kind.Rect):
                    Store(kind, ConvertUtil.ToVector4(value));
                    break;
                case Kind.DateTime:
                    DateValue = (DateTime)value!;
                    break;
                case Kind.LayerMask:
                    LayerMaskValue = (LayerMask)value!;
                    break;
                case Kind.Numeric:
                    SetToNumeric((INumeric?)value);
                    break;
                case var kind:
                    Store(kind, reference: value as EngineObject);
                    break;
            }
        }
    }

    private bool IsEval => _mode == RefMode.Eval;

    private bool IsProperty => _mode == RefMode.Property;

    private Kind LiteralKind => _mode == RefMode.Value ? _type : Kind.Null;

    public static Kind GetVariantType(Type tp)
    {
        ArgumentNullException.ThrowIfNull(tp);
        return _kindsByType.TryGetValue(tp.IsEnum ? Enum.GetUnderlyingType(tp) : tp, out var kind) ? kind
            : tp.IsAssignableTo(typeof(Component)) ? Kind.Component
            : tp.IsAssignableTo(typeof(EngineObject)) ? Kind.Object
            : tp.IsAssignableTo(typeof(IComponent)) ? Kind.Component
            : tp.IsAssignableTo(typeof(INumeric)) ? Kind.Numeric
            : tp.IsInterface ? Kind.Object
            : Kind.Null;
    }

    public static bool AcceptableType(Type tp) => GetVariantType(tp) != Kind.Null || tp == typeof(Variant);

    public static Type GetTypeFromVariantType(Kind etp) => _kindsByType.FirstOrDefault(pair => pair.Value == etp).Key ?? typeof(object);

    public object? GetValue(Kind etp) => etp switch
    {
        Kind.Object => ObjectValue,
        Kind.String => StringValue,
        Kind.Boolean => BoolValue,
        Kind.Integer => IntValue,
        Kind.Float => FloatValue,
        Kind.Double => DoubleValue,
        Kind.Vector2 => Vector2Value,
        Kind.Vector3 => Vector3Value,
        Kind.Vector4 => Vector4Value,
        Kind.Quaternion => QuaternionValue,
        Kind.Color => ColorValue,
        Kind.DateTime => DateValue,
        Kind.SceneObject => SceneObjectValue,
        Kind.Component => ComponentValue,
        Kind.LayerMask => LayerMaskValue,
        Kind.Rect => RectValue,
        Kind.Numeric => NumericValue,
        _ => null,
    };

    public void SetToProperty(EngineObject obj, string property)
    {
        ArgumentNullException.ThrowIfNull(obj.OrNull(), nameof(obj));
        Store(Kind.Null, text: property, reference: obj);
        _mode = RefMode.Property;
        if (GetPropertyReturnType() is { } type)
            _type = GetVariantType(type);
    }

    public Type? GetPropertyReturnType() =>
        IsProperty ? DynamicUtil.GetReturnType(DynamicUtil.GetMember(_engineObjectReference, _string ?? "", false)) : null;

    public void ModifyProperty(object? value)
    {
        if (IsProperty)
            DynamicUtil.SetValue(ObjUtil.ReduceIfProxy(_engineObjectReference), _string ?? "", value);
    }

    public void SetToEvalStatement(string? statement, EngineObject? optionalParam = null)
    {
        Store(Kind.Null, text: statement, reference: optionalParam);
        _mode = RefMode.Eval;
    }

    public void CopyValue(VariantReference? v)
    {
        if (v is null)
        {
            Dispose();
            return;
        }

        (_mode, _type, _x, _y, _z, _w) = (v._mode, v._type, v._x, v._y, v._z, v._w);
        (_string, _engineObjectReference, _numeric) = (v._string, v._engineObjectReference, v._numeric);
    }

    public void Dispose() => Store(Kind.Null);

    private void Store(Kind kind, Vector4 components) => Store(kind, components.X, components.Y, components.Z, components.W);

    // Overwrites every field, since the evaluator reuses variants.
    private void Store(
        Kind kind, float x = 0, float y = 0, float z = 0, double w = 0, string? text = null, EngineObject? reference = null)
    {
        (_mode, _type, _x, _y, _z, _w) = (RefMode.Value, kind, x, y, z, w);
        (_string, _engineObjectReference, _numeric) = (text, reference, null);
    }

    private object? EvaluateProperty() =>
        _engineObjectReference.IsAlive() ? DynamicUtil.GetValue(ObjUtil.ReduceIfProxy(_engineObjectReference), _string ?? "") : null;

    private T Evaluate<T>(Func<string?, object?, T> evaluate, T fallback)
    {
        try
        {
            // A destroyed object keeps its plain fields, which must not go on being read.
            return evaluate(_string, ObjUtil.ReduceIfProxy(_engineObjectReference.OrNull()));
        }
        catch (Exception)
        {
            Log.Warning("Failed to evaluate statement defined in VariantRefernce");
            return fallback;
        }
    }
}

using System.Globalization;
using System.Runtime.Serialization;
using Kestrel.Utils;
using Kind = Kestrel.VariantType;

namespace Kestrel;

// A record keeps literals only: objects, member paths and expressions read back as an empty variant.
public sealed partial class VariantReference : ISerializable
{
    private const string ModeEntry = "mode";
    private const string TypeEntry = "type";
    private const string ValueEntry = "value";

    public VariantReference(SerializationInfo info, StreamingContext context)
    {
        if ((RefMode)info.GetByte(ModeEntry) != RefMode.Value)
            return;

        _type = (Kind)info.GetInt32(TypeEntry);
        switch (_type)
        {
            case Kind.Object or Kind.SceneObject or Kind.Component:
                Dispose();
                break;
            case Kind.Vector4 or Kind.LayerMask or Kind.Rect when !HasValue(info):
                break;
            case Kind.String:
                StringValue = info.GetString(ValueEntry);
                break;
            case (>= Kind.Boolean and <= Kind.Double) or Kind.DateTime:
                Value = info.GetValue(ValueEntry, GetTypeFromVariantType(_type));
                break;
            case Kind.LayerMask:
                LayerMaskValue = info.GetInt32(ValueEntry);
                break;
            case (>= Kind.Vector2 and <= Kind.Color) or Kind.Rect:
                var numbers = Array.ConvertAll(
                    StringUtil.SplitFixedLength(info.GetString(ValueEntry), ',', 4),
                    static part => ConvertUtil.ToDouble(part, provider: CultureInfo.InvariantCulture));
                Store(_type, (float)numbers[0], (float)numbers[1], (float)numbers[2], numbers[3]);
                break;
            case Kind.Numeric:
                var stored = info.GetValue(ValueEntry, typeof(object));
                SetToNumeric(stored as INumeric ?? DecodeB64Numeric(stored as string));
                break;
        }
    }

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.AddValue(ModeEntry, (byte)_mode);
        if (_mode != RefMode.Value)
            return;

        info.AddValue(TypeEntry, (int)_type);
        switch (_type)
        {
            case (>= Kind.String and <= Kind.Double) or Kind.DateTime:
                info.AddValue(ValueEntry, Value);
                break;
            case Kind.LayerMask:
                info.AddValue(ValueEntry, IntValue);
                break;
            case (>= Kind.Vector2 and <= Kind.Color) or Kind.Rect:
                info.AddValue(ValueEntry, string.Format(CultureInfo.InvariantCulture, "{0},{1},{2},{3}", _x, _y, _z, _w));
                break;
            case Kind.Numeric:
                var number = NumericValue;
                var isSerializable = number?.GetType().IsDefined(typeof(SerializableAttribute), inherit: false) ?? false;
                info.AddValue(ValueEntry, isSerializable ? number : EncodeB64Numeric(number));
                break;
        }
    }

    private static bool HasValue(SerializationInfo info)
    {
        foreach (var entry in info)
        {
            if (entry.Name == ValueEntry)
                return true;
        }

        return false;
    }
}

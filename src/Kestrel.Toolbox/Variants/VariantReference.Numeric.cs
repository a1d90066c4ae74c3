using Kind = Kestrel.VariantType;

namespace Kestrel;

// A custom number is packed into the stored fields: its type code in x, its type in the text, and its value in w and z.
public sealed partial class VariantReference
{
    private const int LowLongBits = 16;
    private const int LowLongMask = (1 << LowLongBits) - 1;

    /// <summary>A number that cannot be rebuilt from the stored fields empties the variant.</summary>
    public INumeric? NumericValue
    {
        get
        {
            if (LiteralKind != Kind.Numeric)
                return (IsEval || IsProperty ? Value : LiteralReference) as INumeric;

            _numeric ??= UnravelNumeric();
            if (_numeric is null)
                Dispose();

            return _numeric;
        }
        set => SetToNumeric(value);
    }

    public void SetToNumeric(INumeric? value)
    {
        var code = value?.GetUnderlyingTypeCode() ?? TypeCode.Empty;
        var typeHash = TypeReference.HashType(value?.GetType());
        if (value is null)
        {
            Dispose();
        }
        else if (FitsInDouble(code))
        {
            Store(Kind.Numeric, (int)code, w: value.ToDouble(null), text: typeHash);
        }
        else if (code is TypeCode.Int64 or TypeCode.UInt64)
        {
            var bits = code == TypeCode.Int64 ? value.ToInt64(null) : (long)value.ToUInt64(null);
            Store(Kind.Numeric, (int)code, z: bits & LowLongMask, w: bits >> LowLongBits, text: typeHash);
        }
        else
        {
            Store(Kind.Numeric, text: EncodeB64Numeric(value));
        }

        _numeric = value;
    }

    private static bool FitsInDouble(TypeCode code) =>
        code is TypeCode.Boolean or TypeCode.Char or (>= TypeCode.Byte and <= TypeCode.UInt32) or TypeCode.Single or TypeCode.Double;

    private static string? EncodeB64Numeric(INumeric? value) =>
        value is null ? null : $"{Convert.ToBase64String(value.ToByteArray())}|{TypeReference.HashType(value.GetType())}";

    private static INumeric? DecodeB64Numeric(string? text)
    {
        if (text?.Split('|', 2) is not [var bytes, var typeHash] || NumericType(typeHash) is not { } type)
            return null;

        try
        {
            return Numerics.CreateNumeric(type, Convert.FromBase64String(bytes));
        }
        catch (Exception)
        {
            return null;
        }
    }

    // Stored text may name any type, but only a loaded number is ever created.
    private static Type? NumericType(string? typeHash) =>
        TypeReference.UnHashType(typeHash) is { } type && type.IsAssignableTo(typeof(INumeric)) ? type : null;

    private INumeric? UnravelNumeric()
    {
        var code = (TypeCode)(int)_x;
        var isLong = code is TypeCode.Int64 or TypeCode.UInt64;
        if (!isLong && !FitsInDouble(code))
            return DecodeB64Numeric(_string);

        return NumericType(_string) is not { } type ? null
            : isLong ? Numerics.CreateNumeric(type, ((long)_w << LowLongBits) | ((long)_z & LowLongMask))
            : Numerics.CreateNumeric(type, _w);
    }
}

/*
 * Checks a variant that can hold a literal, a custom number, a member of some object or an
 * expression. The tests cover how one kind reads as another, what survives serialization, and how
 * a variant bound to a live object follows it. ThroughRecord makes the round trip through a
 * serialization record, Tally is the custom number, and VariantReader is a component whose
 * variants are filled in from a template.
 */
using System.Runtime.Serialization;
using Kestrel.Toolbox.Tests.Text;

namespace Kestrel.Toolbox.Tests.Dynamic;

public sealed class VariantTests : EngineTest
{
    /// <summary>
    /// Chosen to expose lossy or culture-bound storage: fractions need a decimal separator if
    /// written as text, the tick count has digits below a millisecond, and the mask is negative.
    /// </summary>
    private static readonly object[] Literals =
    [
        "text", true, -7, 1.5f, 0.1, new Vector2(1.5f, 2), new Vector3(1, 2.5f, 3), new Vector4(1, 2, 3, 4.5f), Quaternion.Euler(10, 20, 30),
        new Color(0.1f, 0.2f, 0.3f, 0.4f), new DateTime(638_123_456_789_012_345), new LayerMask(-2), new Rect(1, 2, 3.5f, 4),
    ];

    [Fact]
    public void Every_literal_survives_its_record_under_a_decimal_comma()
    {
        // Stays in force until the method ends, so both the writing and the reading happen under
        // it.
        using var culture = new DecimalComma();

        Assert.All(Literals, literal => Assert.Equal(literal, ThroughRecord(new VariantReference(literal)).Value));
    }

    [Fact]
    public void A_literal_reads_as_other_kinds()
    {
        // The fraction is cut off towards zero; rounding down would give -3.
        Assert.Equal(-2, new VariantReference(-2.7f).IntValue);
        Assert.Equal(0x00FF0000, new VariantReference(new Color(1, 0, 0, 0)).IntValue);
        Assert.Equal(Quaternion.Identity, new VariantReference(Color.Red).QuaternionValue);
        Assert.Equal(new Vector2(5, 0), new VariantReference(new LayerMask(5)).Vector2Value);
        // The text has three numbers for four parts, and the missing height becomes 0.
        Assert.Equal(new Rect(1, 2, 3, 0), new VariantReference("1,2,3").RectValue);
        Assert.Equal(Color.White, new VariantReference(true).ColorValue);
        // The word is not parsed as a boolean: this text reads as true.
        Assert.True(new VariantReference("false").BoolValue);
        Assert.Equal(VariantType.Integer, new VariantReference(DayOfWeek.Monday).ValueType);
        // A long is not narrowed to an int; the variant ends up disposed instead.
        Assert.True(new VariantReference(5L).IsDisposed);
    }

    /// <summary>
    /// The two large counts need more digits than a double holds, so a detour through floating
    /// point would change them. The type code is only what Tally reports; its count is a long in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData(TypeCode.Int64, long.MinValue + 12345)]
    [InlineData(TypeCode.Int32, -9)]
    [InlineData(TypeCode.Decimal, long.MaxValue)]
    public void A_custom_number_is_rebuilt_from_the_stored_fields_and_from_a_record(TypeCode code, long count)
    {
        var stored = new VariantReference.EditorHelper(new VariantReference(new Tally { Code = code, Count = count }));
        // Only the raw stored fields are carried over, so Target has to rebuild the Tally from
        // them and from the string that identifies its type.
        var loaded = new VariantReference.EditorHelper { _type = stored._type, _x = stored._x, _z = stored._z, _w = stored._w };

        loaded._string = stored._string;
        Assert.Equal(count, ((Tally)loaded.Target.NumericValue!).Count);
        Assert.Equal(count, ((Tally)ThroughRecord(stored.Target).NumericValue!).Count);
    }

    [Fact]
    public void Stored_text_cannot_create_a_type_that_is_no_number()
    {
        // The string identifies a real type, but List<int> is not an INumeric, so the variant must
        // come out as Null.
        var forged = new VariantReference.EditorHelper
        {
            _type = VariantType.Numeric,
            _x = (int)TypeCode.Int32,
            _string = TypeReference.HashType(typeof(List<int>)),
        };

        Assert.Null(forged.Target.NumericValue);
        Assert.Equal(VariantType.Null, forged.Target.ValueType);
    }

    [Fact]
    public void Authored_variants_follow_their_target_until_it_is_destroyed()
    {
        var reader = SpawnTemplate("""
            VariantReader:
              member: { mode: Property, string: Name, engineObjectReference: "#Lamp" }
              sum: { mode: Eval, string: "1 + $.Transform.Position.X", engineObjectReference: "#Lamp" }
            children:
              Lamp: { position: [2, 0, 0] }
            """).GetComponent<VariantReader>()!;
        var lamp = reader.Transform.GetChild(0);

        reader.Member.ModifyProperty("Torch");
        lamp.Position = new Vector3(4, 0, 0);
        // Both variants are evaluated when read: the new name went through to the lamp, and the
        // sum is 1 + 4 from the position set after spawning.
        Assert.Equal(("Torch", "Torch", 5), (lamp.Name, reader.Member.StringValue, reader.Sum.IntValue));

        EngineObject.DestroyImmediate(lamp.SceneObject);
        // With its target gone the member reads as empty text, and the missing operand counts as
        // 0, leaving 1 + 0.
        Assert.Equal(("", 1), (reader.Member.StringValue, reader.Sum.IntValue));
    }

    [Fact]
    public void A_member_read_as_a_float_is_rounded_once()
    {
        var variant = new VariantReference();

        // Halfway between two floats but for the last digit, which a detour through a double would lose.
        variant.SetToProperty(new SceneObject("1.0000000596046447753906250001"), "Name");

        // This is the next float above 1. A double would land exactly on the midpoint, which
        // rounds to even and gives 1.
        Assert.Equal(BitConverter.Int32BitsToSingle(0x3F800001), variant.FloatValue);
    }

    [Fact]
    public void A_broken_expression_warns_once_a_read_and_spoils_nothing()
    {
        var variant = new VariantReference();

        variant.SetToEvalStatement("vec(1, \"open");
        Assert.Equal((Color.Black, 0), (variant.ColorValue, variant.IntValue));
        variant.SetToEvalStatement("\"fine\"");
        Assert.Equal("fine", variant.StringValue);

        // The two failed reads log one entry each, and the good statement adds none.
        Assert.Equal(2, Host.LogEntries.Count(entry => entry.Message == "Failed to evaluate statement defined in VariantRefernce"));
    }

    /// <summary>
    /// Only what GetObjectData puts into the record can reach the second variant, so anything it
    /// leaves out shows up as a difference.
    /// </summary>
    private static VariantReference ThroughRecord(VariantReference variant)
    {
#pragma warning disable SYSLIB0050 // Only the record is used, not a formatter.
        var record = new SerializationInfo(typeof(VariantReference), new FormatterConverter());
#pragma warning restore SYSLIB0050
        variant.GetObjectData(record, default);
        return new VariantReference(record, default);
    }

    private sealed class Tally : INumeric, IDecimalValue
    {
        public TypeCode Code { get; init; }
        public long Count { get; set; }
        public decimal Value => Count;

        public byte[] ToByteArray() => Numerics.GetBytes(Count);
        public void FromByteArray(byte[] bytes) => Count = Numerics.ToInt64(bytes);
        public TypeCode GetUnderlyingTypeCode() => Code;
        public void FromLong(long value) => Count = value;
        public void FromDouble(double value) => Count = (long)value;
        public string ToString(string? format, IFormatProvider? provider) => Count.ToString(format, provider);
    }
}

/// <summary>
/// The template test fills these fields under the keys member and sum.
/// </summary>
public sealed class VariantReader : Behaviour
{
    public VariantReference Member = new();
    public VariantReference Sum = new();
}

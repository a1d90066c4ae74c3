/*
 * Tests the value types: fixed percentages, discrete floats, type references, HSV colours and
 * identifiers, and the Numerics conversions between them and bytes. The cases sit at the edges:
 * saturation, rounding, NaN, negative zero-crossings and values that cannot be read. Holder passes
 * stored fields through asset loading and copying. Trap, Unreadable and Unmakeable throw at chosen
 * points, so that a test can tell from the exception, or from its absence, which code ran.
 */
using System.Globalization;
using System.Runtime.Serialization;

namespace Kestrel.Toolbox.Tests.Values;

public class ValueTypeTests : EngineTest
{
    /// <summary>
    /// The raw value counts millionths, so 0.5 is 500,000. 2147.2 already gives the largest int,
    /// although 2,147,200,000 would still fit, so the upper limit is not the exact end of the int
    /// range.
    /// </summary>
    [Theory]
    [InlineData(0.5, 500_000)]
    [InlineData(2147.2, int.MaxValue)]
    [InlineData(-3000, int.MinValue)]
    [InlineData(double.NaN, 0)]
    public void A_fixed_percentage_saturates(double value, int raw) => Assert.Equal(raw, new FixedPercent(value).RawValue);

    [Fact]
    public void Percentages_count_exactly_and_zero_equals_only_numbers()
    {
        Assert.Equal(0.3m, ((FixedPercent)0.1m + 0.2m).Value);
        // -3000 is stored as int.MinValue, which has no positive counterpart in an int. Negation
        // must saturate, because plain negation would return the same negative number.
        Assert.Equal(int.MaxValue, (-new FixedPercent(-3000)).RawValue);
        Assert.Equal(1.5m, ((FixedPercentLong)7.5m % (FixedPercentLong)2).Value);
        Assert.Equal(-1.25m, new FixedPercentLong(-1.25f).Value);
        Assert.Equal(FixedPercentLong.MIN_VALUE, new FixedPercentLong(FixedPercentLong.MIN_VALUE).Value);
        // Just below zero the fraction rounds up to a whole one, which has to be carried rather than stored.
        Assert.Equal(StoredParts(new FixedPercentLong(0)), StoredParts(new FixedPercentLong(-1e-12f)));
        // Null and text that is no number must not equal zero, so Equals cannot rely on a
        // conversion that falls back to zero.
        Assert.Equal([true, true, false, false], new object?[] { 0, "0", null, "none" }.Select(other => default(FixedPercent).Equals(other)));
    }

    [Fact]
    public void Decimals_and_type_names_survive_reading_and_copying()
    {
        // The four words are laid out as in decimal.GetBits. 131072 is 2 × 65536, a scale of two,
        // so 150 reads as 1.50 and keeps its final zero.
        var read = LoadAsset<Holder>("""
            Holder:
              share: { bits: [150, 0, 0, 131072] }
              kind: Kestrel.Toolbox|Kestrel.ColorHSV
              lost: Gone|Gone.Type
            """);

        var copy = EngineObject.Instantiate(read);

        Assert.Equal("1.50", copy.Share.ToString());
        Assert.Equal(typeof(ColorHSV), copy.Kind.Type);
        // A name that cannot be resolved acts as void, but its text is kept, so loading and saving
        // an asset does not erase it.
        Assert.True(copy.Lost.IsVoid);
        // Reads the first stored field by position, so a field put before it in TypeReference
        // would break this line.
        Assert.Equal("Gone|Gone.Type", StoredFields.Of(typeof(TypeReference))[0].Info.GetValue(EngineObject.Instantiate(copy).Lost));

        // Written through the runtime's own serialisation, the name of a type that is not loaded survives as well.
#pragma warning disable SYSLIB0050 // Only the record is used, not a formatter.
        var written = new SerializationInfo(typeof(TypeReference), new FormatterConverter());
#pragma warning restore SYSLIB0050
        copy.Lost.GetObjectData(written, default);
        Assert.Equal("Gone|Gone.Type", written.GetString("hash"));

        // A type named by its assembly's full name is written in the short form.
#pragma warning disable SYSLIB0050
        var rewritten = new SerializationInfo(typeof(TypeReference), new FormatterConverter());
        var longForm = new SerializationInfo(typeof(TypeReference), new FormatterConverter());
#pragma warning restore SYSLIB0050
        longForm.AddValue("hash", $"{typeof(ColorHSV).Assembly.FullName}|{typeof(ColorHSV).FullName}");
        new TypeReference(longForm, default).GetObjectData(rewritten, default);
        Assert.Equal("Kestrel.Toolbox|Kestrel.ColorHSV", rewritten.GetString("hash"));
    }

    /// <summary>
    /// Adding 0.5 and cutting off would fail the last two cases: in float arithmetic 0.49999997 +
    /// 0.5 becomes 1, and 8388609 + 0.5 becomes 8388610.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(-1.5f, -2)]
    [InlineData(0.49999997f, 0)]
    [InlineData(8388609f, 8388609)]
    public void A_discrete_float_rounds_half_to_even(float value, int expected) => Assert.Equal(expected, (int)new DiscreteFloat(value));

    [Theory]
    [InlineData(1000f, "1e3", true)]
    [InlineData(float.PositiveInfinity, "Infinity", true)]
    [InlineData(3f, "three", false)]
    public void A_discrete_float_equals_what_converts_to_its_value(float value, object other, bool expected) =>
        Assert.Equal(expected, new DiscreteFloat(value).Equals(other));

    /// <summary>
    /// FixedPercent ignores the format provider and keeps the point; the other two follow it.
    /// </summary>
    [Fact]
    public void Only_the_longer_percentages_convert_to_text_in_the_culture_asked_for()
    {
        var comma = new NumberFormatInfo { NumberDecimalSeparator = "," };

        Assert.Equal("0.5", Convert.ToString(new FixedPercent(0.5), comma));
        Assert.Equal("0,5", Convert.ToString(new FixedPercentLong(0.5m), comma));
        Assert.Equal("0,5", Convert.ToString(new FixedPercentDecimal(0.5m), comma));
    }

    [Fact]
    public void Bytes_are_big_endian_and_reading_leaves_them_alone()
    {
        var bytes = Numerics.GetBytes(1);

        // Reads before the bytes are compared: a reader that reversed the array in place would be
        // caught by the next line.
        Assert.Equal(1, Numerics.ToInt32(bytes));
        Assert.Equal([0, 0, 0, 1], bytes);
        Assert.Equal(-2.5, Numerics.ToDouble(Numerics.GetBytes(-2.5)));
        Assert.Throws<ArgumentException>(() => Numerics.ToInt32([0, 1]));
    }

    /// <summary>
    /// The constructor of Trap throws a different exception, so an ArgumentException shows that the
    /// type was turned down before an instance was made.
    /// </summary>
    [Fact]
    public void A_type_that_is_no_number_is_never_constructed() =>
        Assert.Throws<ArgumentException>(() => Numerics.CreateNumeric(typeof(Trap), 1L));

    [Fact]
    public void A_number_that_fails_raises_its_own_error_and_equals_nothing()
    {
        // Reflection normally wraps a constructor's exception in a TargetInvocationException, so
        // the original one has to be unwrapped. Both ways of creating a number are held to this.
        Assert.Equal("constructed", Assert.Throws<InvalidOperationException>(() => Numerics.CreateNumeric(typeof(Unmakeable), 1L)).Message);
        Assert.Throws<InvalidOperationException>(() => Numerics.CreateNumeric<Unmakeable>([0]));
        // Unreadable throws when its Value is read, and Equals must answer false instead of
        // passing that on.
        Assert.False(new DiscreteFloat(0).Equals(new Unreadable()));
        Assert.False(default(FixedPercent).Equals(new Unreadable()));
    }

    /// <summary>
    /// Hues are fractions of a turn and may be negative: magenta is -1/6 and not 5/6. For the
    /// second colour green leads, which gives (2 + (0.4 - 0.2) / 0.4) / 6 = 5/12. Grey has no hue
    /// and gets 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, -1 / 6f)]
    [InlineData(0.2f, 0.6f, 0.4f, 5 / 12f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0)]
    public void A_colour_comes_back_from_its_hue(float r, float g, float b, float hue)
    {
        var hsv = new ColorHSV(new Color(r, g, b));

        Assert.Equal(hue, hsv.h, 1e-5f);
        Near.Equal(new Vector3(r, g, b), ((Color)hsv).ToVector4().AsVector3());
    }

    [Fact]
    public void A_hue_just_below_zero_is_red_and_black_borrows_the_other_end()
    {
        // Adding a full turn to -1e-9 gives exactly 1 in a float, which must still be treated as
        // red and not as a sector past the last.
        Assert.Equal(Color.Red, (Color)new ColorHSV(-1e-9f, 1, 1));
        // Black has no hue or saturation worth blending, so both come from cyan and only the
        // brightness goes halfway.
        Assert.Equal(new ColorHSV(0.5f, 1, 0.5f), ColorHSV.Slerp(ColorHSV.black, ColorHSV.cyan, 0.5f));
    }

    /// <summary>
    /// Two calls in a row can read the same clock value, so time alone cannot keep the identifiers
    /// apart.
    /// </summary>
    [Fact]
    public void Identifiers_made_in_one_tick_differ() => Assert.NotEqual(ShortUid.NewId(), ShortUid.NewId());

    [Fact]
    public void A_decimal_stored_in_other_than_four_words_reads_as_zero() =>
        Assert.Equal(0m, LoadAsset<Holder>("Holder:\n  share: { bits: [150, 0] }\n").Share.Value);

    /// <summary>
    /// Reads the stored fields themselves, so two values are compared by their representation and
    /// not by their own Equals.
    /// </summary>
    private static object?[] StoredParts(object value) => [.. StoredFields.Of(value.GetType()).Select(field => field.Info.GetValue(value))];

    private sealed class Holder : DataAsset
    {
        /// <summary>
        /// Starts at a value other than zero, so a result of zero proves that reading set it and
        /// did not just leave the field alone.
        /// </summary>
        public FixedPercentDecimal Share = new(0.25m);
        public TypeReference Kind = new();
        public TypeReference Lost = new();
    }

    private sealed class Trap
    {
        public Trap() => throw new InvalidOperationException("constructed");
    }

    private class Unreadable : INumeric, IDecimalValue
    {
        public decimal Value => throw new NotSupportedException();

        public byte[] ToByteArray() => [];
        public void FromByteArray(byte[] bytes) { }
        public TypeCode GetUnderlyingTypeCode() => TypeCode.Decimal;
        public void FromLong(long value) { }
        public void FromDouble(double value) { }
        public string ToString(string? format, IFormatProvider? formatProvider) => "?";
    }

    private sealed class Unmakeable : Unreadable
    {
        public Unmakeable() => throw new InvalidOperationException("constructed");
    }
}

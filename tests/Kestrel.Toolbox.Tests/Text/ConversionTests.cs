/*
 * Pins down how loosely typed values and text are converted, formatted and compared, and how
 * streams are copied and enum flags taken apart. Most tests are tables of an input and its exact
 * result, since callers depend on the odd cases: unreadable input tends to give zero, false or an
 * empty text instead of an exception. WriteCounter records block sizes for the stream test, and
 * Sides offers zero, single-bit and combined members for the flag test.
 */
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Text;

public sealed class ConversionTests : EngineTest
{
    /// <summary>
    /// No member has the value 4, and Both combines two bits, so the flag test can tell real
    /// single-bit members from the rest.
    /// </summary>
    [Flags]
    private enum Sides
    {
        None = 0,
        Port = 1,
        Starboard = 2,
        Both = 3,
        Bow = 8,
    }

    private enum Weekend
    {
        Saturday,
        Sunday,
    }

    /// <summary>
    /// Hexadecimal text may carry a fraction: #1.8 is 1 + 8/16 = 1.5. Parentheses mean a negative
    /// number, and a prefix without digits counts as zero.
    /// </summary>
    [Theory]
    [InlineData("0x1A", 26)]
    [InlineData("&H1A", 26)]
    [InlineData("-#1.8", -1.5)]
    [InlineData("(5)", -5)]
    [InlineData("#", 0)]
    [InlineData(null, 0)]
    public void Text_reads_as_a_number_or_as_zero(string? text, double expected) => Assert.Equal(expected, ConvertUtil.ToDouble(text));

    /// <summary>
    /// Text with a fraction does not become an int and gives 0, whereas the number 3.5 is rounded
    /// to 4.
    /// </summary>
    [Theory]
    [InlineData(-1, typeof(sbyte), (sbyte)-1)]
    [InlineData(-1, typeof(short), (short)-1)]
    [InlineData("2.5", typeof(int), 0)]
    [InlineData(3.5, typeof(int), 4)]
    [InlineData("yes", typeof(bool), false)]
    [InlineData("monday", typeof(DayOfWeek), DayOfWeek.Monday)]
    [InlineData(null, typeof(DayOfWeek), DayOfWeek.Sunday)]
    [InlineData(DayOfWeek.Sunday, typeof(Weekend), Weekend.Sunday)] // by name, not by number
    public void A_value_converts_to_a_type(object? value, Type type, object expected) =>
        Assert.Equal(expected, ConvertUtil.ToPrim(value, type));

    [Fact]
    public void Text_has_its_own_rules_for_truth_colours_vectors_and_times()
    {
        // ToBool takes the text "no" as true, while ToPrim above turns "yes" into false, so the
        // two are not interchangeable.
        Assert.True(ConvertUtil.ToBool("no") && ConvertUtil.ToBoolInverse("OFF"));
        // The first pair of digits is alpha, followed by red, green and blue.
        Assert.Equal(Color.Red, ConvertUtil.ToColor("#FFFF0000"));
        Assert.Equal(0x7F00FF00, ConvertUtil.ToInt(ConvertUtil.ToColor(0x7F00FF00)));
        Assert.Equal(new Vector3(1, 2, 0), ConvertUtil.ToVector3("1,2"));
        Assert.All(["5400", "1.5  HOURS", "01:30:00"], text => Assert.Equal(TimeSpan.FromMinutes(90), ConvertUtil.ToTime(text)));
        // The type name describes a list of nullable numbers split at semicolons; the blank entry
        // becomes null and not zero.
        Assert.Equal(new decimal?[] { 1, null, 2.5m }, ConvertUtil.ConvertTo("1; ;2.5", "NUM?[;]"));
        Assert.Null(ConvertUtil.ConvertTo("1", "timeofday"));
        Assert.False(ConvertUtil.TryToPrim("1,2", typeof(Vector2), out _));
    }

    /// <summary>
    /// p2 shifts the decimal point two places, 1234 to 12.34. Centring puts the odd space on the
    /// right, and a width shorter than the text cuts it. A format the value rejects gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData("{0:int:N0}", 1234.6, "1,235")]
    [InlineData("{0:p2:0.00}", 1234, "12.34")]
    [InlineData("{0:bool:Yes;No}", 0, "No")]
    [InlineData("{0:int:N0??}", null, "")]
    [InlineData("{0:^5}", "ab", " ab  ")]
    [InlineData("{0:>2}", "abc", "ab")]
    [InlineData(@"{0:time:-?hh\:mm}", -5400, "-01:30")]
    [InlineData("{0:time:-?c}", -5400, "-01:30:00")] // a standard span format signs itself: one sign, not two
    [InlineData("{0:Q}", 1, "")]
    public void A_placeholder_converts_and_shapes_its_argument(string format, object? argument, string expected) =>
        Assert.Equal(expected, StringUtil.Format(format, argument));

    /// <summary>
    /// The trailing space after "one hundred " is part of the result. The magnitude of int.MinValue
    /// does not fit in an int, so it cannot simply be negated first.
    /// </summary>
    [Theory]
    [InlineData(0, "zero")]
    [InlineData(100, "one hundred ")]
    [InlineData(-1234, "minus one thousand two hundred and thirty-four")]
    [InlineData(int.MinValue, "minus two thousand one hundred and forty-seven million four hundred and eighty-three thousand "
        + "six hundred and forty-eight")]
    public void A_number_is_spelt_out(int number, string expected) => Assert.Equal(expected, number.NumberToWords());

    [Fact]
    public void Texts_are_compared_trimmed_and_measured()
    {
        Assert.True(StringUtil.Equals("Abc", "abc", bIgnoreCase: false)); // The flag is inverted, and relied upon.
        Assert.Equal("Prefix.Name", StringUtil.EnsureNotStartWith("Prefix.Name", "prefix.", ignoreCase: false));
        Assert.Equal("Prefix", StringUtil.EnsureNotEndsWith("Prefix.Name", ".name", ignoreCase: true));
        // Two letters are replaced and one is added: k to s, e to i, and the final g.
        Assert.Equal(3, "kitten".LevenshteinDistance("sitting"));
        Assert.Equal("HTML Parser Text", "HTMLParserText".SplitCamelCase());
        Assert.Equal("MyVarNameX", "my_var-name.x".ToCamelCase());
    }

    [Fact]
    public void A_stream_is_copied_in_blocks_of_at_most_4096_bytes_from_where_it_stands()
    {
        var source = new MemoryStream(new byte[10_000]) { Position = 100 };
        var destination = new WriteCounter();

        StreamUtil.CopyTo(source, destination);

        // 10,000 bytes less the 100 already passed leave 9,900 = 4096 + 4096 + 1708.
        Assert.Equal([4096, 4096, 1708], destination.Writes);
        Assert.Equal(9900, destination.Position);
    }

    [Fact]
    public void Only_single_bit_members_count_as_flags()
    {
        // 15 sets bits 1, 2, 4 and 8. Bit 4 has no member, and None and Both are not single bits.
        Assert.Equal([Sides.Port, Sides.Starboard, Sides.Bow], EnumUtil.GetFlags((Sides)15));
        Assert.Equal(Sides.Port, Sides.Both.RedactFlag(Sides.Starboard));
        // GetValue is no plain cast: Port is declared as 1 and yields 3.
        Assert.Equal(3, Sides.Port.GetValue());
        Assert.True(EnumUtil.EnumValueIsDefined<VariantType>(-1));
        // A number given as text is not matched with a value, although Bow is 8.
        Assert.False(EnumUtil.EnumValueIsDefined<Sides>("8"));
    }

    private sealed class WriteCounter : MemoryStream
    {
        public List<int> Writes { get; } = [];

        public override void Write(byte[] buffer, int offset, int count)
        {
            Writes.Add(count);
            base.Write(buffer, offset, count);
        }

        /// <summary>
        /// Sends span writes through the array overload, so a block is counted whichever overload
        /// the copier calls.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);
    }
}

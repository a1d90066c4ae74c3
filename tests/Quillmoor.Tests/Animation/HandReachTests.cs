/*
 * Checks the text form of hand reach curves, where # separates keys and a comma separates time
 * from value. Reading must skip bad keys, and writing must not depend on the culture.
 */
using System.Globalization;
using Strider;

namespace Quillmoor.Tests.Animation;

public sealed class HandReachTests : EngineTest
{
    /// <summary>
    /// In the third case, "1,2,3" has one number too many and is dropped whole. For empty text, a
    /// null curve and one without keys both pass.
    /// </summary>
    [Theory]
    [InlineData("0,0#0.5,1", "0:0 0.5:1")]
    [InlineData("0,0#oops,1#1", "0:0")]    // a bad number or a lone part is skipped, the rest is read
    [InlineData("1,2,3#0.25,0.75", "0.25:0.75")]
    [InlineData("", "")]
    public void Reading_a_curve_keeps_the_keys_it_can_read(string text, string expected)
    {
        var curve = IKCommand.StringToCurve(text);

        Assert.Equal(expected, curve is null ? "" : string.Join(' ', curve.Keys.Select(key => $"{key.Time}:{key.Value}")));
    }

    [Fact]
    public void A_curve_written_where_the_decimal_mark_is_a_comma_reads_back_the_same()
    {
        var curve = new Curve([new CurveKey(0, 0), new CurveKey(0.25f, 0.5f), new CurveKey(1.5f, 1)]);
        var usual = CultureInfo.CurrentCulture;
        // German writes 0.25 as "0,25", whose comma would be taken for the separator between time
        // and value.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var copy = IKCommand.StringToCurve(IKCommand.CurveToString(curve));

            Assert.Equal(curve.Keys.Select(key => (key.Time, key.Value)), copy!.Keys.Select(key => (key.Time, key.Value)));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}

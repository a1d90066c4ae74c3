/*
 * Checks JSON reading and writing: exact round trips, values without a direct JSON form, the index
 * at which reading stops, and input nested too deeply.
 */
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Text;

public sealed class JsonTests : EngineTest
{
    [Fact]
    public void Values_round_trip_under_a_decimal_comma()
    {
        // The text has to come back unchanged, so the writer must escape é and the slash as they
        // are escaped here.
        const string json = """{"a":[1,-2.5,"\u00e9\/\n\u0001",true,null],"b":{}}""";
        using var culture = new DecimalComma();

        var read = Assert.IsType<Dictionary<string, object?>>(JSONUtility.FromJSON(json));

        Assert.Equal(new List<object?> { 1L, -2.5, "é/\n\u0001", true, null }, read["a"]);
        Assert.Equal(json, read.ToJSON());
    }

    [Fact]
    public void What_is_written_is_always_valid()
    {
        // A decimal is written as text, an enum as its number, and an array of rank three as
        // nested lists.
        object[] awkward = ['"', 1.5m, VariantReference.RefMode.Eval, new[, ,] { { { 1, 2 } }, { { 3, 4 } } }];

        Assert.Equal("""["\"","1.5",2,[[[1,2]],[[3,4]]]]""", JSONUtility.ToJSON(awkward));
        Assert.Throws<ArgumentException>(() => JSONUtility.ToJSON(float.NaN));
    }

    /// <summary>
    /// After a success, -1 means that the text was used up; 3 for "[1] " points at what follows the
    /// value. After a failure the index also appears in the logged error.
    /// </summary>
    [Theory]
    [InlineData("[1,2,]", -1, true)]
    [InlineData("[1] ", 3, true)]
    [InlineData("[1,", 3, false)]
    [InlineData("[[tru]]", 2, false)]
    [InlineData("{1:2}", 2, false)]
    [InlineData("[1-]", 3, false)]
    [InlineData("\"open", 5, false)]
    [InlineData("\"\\uZZZZ\"", 7, false)]
    public void Reading_reports_where_it_stopped(string json, int expectedIndex, bool hasValue)
    {
        var index = 0;

        Assert.Equal((hasValue, expectedIndex), (JSONUtility.FromJSON(json, ref index) is not null, index));
        if (!hasValue)
            ExpectError($"[JSON] Parse error at index ={expectedIndex}");
    }

    [Fact]
    public void Endless_nesting_is_an_error_and_not_a_crash()
    {
        Assert.Null(JSONUtility.FromJSON(new string('[', 100_000)));
        ExpectError("[JSON] Parse error");
    }
}

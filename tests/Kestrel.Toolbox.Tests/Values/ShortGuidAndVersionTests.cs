/*
 * Checks the text forms and comparison of short GUIDs and version numbers, without the engine.
 */
namespace Kestrel.Toolbox.Tests.Values;

public class ShortGuidAndVersionTests
{
    /// <summary>
    /// A Guid stores its first group in reverse byte order, so 00fffffb starts with the bytes fb ff
    /// ff. In Base64 these are "+///", written here as "-___". Comparison accepts either alphabet.
    /// </summary>
    [Theory]
    [InlineData("00000000-0000-0000-0000-000000000000", "AAAAAAAAAAAAAAAAAAAAAA")]
    [InlineData("00fffffb-0000-0000-0000-000000000000", "-___AAAAAAAAAAAAAAAAAA")]
    public void A_short_guid_goes_to_text_and_back(string hexadecimal, string text)
    {
        var shortGuid = new ShortGuid(text);

        Assert.Equal((text, new Guid(hexadecimal)), (ShortGuid.Encode(hexadecimal), shortGuid.Guid));
        Assert.True(shortGuid.Equals(text));
        Assert.True(shortGuid.Equals(text.Replace('-', '+').Replace('_', '/')));
        Assert.False(shortGuid.Equals("no such thing!"));
    }

    [Fact]
    public void Versions_compare_by_number_and_print_without_an_empty_build()
    {
        // As text "10" would sort before "9"; the parts must be compared as numbers.
        Assert.True(new VersionInfo(1, 10, 0) > new VersionInfo(1, 9, 9, 4));
        Assert.Equal("1.2.3 1.2.3.4", $"{VersionInfo.Parse("1.2.3rc1")} {new VersionInfo(1, 2, 3, 4)}");
    }
}

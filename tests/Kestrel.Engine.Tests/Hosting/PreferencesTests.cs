/*
 * Checks through Relaunch, which makes Preferences read its file anew, that values keep their type
 * and that a file it cannot use is set aside with its text unchanged.
 */
namespace Kestrel.Engine.Tests.Hosting;

public class PreferencesTests : EngineTest
{
    [Fact]
    public void Values_keep_their_kind_across_a_relaunch()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("volume", 3);
        Preferences.SetString("name", "3");

        Relaunch();

        Assert.Equal((3, 3f, "3"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // The volume was stored as a float, so asking for an int gives the fallback of -1, even
        // though 3 would fit.
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
    }

    [Theory]
    [InlineData("{\"count\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"count\": {\"what\": 1}}")]
    [InlineData("\u0001\u00ff not a file of ours")]
    [InlineData("{\"count\": 1.5}")]
    public void A_damaged_file_is_kept_aside(string text)
    {
        var path = Path.Combine(DataFolder, "preferences.json");
        File.WriteAllText(path, text);

        // The file must be written before the relaunch, since that is when it is read and moved
        // aside.
        Relaunch();

        Assert.False(Preferences.HasKey("count"));
        ExpectError("damaged");
        Assert.Equal(text, File.ReadAllText(path + ".unreadable-1"));
    }
}

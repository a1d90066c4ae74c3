/*
 * Tests file operations, date text and texture changes against real files in the test's own data
 * folder. Write creates a file whose content is its own relative path, so a test can recognise it
 * after a move, and In turns such a path into a full one.
 */
using System.Globalization;
using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Utils;

public class FileAndTextureTests : EngineTest
{
    [Fact]
    public void Renaming_changes_only_the_file_name_and_never_loses_the_file()
    {
        // Folder and file share a name, so a rename that replaced the text throughout the path
        // would hit the folder too. The first rename is to the same name and must leave the file
        // in place.
        var path = Write("note/note");

        FileOperations.Rename(path, "note");
        FileOperations.Rename(path, "letter");

        Assert.Equal("note/note", File.ReadAllText(In("note/letter")));
    }

    /// <summary>
    /// The trailing slash still names the source itself; "a" contains the source, so clearing it
    /// would delete that too; "a/b/c" lies inside the source and would be copied into itself.
    /// </summary>
    [Theory]
    [InlineData("a/b/")]
    [InlineData("a")]
    [InlineData("a/b/c")]
    public void A_folder_is_not_copied_over_or_into_itself(string destination)
    {
        var path = Write("a/b/file");

        Assert.Throws<ArgumentException>(() => IOExtensions.CopyFilesRecursively(In("a/b"), In(destination)));
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void A_kept_destination_keeps_its_subfolders()
    {
        // "ab" begins with "a" as text but is not inside it, so the overlap check must compare
        // whole folder names. The .meta file is not copied.
        Array.ForEach(["a/sub/new", "a/sub/new.meta", "ab/sub/old"], file => Write(file));

        IOExtensions.CopyFilesRecursively(In("a"), In("ab"), _deleteDestinationFolderIfExists: false);

        Assert.Equal(["new", "old"], Directory.GetFiles(In("ab/sub")).Select(Path.GetFileName).Order());
        Assert.Throws<DirectoryNotFoundException>(() => new DirectoryInfo(In("none")).AssignPermissionRecursively(FileAttributes.Hidden));
    }

    [Fact]
    public void Dates_survive_a_foreign_culture()
    {
        var (date, usual) = (new DateTime(2020, 3, 4, 5, 6, 7, DateTimeKind.Utc), CultureInfo.CurrentCulture);
        // A custom date format replaces ":" with the culture's separator, so text made without a
        // fixed culture would contain dots here.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (foreign.DateTimeFormat.TimeSeparator, foreign.NumberFormat.NumberDecimalSeparator) = (".", ",");
        CultureInfo.CurrentCulture = foreign;
        try
        {
            Assert.Equal(date, date.ToStringUsingZuluFormat().ToZuluFormatDateTimeUTC());
            // 06:06:07 at an offset of +01:00 is 05:06:07 in UTC.
            Assert.Equal(date, "2020-03-04T06:06:07+01:00".ToDateTimeUTC());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Textures_are_turned_mirrored_scaled_and_stored_without_losing_pixels()
    {
        var texture = new Texture(3, 2);
        for (var i = 0; i < 6; i++)
            texture.Pixels[i] = new Color32((byte)(10 + 20 * i), 0, 0, 255);

        // The rows are 10, 30, 50 and 70, 90, 110. Turned, the last column 50, 110 becomes the
        // first row.
        Assert.Equal([50, 110, 30, 90, 10, 70], Reds(texture.Rotate(90)));
        Assert.Equal(Reds(texture.MirrorTexture(true, true)), Reds(texture.Rotate(180)));
        // Both sides would shrink below one pixel and are held at one, which gets the average: 360
        // / 6 = 60.
        Assert.Equal([60], Reds(texture.Scale(0.3f)));
        Assert.Equal(Reds(texture), Reds(TextureExtensions.Deserialise(texture.Serialise())));
    }

    private static int[] Reds(Texture texture) => [.. texture.Pixels.ToArray().Select(pixel => (int)pixel.R)];

    private string In(string path) => Path.Join(DataFolder, path);

    private string Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(In(path))!);
        File.WriteAllText(In(path), path);
        return In(path);
    }
}

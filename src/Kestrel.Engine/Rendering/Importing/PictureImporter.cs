/*
 * Turns the bytes of a PNG or JPEG into a texture and wraps it in a sprite, with optional
 * overrides from a settings file shared by the folder. Each picture looks itself up there by name
 * during its own import, so the settings importer passes no values on: it reports the entries that
 * match no picture and returns an empty object. The two nested classes differ only in their
 * extension.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>Reads a picture file as a sprite, with its texture as a part. A "Folder.pictures.yaml" beside it may say more.</summary>
internal abstract class PictureImporter : Importer<Sprite>
{
    protected override Sprite Import(ImportContext context)
    {
        var texture = new Texture(1, 1) { Name = context.Name };
        if (!texture.LoadImage(context.ReadBytes()))
            throw new ContentException(new ContentError(context.File.Path, 0, "This is not a PNG or JPEG picture."));

        context.AddSubAsset("Texture", texture);
        // A missing settings file and a file without an entry for this picture both end here, with
        // no overrides applied to the texture or the sprite.
        if (Assets.FindFile(context.Location.Folder + PictureSettingsImporter.FileExtension)?.Root[context.Name] is not { } settings)
            return new Sprite(texture);

        var reader = context.Reader;
        settings.AllowOnly("border", "pivot", "pixelsPerUnit", "filter", "repeats");
        texture.Filter = reader.Read(settings, "filter", texture.Filter);
        texture.Repeats = reader.Read(settings, "repeats", false);
        return new Sprite(texture)
        {
            Border = reader.Read(settings, "border", Vector4.Zero),
            Pivot = reader.Read(settings, "pivot", new Vector2(0.5f)),
            PixelsPerUnit = reader.Read(settings, "pixelsPerUnit", 100f),
        };
    }

    private sealed class Png : PictureImporter
    {
        public override string Extension => ".png";
    }

    private sealed class Jpeg : PictureImporter
    {
        public override string Extension => ".jpg";
    }
}

/// <summary>Checks that each name in a file of picture settings is a picture. The pictures read the settings.</summary>
internal sealed class PictureSettingsImporter : Importer<PictureSettingsImporter.Settings>
{
    public const string FileExtension = ".pictures.yaml";

    public override string Extension => FileExtension;

    protected override Settings Import(ImportContext context)
    {
        // The address of a settings file equals the folder of the pictures it describes, which is
        // how the two are matched.
        var names = Assets.All
            .Where(location => location.Importer is PictureImporter && location.Folder == context.Address)
            .Select(location => location.Name)
            .ToList();
        // A wrong name is reported rather than thrown, so the loop goes on to the other entries.
        foreach (var entry in context.Node.Entries.Where(entry => !names.Contains(entry.Key)))
            ContentErrors.Report(entry.KeyNode.Unknown("picture", entry.Key, names));

        return new Settings();
    }

    internal sealed class Settings : EngineObject;
}

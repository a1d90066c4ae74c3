namespace Kestrel.Engine.Content;

/// <summary>An asset that the content folder holds, loaded or not.</summary>
/// <param name="node">The asset's part of the file, when it is not the whole file.</param>
public sealed class AssetLocation(string address, ContentFile file, Importer importer, ContentNode? node = null)
{
    /// <summary>"Data/World/Quests/Kindling". Assets of different kinds may share one.</summary>
    public string Address { get; } = address;

    /// <summary>The address as a file name, whatever the kind of file: "Data/World/Quests/Kindling.asset".</summary>
    public string PrimaryKey => $"{Address}.asset";

    /// <summary>"Kindling".</summary>
    public string Name { get; } = address[(address.LastIndexOf('/') + 1)..];

    /// <summary>"Data/World/Quests".</summary>
    public string Folder => Address[..Math.Max(0, Address.LastIndexOf('/'))];

    /// <summary>A GUID derived from the address and the kind of file.</summary>
    public string Identifier => field ??= StableId.From(Address + Importer.Extension);

    public ContentFile File { get; } = file;

    public ContentNode Node => field ??= node ?? (Entry is { } entry ? File.Root.Require(entry.Key) : File.Root);

    /// <summary>The asset's type. One whose file is too broken to tell counts as a plain engine object, and is reported.</summary>
    public Type Type
    {
        get
        {
            if (field is not null)
                return field;

            // Set first, so that assets based on each other in a circle come to an end.
            field = typeof(EngineObject);
            try
            {
                field = Importer.TypeOf(this);
            }
            catch (ContentException exception)
            {
                ContentErrors.Report(exception);
            }

            return field;
        }
    }

    internal Importer Importer { get; } = importer;

    /// <summary>Where the asset stands in a file of many.</summary>
    internal (string Key, int Line)? Entry { get; init; }

    /// <summary>The import that made the asset, or is making it.</summary>
    internal ImportContext? Import { get; set; }

    /// <summary>A place to blame for the asset as a whole, which does not need the file to be YAML.</summary>
    internal ContentNode Place => node ?? new ContentNode(File.Path, Entry?.Line ?? 0, "");

    /// <summary>Whether it can stand in a field of a type. A template stands for the components on its root too.</summary>
    internal bool CanBe(Type wanted) =>
        Type.IsAssignableTo(wanted)
        || (Type == typeof(Template) && (wanted == typeof(SceneObject) || wanted.IsAssignableTo(typeof(Component))));

    internal bool IsUnder(string folder) =>
        Address.StartsWith(folder, StringComparison.Ordinal) && (Address.Length == folder.Length || Address[folder.Length] == '/');

    public override string ToString() => Address;
}

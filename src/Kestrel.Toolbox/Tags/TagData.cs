using System.Collections;
using System.Collections.ObjectModel;
using Kestrel.Engine.Content;

namespace Kestrel;

/// <summary>The project's valid tags, read from the resource "TagData". Without that resource no tag is valid.</summary>
public sealed class TagData : DataAsset, IEnumerable<string>, IStorageCallbacks
{
    private static TagData? _instance;

    // Content may write no list at all, which lists no tag.
    [Stored] private string[]? _tags = [];

    // Handed out in place of the list itself, which every tag test trusts.
    private ReadOnlyCollection<string> _readonlyTags;

    public TagData() => _readonlyTags = ReadOnlyView();

    public static IReadOnlyList<string> Tags
    {
        get
        {
            _instance ??= Assets.LoadResource<TagData>(nameof(TagData)) ?? Create<TagData>();
            return _instance.OrNull()?._readonlyTags ?? [];
        }
    }

    public static bool IsValidTag(string? stag) => Tags.Contains(stag);

    public static bool IsDefaultEngineTag(string? stag) =>
        stag is BriskConstants.TagEditorOnly or BriskConstants.TagPlayer or BriskConstants.TagGameController or BriskConstants.TagFinish
            or BriskConstants.TagRespawn or BriskConstants.TagMainCamera or BriskConstants.TagUntagged;

    public IEnumerator<string> GetEnumerator() => (_tags ?? []).AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IStorageCallbacks.OnBeforeWrite()
    {
    }

    void IStorageCallbacks.OnAfterRead() => _readonlyTags = ReadOnlyView();

    private ReadOnlyCollection<string> ReadOnlyView() => Array.AsReadOnly(_tags ?? []);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;

    /// <summary>Lets a tool rewrite the list.</summary>
    public sealed class EditorHelper(TagData data)
    {
        public TagData Target => data;

        public IReadOnlyList<string> Tags => data._readonlyTags;

        public void UpdateTags(IEnumerable<string> tags)
        {
            ArgumentNullException.ThrowIfNull(tags);
            data._tags = [.. tags];
            data._readonlyTags = data.ReadOnlyView();
        }
    }
}

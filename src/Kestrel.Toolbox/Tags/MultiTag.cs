using System.Collections;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>Gives a scene object several tags, where the engine allows one. <see cref="MultiTagHelper"/> treats both kinds alike.</summary>
public sealed partial class MultiTag : BriskComponent, IEnumerable<string>
{
    [Stored] private bool _searchableIfInactive;
    // Null and empty alike mean no tags, and content may write either.
    [Stored] private string[]? _tags = [];

    // Destruction waits for the frame's end, and until then the component must not answer for its object.
    private bool _isRetired;

    public int Count => _tags?.Length ?? 0;

    public string? this[int index] => _tags is { } tags && tags.InBounds(index) ? tags[index] : null;

    public static bool IsValidTag(string? stag) => TagData.IsValidTag(stag);

    public static bool IsValidActiveTag(string? stag) => stag != BriskConstants.TagUntagged && IsValidTag(stag);

    public static bool IsValidMultiTag(string? stag) => stag != BriskConstants.TagMultiTag && IsValidActiveTag(stag);

    public static bool IsEmptyTag(string? stag) => stag is null or "" or BriskConstants.TagUntagged;

    public void UpdateTags(IEnumerable<string>? tags) => _tags = [.. tags?.Where(IsValidMultiTag) ?? []];

    public IEnumerable<string> GetTags()
    {
        foreach (var tag in _tags ?? [])
            yield return tag;
    }

    /// <summary>An empty list holds the empty tag.</summary>
    public bool ContainsTag(string? tag) => _tags is { Length: > 0 } tags ? Array.IndexOf(tags, tag) >= 0 : IsEmptyTag(tag);

    public bool ContainsTag(IEnumerable<string>? tags) =>
        tags is not null && (Count == 0 ? tags.Contains(BriskConstants.TagUntagged) : tags.Any(ContainsTag));

    /// <summary>A tag that <see cref="TagData"/> does not list is dropped.</summary>
    public void AddTag(string tag)
    {
        if (IsValidMultiTag(tag) && !ContainsTag(tag))
            _tags = [.. _tags ?? [], tag];
    }

    public bool RemoveTag(string tag)
    {
        if (_tags is not { } tags || Array.IndexOf(tags, tag) is not (>= 0 and var index))
            return false;

        _tags = ArrayUtil.RemoveAt(tags, index);
        return true;
    }

    public void ClearTags() => _tags = null;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<string> IEnumerable<string>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Retire()
    {
        _isRetired = true;
        Pool.RemoveReference(this);
        ObjUtil.SmartDestroy(this);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!_isRetired)
            SceneObject.Tag = BriskConstants.TagMultiTag;
    }

    protected override void OnEnable()
    {
        if (!_isRetired)
            Pool.AddReference(this);

        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_searchableIfInactive)
            Pool.RemoveReference(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Pool.RemoveReference(this);
    }

    /// <summary>Reads the component's list afresh at every step.</summary>
    public struct Enumerator(MultiTag multi) : IEnumerator<string>
    {
        private MultiTag? _multi = multi;
        private int _index;

        public string Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!_multi.IsAlive() || _multi._tags is not { } tags || _index >= tags.Length)
                return false;

            Current = tags[_index++];
            return true;
        }

        public void Reset() => _index = 0;

        public void Dispose() => this = default;
    }
}

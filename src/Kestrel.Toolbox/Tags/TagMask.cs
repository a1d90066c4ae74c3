using System.Collections;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>A set of valid tags. A mask of all of them lists none, so its count is 0, yet it enumerates every one.</summary>
public sealed class TagMask : ICollection<string>
{
    [Stored] private bool _intersectAll = true;
    [Stored] private List<string> _tags = [];

    public TagMask()
    {
    }

    public TagMask(bool intersectsAll) => _intersectAll = intersectsAll;

    public TagMask(params string[]? tags) : this((tags ?? []).AsEnumerable())
    {
    }

    public TagMask(IEnumerable<string> tags) : this(intersectsAll: false)
    {
        ArgumentNullException.ThrowIfNull(tags);
        foreach (var tag in tags)
            Add(tag);
    }

    public bool IntersectAll
    {
        get => _intersectAll;
        set
        {
            _intersectAll = value;
            if (value)
                _tags.Clear();
        }
    }

    public int Count => _tags.Count;

    public bool IsReadOnly => false;

    public bool Intersects(SceneObject? go) => _intersectAll || MultiTagHelper.HasTag(go, _tags);

    public bool Intersects(Component? c) => Intersects(c.Home());

    public bool Intersects(string tag) => _intersectAll || _tags.Contains(tag);

    public bool Intersects(params IEnumerable<string>? tags) => _intersectAll || (tags?.Any(_tags.Contains) ?? false);

    public bool Contains(string tag) => Intersects(tag);

    public void Add(string tag)
    {
        if (Intersects(tag) || !MultiTag.IsValidTag(tag))
            return;

        _tags.Add(tag);
        IntersectAll = _tags.SimilarTo(TagData.Tags);
    }

    public bool Remove(string tag)
    {
        if (_intersectAll && MultiTag.IsValidTag(tag))
            (_tags, _intersectAll) = ([.. TagData.Tags], false);

        return _tags.Remove(tag);
    }

    public void Clear()
    {
        _tags.Clear();
        _intersectAll = false;
    }

    public void CopyTo(string[] array, int arrayIndex) => _tags.CopyTo(array, arrayIndex);

    public IEnumerator<string> GetEnumerator() => (_intersectAll ? TagData.Tags : _tags).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

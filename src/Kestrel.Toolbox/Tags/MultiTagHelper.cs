using System.Runtime.CompilerServices;
using Kestrel.Utils;
using static Kestrel.BriskConstants;

namespace Kestrel;

/// <summary>
/// Reads and changes an object's tags, whether it has the engine's single one or a <see cref="MultiTag"/>. The component is added when
/// a second tag arrives.
/// </summary>
public static class MultiTagHelper
{
    public static bool HasTag(SceneObject? go) => go.IsAlive() && go.Tag != TagUntagged && ListOf(go) is not { Count: 0 };

    public static bool HasTag(Component c) => HasTag(Required(c).SceneObject);

    public static bool HasTag(SceneObject? go, string? stag) => go.IsAlive() && (go.Tag == stag || (ListOf(go)?.ContainsTag(stag) ?? false));

    public static bool HasTag(Component? c, string? stag) => HasTag(c.Home(), stag);

    /// <summary>Whether the object has any of the tags.</summary>
    public static bool HasTag(SceneObject? go, IEnumerable<string>? stags) =>
        go.IsAlive() && stags is not null && (ListOf(go)?.ContainsTag(stags) ?? stags.Contains(go.Tag));

    public static bool HasTag(Component? c, IEnumerable<string>? stags) => HasTag(c.Home(), stags);

    public static IEnumerable<string> GetTags(SceneObject go) => ListOf(Required(go))?.GetTags() ?? [go.Tag];

    public static IEnumerable<string> GetTags(Component c) => GetTags(Required(c).SceneObject);

    public static void AddTag(SceneObject go, string stag)
    {
        if (ListOf(Required(go)) is null && (go.Tag == TagUntagged || go.Tag == stag))
            go.Tag = stag;
        else
            EnsureList(go).AddTag(stag);
    }

    public static void AddTag(Component c, string stag) => AddTag(Required(c).SceneObject, stag);

    /// <summary>Always gives the object a tag component, however few the tags.</summary>
    public static void AddTags(SceneObject go, IEnumerable<string> tags)
    {
        Required(go);
        ArgumentNullException.ThrowIfNull(tags);
        var list = EnsureList(go);
        foreach (var tag in tags)
            list.AddTag(tag);
    }

    public static void AddTags(SceneObject go, params string[]? tags)
    {
        if (Required(go).Tag == TagUntagged && tags is [var only])
            AddTag(go, only);
        else if (tags is [_, ..])
            AddTags(go, tags.AsEnumerable());
    }

    public static void AddTags(SceneObject go, SceneObject source)
    {
        Required(go);
        if (ListOf(Required(source)) is not { } list)
        {
            if (source.Tag != TagUntagged)
                AddTag(go, source.Tag);
        }
        else if (go.Tag == TagUntagged)
        {
            AddTags(go, list.ToArray());
        }
        else
        {
            AddTags(go, list.GetTags());
        }
    }

    public static void AddTags(Component c, SceneObject source) => AddTags(Required(c).SceneObject, source);

    public static void RemoveTag(SceneObject go, string stag, bool bDestroyMultiTagComponentOnEmpty = false)
    {
        var list = ListOf(Required(go));
        list?.RemoveTag(stag);
        if (list is null ? go.Tag == stag : list.Count == 0)
            ClearTags(go, bDestroyMultiTagComponentOnEmpty);
    }

    public static void RemoveTag(Component c, string stag, bool bDestroyMultiTagComponentOnEmpty = false) =>
        RemoveTag(Required(c).SceneObject, stag, bDestroyMultiTagComponentOnEmpty);

    /// <summary>Leaves the object with this tag alone, or with none when it is not valid.</summary>
    public static void SetTag(SceneObject go, string stag, bool bDestroyMultiTagComponent = false)
    {
        if (ListOf(Required(go)) is { } list && !bDestroyMultiTagComponent)
        {
            list.UpdateTags([stag]);
            return;
        }

        go.GetComponents<MultiTag>().ForEach(multi => multi.Retire());
        go.Tag = MultiTag.IsValidMultiTag(stag) ? stag : TagUntagged;
    }

    public static void SetTag(Component c, string stag, bool bDestroyMultiTagComponent = false) =>
        SetTag(Required(c).SceneObject, stag, bDestroyMultiTagComponent);

    public static void ClearTags(SceneObject go, bool bDestroyMultiTagComponent = false) => SetTag(go, TagUntagged, bDestroyMultiTagComponent);

    public static void ClearTags(Component c, bool bDestroyMultiTagComponent = false) =>
        ClearTags(Required(c).SceneObject, bDestroyMultiTagComponent);

    private static MultiTag? ListOf(SceneObject go) => MultiTag.TryGetMultiTag(go, out var list) ? list : null;

    private static MultiTag EnsureList(SceneObject go) => ListOf(go) ?? go.AddComponent<MultiTag>(list => list.AddTag(list.SceneObject.Tag));

    private static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : EngineObject =>
        value.OrNull() ?? throw new ArgumentNullException(name);
}

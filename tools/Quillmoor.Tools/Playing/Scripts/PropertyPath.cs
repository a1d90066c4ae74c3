/*
 * Follows a dotted path from an asset or scene object through public members and prints what it
 * ends at. The constructor checks only the path's shape; ReadText finds the root and walks the
 * names again on each call, so it gives the current value. A null on the way carries through to
 * "none", while a name that a living owner lacks raises an error with a hint.
 */
using System.Collections;
using System.Reflection;
using Kestrel.Engine.Content;

namespace Quillmoor.Tools.Playing.Scripts;

/// <summary>Reads public state, never writing it: "Data/World/Quests/Kindling.IsComplete", "@Tobbin.Transform.Position.X".</summary>
internal sealed class PropertyPath
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private readonly string[] _names;

    public PropertyPath(string text)
    {
        // Slashes stay within the first name: "Data/World/Quests/Kindling.IsComplete" gives an
        // address and one member.
        _names = text.Split('.');
        if (_names.Length < 2)
            throw new PlayException($"'{text}' is not a \"text\", an @Object or a property such as Address.Value.");
    }

    /// <summary>An asset or object is given by its name, a list by its items, and nothing by "none".</summary>
    public string ReadText() => ToText(_names.Skip(1).Aggregate(Root(), Member));

    public override string ToString() => string.Join('.', _names);

    /// <summary>
    /// The order matters: what is not alive is never asked for its name, and a named object is not
    /// listed by its items. Strings are kept out of the list case, which would split them into
    /// characters.
    /// </summary>
    private static string ToText(object? value) => value switch
    {
        _ when !value.IsAlive() => "none",
        EngineObject named => named.Name,
        IEnumerable items and not string => $"[{string.Join(", ", items.Cast<object>().Select(ToText))}]",
        _ => value.ToString() ?? "",
    };

    private static object? Member(object? owner, string name)
    {
        // Names after a null are not checked, as there is no type to look them up in.
        if (owner is null)
            return null;

        // Components are matched by their exact type name and win over a member of the same name.
        // Of several alike, the first is taken.
        List<Component> components = owner is SceneObject sceneObject ? [.. sceneObject.Components] : [];
        if (components.Find(component => component.GetType().Name == name) is { } match)
            return match;

        var members = owner.GetType().GetMembers(Public).Where(member => member is PropertyInfo or FieldInfo).ToList();
        var names = members.Select(member => member.Name).Concat(components.Select(component => component.GetType().Name));
        return members.Find(member => member.Name == name) switch
        {
            PropertyInfo property => property.GetValue(owner),
            FieldInfo field => field.GetValue(owner),
            _ => throw new PlayException($"A {owner.GetType().Name} has no '{name}'.{NearestName.Hint(name, names)}"),
        };
    }

    private object? Root()
    {
        // An object that is not found gives null and so reads as "none"; a missing asset is an
        // error.
        if (_names[0].StartsWith('@'))
            return new Target(new Word(_names[0], IsQuoted: false)).Candidates.FirstOrDefault()?.SceneObject;

        return Assets.TryLoad<EngineObject>(_names[0]) ?? throw new PlayException(
            $"There is no asset '{_names[0]}'.{NearestName.Hint(_names[0], Assets.All.Select(location => location.Address))}");
    }
}

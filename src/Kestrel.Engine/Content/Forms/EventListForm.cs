/*
 * Turns YAML into the calls of an event list. Read flattens the node into pairs of call and
 * argument, and ReadCall resolves each call to a receiver and a method, then picks the type to
 * read the argument as. A call without an argument may instead take the value that the list
 * carries, whose type comes from CarriedBy.
 */
using System.Reflection;

namespace Kestrel.Engine.Content;

/// <summary>
/// Calls written as "#Object.Method", "#Object:Component.Method" or "Asset/Address.Method". As the key of a map, a call takes
/// the value as its argument. A property counts as a method that sets it.
/// </summary>
internal sealed class EventListForm : ShortForm<EventListBase>
{
    public override bool Accepts(ContentNode node) => true;

    protected override EventListBase Read(ContentNode node, ContentReader reader)
    {
        var list = (EventListBase)ContentTypes.Construct(WantedType);
        var carried = CarriedBy(WantedType);
        // One map may hold several calls, one per entry.
        foreach (var call in node.OneOrMany.SelectMany(item => item.IsMap ? item.Entries : [item.Single()]))
            list.Calls.Add(ReadCall(call.KeyNode, call.Value, carried, reader));

        return list;
    }

    /// <summary>
    /// Climbs the base types, so a class derived from EventList&lt;int&gt; carries int. Null means
    /// that the list carries nothing.
    /// </summary>
    private static Type? CarriedBy(Type? list) => list is null ? null
        : list.IsGenericType && list.GetGenericTypeDefinition() == typeof(EventList<>) ? list.GenericTypeArguments[0]
        : CarriedBy(list.BaseType);

    private static EventCall ReadCall(ContentNode call, ContentNode argument, Type? carried, ContentReader reader)
    {
        // "#Door.Open" splits at the last dot into "#Door" and "Open". Text with no dot, or only a
        // leading one, is refused.
        var dot = call.Text.LastIndexOf('.');
        if (dot < 1)
            throw call.Error($"Write '{call.Text}' as \"#Object.Method\" or as an asset's address with \".Method\".");

        var method = call.Text[(dot + 1)..];
        var named = reader.Read<EngineObject>(call.WithText(call.Text[..dot]));
        List<EngineObject> receivers = named is SceneObject owner ? [owner, .. owner.Components] : [named];
        // The object comes first in the list, so it wins over its components. Several matching
        // components without it are ambiguous.
        var target = receivers.FindAll(receiver => Messages.FormsOf(receiver.GetType(), method).Length > 0) switch
        {
            [] => throw call.Unknown("method", method, receivers.SelectMany(NamesOfMethods)),
            [var only] => only,
            [SceneObject itself, ..] => itself,
            var several => throw call.Error(
                $"Say whose {method} is meant, as in \"{call.Text[..dot]}:{several[0].GetType().Name}.{method}\"."),
        };

        // A form without parameters becomes null here, which the tests below rely on.
        var parameters = Array.ConvertAll(
            Messages.FormsOf(target.GetType(), method), form => form.GetParameters().FirstOrDefault()?.ParameterType);
        if (argument.IsEmpty)
        {
            // The throw is reached only when no entry is null, so parameters[0] has a name to
            // show.
            return Array.Exists(parameters, parameter => parameter is null || carried?.IsAssignableTo(parameter) == true)
                ? new EventCall { Target = target, Method = method }
                : throw call.Error($"{method} needs a {parameters[0]!.Name}: write \"{call.Text}\": value.");
        }

        // With forms for float and string, in that order, "open" is read as a string and "5" as a
        // float.
        var wanted = parameters.FirstOrDefault(parameter => parameter == typeof(string) && !argument.TryFloat(out _))
            ?? parameters.OfType<Type>().FirstOrDefault()
            ?? throw call.Error($"{method} takes no value.");
        return new EventCall { Target = target, Method = method, Argument = reader.Read(argument, wanted) };
    }

    /// <summary>
    /// Setters are listed under their property's name, as content writes them.
    /// </summary>
    private static IEnumerable<string> NamesOfMethods(EngineObject receiver) => receiver.GetType()
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => !method.Name.StartsWith("get_", StringComparison.Ordinal))
        .Select(method => method.Name.Replace("set_", ""));
}

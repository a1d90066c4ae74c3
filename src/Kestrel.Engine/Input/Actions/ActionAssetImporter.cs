/*
 * Builds an ActionAsset from a content node with a list of schemes and a table of maps. Import
 * creates each action with the type that ReadType finds, adds it to the asset as a part and passes
 * it to ReadBindings, which goes through the schemes and has ReadBinding add the bindings one by
 * one. The bindings are then built at once, so that mistakes in them are reported against the
 * content.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Input;

/// <summary>
/// Reads maps of actions with their bindings listed by control scheme. Each action is a part of the asset: "Controls#Move".
/// </summary>
internal sealed class ActionAssetImporter : Importer<ActionAsset>
{
    /// <summary>Lists the bindings that belong to no scheme, and so are in effect under all of them.</summary>
    private const string EveryScheme = "Always";

    private static readonly Dictionary<string, (ActionType Type, ControlKind Kind)> Types = new()
    {
        ["Button"] = (ActionType.Button, ControlKind.Button),
        ["Axis"] = (ActionType.Value, ControlKind.Axis),
        ["Vector2"] = (ActionType.Value, ControlKind.Vector2),
        ["Pointer"] = (ActionType.PassThrough, ControlKind.Vector2),
    };

    public override string Extension => ".controls.yaml";

    protected override ActionAsset Import(ImportContext context)
    {
        context.Node.AllowOnly("schemes", "maps");
        var asset = context.Create<ActionAsset>();
        // With the schemes Keyboard and Gamepad, an action may hold type, Always, Keyboard and
        // Gamepad.
        string[] keys = ["type", EveryScheme, .. context.Node.Require("schemes").Items.Select(scheme => scheme.Text)];
        foreach (var (mapName, actions) in context.Node.Require("maps").Entries)
        {
            var map = asset.AddMap(mapName);
            foreach (var (name, node) in actions.Entries)
            {
                node.AllowOnly(keys);
                var (type, kind) = ReadType(node["type"]);
                ReadBindings(context.AddSubAsset(name, map.AddAction(name, type, kind)), node);
            }
        }

        return asset;
    }

    /// <summary>
    /// An action without a type is a Button. As that name is in the table, the lookup can fail only
    /// when there is a node to report.
    /// </summary>
    private static (ActionType, ControlKind) ReadType(ContentNode? node) =>
        Types.TryGetValue(node?.Text ?? "Button", out var type) ? type : throw node!.Unknown("action type", node.Text, Types.Keys);

    private static void ReadBindings(InputAction action, ContentNode node)
    {
        foreach (var (scheme, bindings) in node.Without("type").Entries)
        {
            // The Always list becomes the empty group; any other list passes its scheme's name on
            // as the group.
            foreach (var binding in bindings.OneOrMany)
                ReadBinding(action, binding, scheme == EveryScheme ? "" : scheme);
        }

        // Without a repeat, FirstOrDefault gives a default pair, whose null Key does not match the
        // pattern.
        if (action.Bindings.CountBy(binding => binding.Key).FirstOrDefault(same => same.Value > 1).Key is { } repeated)
            throw node.Error($"Two bindings of '{action.Name}' are both called '{repeated}'. Give one a name.");

        try
        {
            // This also marks the action as built, so enabling it later does not build the
            // bindings again.
            action.BuildBindings();
        }
        catch (FormatException exception)
        {
            throw node.Error(exception.Message);
        }
    }

    private static void ReadBinding(InputAction action, ContentNode node, string groups)
    {
        // The short form: a bare text is the path of a control, with no name, processors or
        // interactions.
        if (node.IsScalar)
        {
            action.AddBinding(ReadPath(node), groups);
            return;
        }

        var composite = node["composite"];
        node.AllowOnly(["name", "processors", "interactions", .. composite is null ? ["path"] : new[] { "composite", "parts" }]);
        action.AddBinding(new InputBinding(composite?.Text ?? ReadPath(node.Require("path")))
        {
            Name = node["name"]?.Text ?? "",
            Groups = groups,
            IsComposite = composite is not null,
            Processors = ReadList(node["processors"]),
            Interactions = ReadList(node["interactions"]),
        });
        // The parts must follow their composite directly, because AddBinding ties a part to the
        // last composite added before it.
        foreach (var (part, path) in composite is null ? [] : node.Require("parts").Entries)
            action.AddBinding(new InputBinding(ReadPath(path)) { Name = part, Groups = groups, IsPartOfComposite = true });
    }

    /// <summary>
    /// One item or a list is accepted: the items a and b give "a;b", and a missing node gives an
    /// empty text.
    /// </summary>
    private static string ReadList(ContentNode? node) => string.Join(';', node?.OneOrMany.Select(item => item.Text) ?? []);

    /// <summary>
    /// An empty path is let through and leaves the binding unbound until an override gives it a
    /// control.
    /// </summary>
    private static string ReadPath(ContentNode node) =>
        node.Text.Length == 0 || ControlPath.Known.Contains(node.Text)
            ? node.Text
            : throw node.Unknown("control", node.Text, ControlPath.Known);
}

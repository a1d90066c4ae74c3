/*
 * Builds a tree of content nodes from YamlDotNet's event stream by recursion. Parse checks that
 * the text holds a single document and hands its root to ReadNode, which consumes one event and
 * leaves nested events to ReadList or ReadMap; these call it back until their end event. One
 * dictionary per parse holds the anchors, so an alias must come after its anchor. YAML errors
 * leave as a ContentException with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kestrel.Engine.Content;

/// <summary>
/// Turns YAML text into content nodes. Anchors, aliases and "&lt;&lt;" merges are resolved; a repeated key is an error.
/// </summary>
internal sealed class YamlParser(Parser parser, string file)
{
    private const string MergeKey = "<<";

    private readonly Dictionary<string, ContentNode> _anchors = [];

    public static ContentNode Parse(string yaml, string file)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new ContentNode(file, 1, "");

            var root = new YamlParser(parser, file).ReadNode();
            parser.Consume<DocumentEnd>();
            // A second document in the text fails here.
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw NotYaml(exception.Start, exception);
        }
        catch (InvalidOperationException exception)
        {
            // The scanner gives up this way on some brackets that are never closed.
            throw NotYaml(parser.Current?.End ?? Mark.Empty, exception);
        }

        ContentException NotYaml(Mark place, Exception cause) =>
            new(new ContentError(file, (int)place.Line, $"Not valid YAML: {cause.Message}"));
    }

    private ContentNode ReadNode()
    {
        var start = parser.Consume<ParsingEvent>();
        var line = (int)start.Start.Line;
        var node = start switch
        {
            Scalar scalar => new ContentNode(file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(line),
            MappingStart => ReadMap(line),
            AnchorAlias alias => _anchors.GetValueOrDefault(alias.Value.Value)
                ?? throw new ContentNode(file, line, "").Unknown("anchor", alias.Value.Value, _anchors.Keys),
            _ => throw new YamlException(start.Start, start.End, "a value was expected."),
        };

        if (start is NodeEvent { Tag.IsEmpty: false })
            throw node.Error("A value that starts with ! must be in quotes.");

        // Stored only once the node is complete, so an alias inside its own anchor is unknown. A
        // reused name replaces the earlier node for later aliases.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            _anchors[anchored.Anchor.Value] = node;

        return node;
    }

    private ContentNode ReadList(int line)
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());

        return new ContentNode(file, line, items.ToArray());
    }

    private ContentNode ReadMap(int line)
    {
        var entries = new List<ContentEntry>();
        var keys = new HashSet<string>();
        ContentNode? merged = null;
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var entry = new ContentEntry(ReadNode(), ReadNode());
            if (!keys.Add(entry.Key))
                throw entry.KeyNode.Error($"The key '{entry.Key}' is written twice.");

            if (entry.Key == MergeKey)
                merged = entry.Value;
            else
                entries.Add(entry);
        }

        // Waits for the end of the map, so that its own keys win even when written after the
        // merge; among several merged maps the first wins. Merging { a: 1 } and { a: 2, b: 3 }
        // into a map with b: 4 gives a: 1, b: 4.
        if (merged is not null)
            entries.InsertRange(0, [.. merged.OneOrMany.SelectMany(map => map.Entries).Where(entry => keys.Add(entry.Key))]);

        return new ContentNode(file, line, entries.ToArray());
    }
}

/*
 * Builds a SoundEvent from one YAML node in two passes, the event's own fields first and then a
 * layer written inline beside them. The finished event is checked as a whole, and the first rule
 * it breaks is thrown as an error on the node.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Audio;

/// <summary>Reads a sound event. The keys of its first layer may be written on the event itself.</summary>
internal sealed class SoundEventImporter : Importer<SoundEvent>
{
    private static readonly string[] FirstLayerKeys = ["clips", "choose", "choices"];

    public override string Extension => ".sound.yaml";

    public override string CollectionExtension => ".sounds.yaml";

    protected override SoundEvent Import(ImportContext context)
    {
        var sound = context.Create<SoundEvent>();
        var (node, reader) = (context.Node, context.Reader);
        reader.ReadFields(sound, node.Without(FirstLayerKeys));

        // Only the three layer keys survive here, so a 'volume' beside 'clips' sets the event's
        // volume and the inline layer keeps its default of 1.
        var first = reader.Read<SoundLayer>(node.Without([.. node.Entries.Select(entry => entry.Key).Except(FirstLayerKeys)]));
        // Goes ahead of any listed layers, because SoundInstance.Time reports the first one.
        if (!first.IsEmpty)
            sound.Layers.Insert(0, first);

        // Checked after the insertion, so that inline 'clips' alone count as a layer.
        return Mistake(sound) is { } mistake ? throw node.Error(mistake) : sound;
    }

    private static string? Mistake(SoundEvent sound) => sound switch
    {
        _ when sound.Layers.Count == 0 || sound.Layers.Exists(layer => layer.IsEmpty) =>
            "A sound, and each of its layers, needs 'clips' or 'choices'.",
        _ when sound.Layers.Exists(layer => layer.Choose.Length > 0 != layer.Choices.Count > 0) =>
            "'choose' names the parameter that picks one of 'choices': write both.",
        _ when sound.Layers.Exists(layer => layer.From == layer.To) => "A layer's 'from' and 'to' must differ.",
        { Loop: true, RepeatGap: not null } => "A sound cannot both loop and repeat.",
        { Range: { } range } when range.X >= range.Y => "Write 'range' as [full volume within, silent beyond].",
        _ => null,
    };
}

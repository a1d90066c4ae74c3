using Kestrel.Engine.Content;
using static Kestrel.BriskDialogue.CharacterData;

namespace Kestrel.BriskDialogue;

/// <summary>Reads a speaker's three portraits from the address of the everyday one: "Odile", "OdileHappy", "OdileAngry".</summary>
internal sealed class PortraitsForm : ShortForm<List<CharacterPortraitData>>
{
    public override bool Accepts(ContentNode node) => node.IsScalar;

    protected override List<CharacterPortraitData> Read(ContentNode node, ContentReader reader) =>
    [
        .. Enum.GetValues<CharacterEmotionType>().Select(emotion => reader.Read<CharacterPortraitData>(node.WithEntries(
            ("emotion", node.WithText($"{emotion}")),
            ("portrait", emotion == CharacterEmotionType.Default ? node : node.WithText($"{node.Text}{emotion}"))))),
    ];
}

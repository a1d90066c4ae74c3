/*
 * Turns a script line whose key begins with a speaker into one SingleSpeechDialogueNode step.
 * Accepts tells such keys from other steps. Expand then reads the mood and side from the key,
 * takes the mumble from the length of the text, and has WithSoftBreaks mark where a page may end.
 */
using System.Text.RegularExpressions;
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using static Kestrel.BriskDialogue.CharacterData;

namespace Kestrel.BriskDialogue;

/// <summary>A line of script: "Odile happy: Hello | Hola". After the speaker may come a mood and a side.</summary>
internal sealed partial class SpeechShorthand : GraphShorthand
{
    /// <summary>
    /// Lengths from 90 up are long, and an odd length moves on to the next mumble: 89 gives Short_1
    /// + 1, 90 gives Long_1. Text that is not a single scalar counts as length 0, so it gets
    /// Short_1.
    /// </summary>
    private const int LongSpeech = 90;
    private const int LongSentence = 80;
    private const int LargeTextPage = 100;

    /// <summary>
    /// The key must start with a capital and must not name a graph node type. A one-line text is
    /// then enough, and any other value needs a first word that finds a CharacterData asset.
    /// </summary>
    public override bool Accepts(ContentEntry step) =>
        char.IsUpper(step.Key, 0)
        && !ContentTypes.Exists(step.Key, typeof(BaseActionGraphNode))
        && (InlineTranslations.IsOneLine(step.Value) || Assets.Find(step.Key.Split(' ')[0], typeof(CharacterData)) is not null);

    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader)
    {
        var (place, words) = (step.KeyNode, step.Key.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var speaker = place.WithText(words[0]);
        // A bare name is enough: the side falls back to the speaker's usual one and the mood to
        // the default.
        var (side, emotion) = (reader.Read<CharacterData>(speaker).UsualSide, CharacterEmotionType.Default);
        foreach (var word in words[1..])
        {
            // A failed TryParse overwrites its out variable, so the side is parsed into a separate
            // one and kept only on success. The mood can be parsed in place, since a failure there
            // throws. Words may come in either order, and the last of a kind wins.
            if (Enum.TryParse(word, ignoreCase: true, out Alignment writtenSide))
                side = writtenSide;
            else if (!Enum.TryParse(word, ignoreCase: true, out emotion))
                throw place.Unknown("mood or side", word, [.. Enum.GetNames<CharacterEmotionType>(), .. Enum.GetNames<Alignment>()]);
        }

        yield return Step<SingleSpeechDialogueNode>(
            place,
            ("characterData", speaker),
            ("emotion", place.WithText($"{emotion}")),
            ("alignment", place.WithText($"{side}")),
            ("dialogueKey", WithSoftBreaks(InlineTranslations.Expand(step.Value))),
            ("dialogueMumbleType", place.WithText($"{MumbleFor(step.Value.IsScalar ? step.Value.Text.Length : 0)}")));
    }

    /// <summary>Lets a page end after any sentence, or inside a long one at a comma, so that writers need not mark where.</summary>
    private static ContentNode WithSoftBreaks(ContentNode text)
    {
        // In a map each value is marked and checked by itself, under its old key.
        if (text.IsMap)
            return text.WithEntries(text.Entries.Select(entry => new ContentEntry(entry.KeyNode, WithSoftBreaks(entry.Value))));

        // The split removes the space after each sentence and the join puts it back behind a mark,
        // so "Hi. Bye." becomes "Hi.## Bye.". Commas are marked only in sentences of more than 80
        // characters.
        var sentences = SentenceGap().Split(text.Text).Select(one => one.Length > LongSentence ? one.Replace(", ", ",## ") : one);
        var marked = string.Join("## ", sentences);
        // The pieces serve only the length check. One of exactly 100 characters passes, and a
        // longer one stops the reading with an error.
        var pieces = marked.Split(["##", ";;"], StringSplitOptions.TrimEntries);
        return pieces.FirstOrDefault(piece => piece.Length > LargeTextPage) is { } tooLong
            ? throw text.Error($"'{tooLong}' will not fit a page in large text. Give it a stop, a comma or a '##'.")
            : text.WithText(marked);
    }

    /// <summary>
    /// The lookbehind leaves the stop, and one closing quote or bracket after it, with its
    /// sentence.
    /// </summary>
    [GeneratedRegex("(?<=[.!?…][\"')]?) ")]
    private static partial Regex SentenceGap();

    /// <summary>Long speeches get long mumbles, and neighbouring lines seldom the same one.</summary>
    private static DialogueMumbleType MumbleFor(int length) =>
        (length < LongSpeech ? DialogueMumbleType.Short_1 : DialogueMumbleType.Long_1) + length % 2;
}

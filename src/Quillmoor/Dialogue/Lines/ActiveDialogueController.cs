using Kestrel.Engine.Text;

namespace Kestrel.BriskDialogue;

/// <summary>Completes a line, and cuts its text into phrases that fit the label as it is set now.</summary>
public class ActiveDialogueController(ActiveDialogueModel model)
{
    /// <summary>Leaves the text in the label.</summary>
    public static bool DoesTextFitInTextMesh(TextLabel textMesh, string text)
    {
        textMesh.Text = text;
        return !textMesh.IsOverflowing;
    }

    public static List<string> GetPhraseList(TextLabel textMesh, string fullText, DialogueSystemModel system)
    {
        // A piece of nothing but spaces is dropped: kept, it would show as a double space, or as a blank page of its own.
        const StringSplitOptions tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var phrases = new List<string>();
        foreach (var hardPiece in fullText.Split(system.HardBreakDelimiter, tidily))
        {
            var softPieces = hardPiece.Split(system.SoftBreakDelimiter, tidily);
            if (!ProcessSoftBreakList(textMesh, softPieces, 0, phrases, out var stoppedAt))
            {
                Log.Error(
                    $"Dialogue text: \"{fullText}\"\n\n"
                    + "Contains line that cannot be displayed in the single dialogue view, add more soft or hard breaks as appropriate."
                    + $"\nText causing issue:\n\n{string.Concat(softPieces[stoppedAt..])}");
            }
        }

        return phrases;
    }

    /// <summary>Puts as many pieces as fit into each phrase. Fails at a word that is too long for the label by itself.</summary>
    public static bool ProcessSoftBreakList(TextLabel textMesh, string[] pieces, int startIndex, List<string> phrases, out int index)
    {
        index = startIndex;
        while (index < pieces.Length)
        {
            var count = LongestFittingRun(textMesh, pieces, index);
            if (count > 0)
                phrases.Add(string.Join(' ', pieces, index, count));
            else if (!SplitAlongSpaces(textMesh, pieces[index], phrases))
                return false;

            index += Math.Max(count, 1);
        }

        return true;
    }

    public void NotifyDialogueComplete() => model.IsComplete = true;

    private static int LongestFittingRun(TextLabel textMesh, string[] pieces, int start)
    {
        var count = pieces.Length - start;
        while (count > 0 && !DoesTextFitInTextMesh(textMesh, string.Join(' ', pieces, start, count)))
            count--;

        return count;
    }

    private static bool SplitAlongSpaces(TextLabel textMesh, string piece, List<string> phrases)
    {
        if (!piece.Contains(' '))
            return false;

        Log.Error($"Dialogue text: \"{piece}\"\n\nContains line that could only be displayed by splitting along spaces!");
        return ProcessSoftBreakList(textMesh, piece.Split(' '), 0, phrases, out _);
    }
}

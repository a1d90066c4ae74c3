/*
 * Pairs a test with a description, both run afresh on each call, so a condition read once can be
 * polled while the game changes. Read chooses the form by the next words: "not", a keyword, a
 * target, or a property with a comparison and a value. A failure message therefore shows the
 * property's value when the message is made.
 */
using Kestrel.Engine.UI;

namespace Quillmoor.Tools.Playing.Scripts;

/// <summary>Something that a script waits for or expects. It prints as the end of "Waited for ...".</summary>
internal sealed class Condition(Func<bool> holds, Func<string> describe)
{
    /// <summary>
    /// Compare gives null for anything but two numbers, and null is neither below, above nor equal
    /// to 0, so the ordering tests are then false. Only "is" falls back to the text, ignoring case.
    /// Differences are rounded to four decimals: 1.00004 is 1, but 1.0001 is greater.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string, bool>> Comparisons = new()
    {
        ["is"] = (actual, wanted) => Compare(actual, wanted) == 0 || actual.Equals(wanted, StringComparison.OrdinalIgnoreCase),
        ["contains"] = (actual, wanted) => actual.Contains(wanted, StringComparison.OrdinalIgnoreCase),
        ["<"] = (actual, wanted) => Compare(actual, wanted) < 0,
        ["<="] = (actual, wanted) => Compare(actual, wanted) <= 0,
        [">"] = (actual, wanted) => Compare(actual, wanted) > 0,
        [">="] = (actual, wanted) => Compare(actual, wanted) >= 0,
    };

    public static Condition Read(Words words)
    {
        // The recursion takes one whole condition, so "not" covers everything up to its value.
        if (words.Take("not"))
        {
            var inner = Read(words);
            return new Condition(() => !inner.Holds(), () => $"not {inner}");
        }

        if (words.Take("quit"))
            return new Condition(() => App.IsQuitting, () => "the game to quit");
        if (words.Take("selected"))
            return Selected(words.Target());

        var subject = words.Next("a condition");
        if (subject.IsQuoted || (subject.Text.StartsWith('@') && !subject.Text.Contains('.')))
        {
            var target = new Target(subject);
            return new Condition(() => target.Present.Any(), target.ToString);
        }

        var property = new PropertyPath(subject.Text);
        // Keeping the whole entry as the value gives both the function and its name, which the
        // description prints.
        var comparison = words.OneOf("a comparison", Comparisons.ToDictionary(entry => entry.Key));
        var wanted = words.Next("a value");
        return new Condition(
            () => comparison.Value(property.ReadText(), wanted.Text),
            () => $"{property} {comparison.Key} {wanted} (it is {property.ReadText()})");
    }

    public bool Holds() => holds();

    public override string ToString() => describe();

    /// <summary>
    /// A text inside the selected control counts, because its transform is a child of the selected
    /// one. With nothing selected the condition is false.
    /// </summary>
    private static Condition Selected(Target target) => new(
        () => EventSystem.Current?.Selected is { } selected && target.Candidates.Any(found => found.IsChildOf(selected.Transform)),
        () => $"{target} to be selected");

    /// <summary>The order of two numbers, allowing for rounding; null when either is no number.</summary>
    private static int? Compare(string actual, string wanted) =>
        double.TryParse(actual, out var a) && double.TryParse(wanted, out var b)
        ? Math.Sign(Math.Round(a - b, 4))
        : null;
}

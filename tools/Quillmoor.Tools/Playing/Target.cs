using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Quillmoor.Tools.Playing;

/// <summary>Something that a script points at: a "text", an @Object, a place on the screen (x,y) or in the world (x,y,z).</summary>
internal sealed class Target(Word word)
{
    private readonly float[]? _numbers = word.IsQuoted || word.Text.StartsWith('@') ? null : word.AsNumbers();

    public Vector2? ScreenPoint => _numbers is [var x, var y] ? new Vector2(x, y) * Screen.Size : null;

    public Vector3? WorldPoint => _numbers is [var x, var y, var z] ? new Vector3(x, y, z) : null;

    /// <summary>The active objects that it may mean, best first, in view or not.</summary>
    public IEnumerable<Transform> Candidates =>
        word.IsQuoted ? WithText(World.FindAll<TextLabel>()) : _numbers is null ? Named() : [];

    /// <summary>The candidates that are in the world, or are UI and can be seen.</summary>
    public IEnumerable<Transform> Present =>
        word.IsQuoted ? WithText(Eyes.Labels) : Candidates.Where(found => found is not RectTransform || Eyes.IsInView(found));

    public override string ToString() => word.ToString();

    private IEnumerable<Transform> WithText(IEnumerable<TextLabel> labels) => labels
        .Select(label => (label.Transform, Text: Eyes.TextOf(label)))
        .Where(label => label.Text.Contains(word.Text, StringComparison.OrdinalIgnoreCase))
        .OrderBy(label => label.Text.Length)
        .Select(label => label.Transform);

    private IEnumerable<Transform> Named()
    {
        var ending = $"/{word.Text[1..]}";
        var name = ending[(ending.LastIndexOf('/') + 1)..];
        return World.FindAll<Transform>().Where(found => Plain(found.Name) == name && Plain($"/{found.Path}").EndsWith(ending));
    }

    private static string Plain(string name) => name.Replace("(Clone)", "");
}

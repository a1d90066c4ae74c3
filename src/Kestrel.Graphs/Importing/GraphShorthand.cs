using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>A kind of step that stands for other steps. Derive from it in any project; it is found by itself.</summary>
public abstract class GraphShorthand
{
    protected internal const string EndStep = "end";
    protected internal const string ForkStep = "fork";

    private static GraphShorthand[]? _all;

    public abstract bool Accepts(ContentEntry step);

    /// <summary>The steps that it stands for, which may be shorthands in their turn.</summary>
    public abstract IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader);

    internal static GraphShorthand? For(ContentEntry step) =>
        (_all ??= ContentTypes.CreateAll<GraphShorthand>()).FirstOrDefault(shorthand => shorthand.Accepts(step));

    /// <summary>A step that runs a node. Mistakes in it are reported at the place given.</summary>
    protected static ContentNode Step<TNode>(ContentNode place, params (string Key, ContentNode Value)[] fields)
        where TNode : BaseActionGraphNode =>
        place.WithEntries((typeof(TNode).Name, place.WithEntries(fields)));

    protected static ContentNode Requirement<T>(ContentNode place, params (string Key, ContentNode Value)[] fields)
        where T : DataRequirement =>
        place.WithEntries((typeof(T).Name, place.WithEntries(fields)));

    /// <summary>A step that takes one of two routes by a requirement.</summary>
    protected static ContentNode Branch(ContentNode requirement, ContentNode pass, ContentNode fail) =>
        Step<RequirementBranchNode>(requirement, ("requirement", requirement), ("pass", pass), ("fail", fail));

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _all = null;
}

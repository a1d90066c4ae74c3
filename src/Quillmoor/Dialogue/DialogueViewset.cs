/*
 * Holds one speech template and one choice template for each of three alignments, and hands out
 * the one that matches the alignment asked for. Both getters go through the same generic switch,
 * so speeches and choices follow one rule.
 */
namespace Kestrel.BriskDialogue;

/// <summary>The templates that show speeches and choices, one for each side of the screen.</summary>
public sealed class DialogueViewset : DataAsset
{
    [Stored] private SingleDialogueView _leftSingleView = null!;
    [Stored] private SingleDialogueView _centreSingleView = null!;
    [Stored] private SingleDialogueView _rightSingleView = null!;
    [Stored] private BranchingDialogueView _leftBranchingView = null!;
    [Stored] private BranchingDialogueView _centreBranchingView = null!;
    [Stored] private BranchingDialogueView _rightBranchingView = null!;

    public SingleDialogueView? GetSingleView(Alignment alignment) =>
        Pick(alignment, _leftSingleView, _centreSingleView, _rightSingleView);

    public BranchingDialogueView? GetBranchingView(Alignment alignment) =>
        Pick(alignment, _leftBranchingView, _centreBranchingView, _rightBranchingView);

    private static T? Pick<T>(Alignment alignment, T left, T centre, T right) where T : DialogueView => alignment switch
    {
        // An alignment outside these three gives null, not an exception, so callers of both
        // getters have to be ready for null.
        Alignment.Left => left,
        Alignment.Center => centre,
        Alignment.Right => right,
        _ => null,
    };
}

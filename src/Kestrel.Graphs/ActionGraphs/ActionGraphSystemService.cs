using Kestrel.BriskServices;

namespace Kestrel.BriskActionGraph;

/// <summary>The service through which controllers find the game's one history model.</summary>
public sealed class ActionGraphSystemService : BriskServiceModel
{
    [Stored] private ActionGraphHistoryModel _historyModel = null!;

    public ActionGraphHistoryModel HistoryModel => _historyModel;

    /// <summary>The history that a field names, or the game's own when the author left the field out.</summary>
    public static ActionGraphHistoryModel HistoryOrDefault(ActionGraphHistoryModel? history) =>
        history.IsAlive() ? history : BriskServiceLocator.Get<ActionGraphSystemService>()!.HistoryModel;
}

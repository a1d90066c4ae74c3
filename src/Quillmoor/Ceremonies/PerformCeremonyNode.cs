/*
 * Queues a ceremony and completes once that ceremony reports completion; one that is already
 * completed ends the node at once with a warning.
 */
namespace Quillmoor.Ceremonies;

/// <summary>Asks for a ceremony and waits until the player has dismissed it.</summary>
[OneLine("ceremony")]
public sealed class PerformCeremonyNode : ListeningNode
{
    [Stored] private SharedCeremonyModel _ceremony = new();

    /// <summary>
    /// Kept so that End unsubscribes from the same object even if the shared value has changed
    /// since.
    /// </summary>
    private CeremonyModel? _awaited;

    public override void OnValidate() => RequireAssigned(_ceremony);

    protected override void Begin()
    {
        _awaited = _ceremony.Value;
        if (_awaited.IsCompleted)
        {
            Log.Warning("Ceremony already complete!", this);
            CompleteSelf();
            return;
        }

        // Subscribed before queueing, so a completion raised during EnqueueCeremony is not missed.
        _awaited.OnIsCompletedChanged += OnIsCompletedChanged;
        CeremonySystemController.ForService().EnqueueCeremony(_awaited);
    }

    protected override void End() => _awaited?.OnIsCompletedChanged -= OnIsCompletedChanged;

    private void OnIsCompletedChanged(bool isCompleted)
    {
        if (isCompleted && IsWaiting)
            CompleteSelf();
    }
}

/*
 * Listens to the list of active quests and plays one sound when a quest joins it and another when
 * a completed one leaves.
 */
using Kestrel.Engine.Audio;

namespace Quillmoor.Quests;

/// <summary>Plays a few notes when a quest is taken on, and when one is completed.</summary>
public sealed class QuestJingleView : Behaviour
{
    [Stored] private QuestSystemModel _systemModel = null!;
    [Stored] private SoundEmitter _started = null!;
    [Stored] private SoundEmitter _completed = null!;

    protected override void OnEnable()
    {
        _systemModel.ActiveQuests.ItemAdded += OnQuestAdded;
        _systemModel.ActiveQuests.ItemRemoved += OnQuestRemoved;
    }

    protected override void OnDisable()
    {
        _systemModel.ActiveQuests.ItemAdded -= OnQuestAdded;
        _systemModel.ActiveQuests.ItemRemoved -= OnQuestRemoved;
    }

    private void OnQuestAdded(QuestModel quest) => _started.Play();

    private void OnQuestRemoved(QuestModel quest)
    {
        // A quest that leaves unfinished stays silent. IsComplete must therefore be set before the
        // quest is taken off the list, or no notes are played.
        if (quest.IsComplete)
            _completed.Play();
    }
}

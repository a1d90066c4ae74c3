/*
 * Listens to one objective while enabled and switches its scene object off on completion; nothing
 * here switches it on again.
 */
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>Hides its object for good once an objective is complete.</summary>
public sealed class ObjectiveSceneObjectActivityView : Behaviour
{
    [Stored] private ObjectiveModel _objective = null!;

    protected override void OnEnable()
    {
        _objective.OnIsCompleteChanged += HideIfComplete;
        // An objective completed before this was enabled raises no further event, so the flag is
        // read once directly.
        HideIfComplete(_objective, _objective.IsComplete);
    }

    protected override void OnDisable() => _objective.OnIsCompleteChanged -= HideIfComplete;

    private void HideIfComplete(ObjectiveModel objective, bool isComplete)
    {
        if (objective == _objective && isComplete)
            SceneObject.SetActive(false);
    }
}

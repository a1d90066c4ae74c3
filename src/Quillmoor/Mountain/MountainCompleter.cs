/*
 * Listens to the credits cutscene while enabled, and starts the transition to the main menu when
 * it reports completion.
 */
using Quillmoor.Cutscenes;
using Quillmoor.Transitions;

namespace Quillmoor;

/// <summary>Returns to the main menu when the credits have ended.</summary>
public sealed class MountainCompleter : Behaviour
{
    [Stored] private CutsceneModel _creditsCutscene = null!;
    [Stored] private TransitionModel _returnToMenuTransition = null!;

    protected override void OnEnable() => _creditsCutscene.OnCutsceneCompleteChanged += OnCreditsCompleteChanged;

    protected override void OnDisable() => _creditsCutscene.OnCutsceneCompleteChanged -= OnCreditsCompleteChanged;

    private void OnCreditsCompleteChanged(bool isComplete)
    {
        // The event also carries false when the flag is cleared, which must not leave the game.
        // The transition is started without being awaited.
        if (isComplete)
            GameStateTransitionController.ReturnToMainMenu(_returnToMenuTransition).Forget();
    }
}

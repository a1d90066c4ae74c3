/*
 * Takes the grill from a full stack to the opened lid. The last ingredient raises a request,
 * OnUpdate waits for the tracked tween to end and calls CloseGrill, and the animation's events
 * then arrive in OnAnimationEvent. These bring either smoke or the finished burger, and afterwards
 * completion or a restart.
 */
using Quillmoor.AnimationEvents;

namespace Quillmoor.Minigames.Burger;

// Closing the lid on a full stack, and what is found when it opens.
public sealed partial class BurgerMinigameView
{
    private const float BurgerStopCookingDelay = 1.5f;

    /// <summary>
    /// Raised when the stack becomes full and lowered again when an ingredient is removed, so an
    /// undo during the last move keeps the lid open.
    /// </summary>
    private bool _requestAutoComplete;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_requestAutoComplete || MinigameController.IsTrackedTweenInProgress())
            return;

        _requestAutoComplete = false;
        CloseGrill();
    }

    private void CloseGrill()
    {
        // Both the select button and the waiting request can lead here, and a second call must not
        // repeat the sound or the trigger.
        if (Burger.IsCooking)
            return;

        _sfxController.TryPlayOneShot(Burger.CookingSFX);
        MinigameController.SetCooking(true);
        _bbqAnimator.SetTrigger(Burger.BBQCloseTrigger);
    }

    private void OnAnimationEvent(AnimatorInstanceModel? animator, AnimationEventModel signal)
    {
        if (animator != Burger.BBQInstance)
            return;

        var isCorrect = MinigameController.CheckCorrectStatus();
        if (signal == Burger.CookingStartedEvent)
        {
            if (isCorrect)
                ShowCompleteBurger().Forget();
            else
                _smokeVFX.Play();
        }
        else if (signal == Burger.CookingCompleteEvent)
        {
            _smokeVFX.Stop();
        }
        else if (signal == Burger.OpenEvent)
        {
            // A wrong burger stays on the grill, to be compared with the card: the restart is refused while it cooks.
            if (isCorrect)
                MinigameController.CompleteMinigame();
            else
                MinigameController.RestartMinigame();

            StopCookingSoon().Forget();
        }
    }

    private async Task ShowCompleteBurger()
    {
        var origin = _burgerStackOrigin;
        var template = await LoadWhileAlive<SceneObject>(Burger.CompleteBurgerTemplate);
        // Placed beside the stack origin and not under it: the origin is switched off next, and
        // takes the stacked ingredients with it as its children. BuildGame switches it on again.
        Instantiate(template, origin.Position, origin.Rotation, origin.Parent).Transform.LocalScale = origin.LocalScale;
        origin.SceneObject.SetActive(false);
    }

    private async Task StopCookingSoon()
    {
        // Until this delay of 1.5 seconds is over the stack still counts as out of reach, so
        // select and undo do nothing.
        await Wait.RealSeconds(BurgerStopCookingDelay, DestroyToken);
        MinigameController.SetCooking(false);
    }
}

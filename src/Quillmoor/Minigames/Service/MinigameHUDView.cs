/*
 * Follows the active minigame through the system model's event, fading the panel in for any game
 * and out for null.
 */
using Kestrel.Engine.Content;
using Quillmoor.HUD;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Minigames;

/// <summary>Fades in what all minigames show, while one is active.</summary>
public sealed class MinigameHUDView : Behaviour
{
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;
    [Stored] private MinigameSystemModel? _system;

    /// <summary>
    /// The service is looked up on first use, and only if no model has been assigned.
    /// </summary>
    private MinigameSystemModel System => _system ??= BriskServiceLocator.Get<MinigameSystemModel>();

    protected override void OnEnable()
    {
        System.OnActiveMinigameChanged += OnActiveMinigameChanged;
        App.Quitting += OnQuitting;
        // Starts hidden without a fade, so the panel does not flash up before a game begins.
        _fade.TransitionHideImmediate();
    }

    protected override void OnDisable()
    {
        System.OnActiveMinigameChanged -= OnActiveMinigameChanged;
        App.Quitting -= OnQuitting;
    }

    private void OnActiveMinigameChanged(MinigameModel? minigame) => _fade.Fade(minigame is not null, DestroyToken);

    /// <summary>
    /// Switching the component off goes through OnDisable, which drops both subscriptions.
    /// </summary>
    private void OnQuitting() => Enabled = false;
}

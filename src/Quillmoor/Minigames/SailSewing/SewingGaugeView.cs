/*
 * Turns the sewing model's events into what the player sees and hears. OnOutOfBoundsChanged opens
 * the gauge, DrawFill redraws it with each new level, and both leave the closing to
 * HideGaugeIfFull, which waits for a full gauge. The countdown runs beside this, with its own
 * panel and sounds. A transition silences both emitters, and its end starts the sewing noise and
 * replays the out-of-bounds state. Panels are faded through Show, so that _shown stays true to
 * what was last asked of them.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Quillmoor.HUD;
using Quillmoor.UI;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Minigames.SailSewing;

/// <summary>The sewing game's gauge, warning and countdown, and the needle's motion and noise.</summary>
public sealed class SewingGaugeView : Behaviour
{
    private readonly SFXEventController _sfxController = new();
    /// <summary>
    /// Holds the panels last asked to fade in. It starts empty, so hiding a panel that Show has not
    /// yet shown does nothing.
    /// </summary>
    private readonly HashSet<PanelFadeAnimator> _shown = [];

    [Stored] private SailSewingModel _model = null!;
    [Stored] private Image _needle = null!;
    [Stored] private Image _needleFoot = null!;
    [Stored] private Animator _needleAnimator = null!;
    [Stored] private PanelFadeAnimator _gaugeFade = null!;
    [Stored] private Image _gaugeFill = null!;
    [Stored] private PanelFadeAnimator _guidelinesWarning = null!;
    [Stored] private TextLabel _countDownText = null!;
    [Stored] private PanelFadeAnimator _countdownFade = null!;
    [Stored] private float _minDepletionValue = 0.1f;
    [Stored] private float _maxDepletionValue = 0.9f;
    [Stored] private float _showWarningValue = 0.75f;
    [Stored] private SoundEmitter _sewingEmitter = null!;
    [Stored] private SoundEmitter _sewingOutOfBoundsEmitter = null!;

    /// <summary>
    /// No count from zero up equals -1, so the first one is taken as a change, even if it is 0.
    /// </summary>
    private int _countDownValue = -1;

    protected override void OnEnable()
    {
        _model.OnOutOfBoundsChanged += OnOutOfBoundsChanged;
        _model.OnCurrentDepletionChanged += DrawFill;
        _model.OnCurrentCountdownChanged += OnCountdownChanged;
        _model.OnIsInTransitionChanged += OnTransitionChanged;

        new ControlPromptsController(_model.ControlsPromptModel).SetControlPrompts(_model.ControlsSetterModel);
        _sewingEmitter.Event = _model.SewingSFX.Event;
        _sewingOutOfBoundsEmitter.Event = _model.SewingOutOfBoundsSFX.Event;
        // Subscribing reports later changes only, so the present state is replayed by hand. It
        // comes after the emitters have their events, because it may start one playing.
        OnOutOfBoundsChanged(_model.IsOutOfBounds);
    }

    protected override void OnDisable()
    {
        StopSounds();
        _model.OnOutOfBoundsChanged -= OnOutOfBoundsChanged;
        _model.OnCurrentDepletionChanged -= DrawFill;
        _model.OnCurrentCountdownChanged -= OnCountdownChanged;
        _model.OnIsInTransitionChanged -= OnTransitionChanged;
    }

    private void OnOutOfBoundsChanged(bool isOut)
    {
        if (!isOut)
        {
            _sewingOutOfBoundsEmitter.Stop();
            HideGaugeIfFull();
            return;
        }

        // During a transition the gauge may open but the noise stays off. OnTransitionChanged
        // calls this method again at the end, and the noise starts then if the needle is still
        // outside.
        if (!_model.IsInTransition)
            _sewingOutOfBoundsEmitter.Play();

        Show(_gaugeFade, true);
        DrawFill(_model.CurrentDepletionAmount);
    }

    private void DrawFill(float level)
    {
        // The level is squeezed into the visible part of the image: with the default limits, 0
        // fills 0.1 of it, 0.5 fills 0.5 and 1 fills 0.9.
        _gaugeFill.FillAmount = Maths.Lerp(_minDepletionValue, _maxDepletionValue, level);
        // Green and blue follow the level, so the needle is white at 1 and pure red at 0, while
        // its alpha is kept.
        _needle.Color = new Color(1, level, level, _needle.Color.A);
        _needleFoot.Color = new Color(1, level, level, _needleFoot.Color.A);
        if (_model.IsInTransition)
            return;

        // The warning comes up below the threshold but does not go down just above it. With the
        // default 0.75, a level that recovers to 0.8 leaves it showing until the gauge reaches 1.
        if (level < _showWarningValue)
            Show(_guidelinesWarning, true);
        else if (!_model.IsOutOfBounds)
            HideGaugeIfFull();
    }

    private void HideGaugeIfFull()
    {
        if (_model.CurrentDepletionAmount < 1)
            return;

        Show(_gaugeFade, false);
        Show(_guidelinesWarning, false);
    }

    private void OnCountdownChanged(float seconds)
    {
        Show(_countdownFade, true);
        // The text and tick change once for each rounded count: 3.4 and 2.6 both give 3, and only
        // the first of them gets through. ElementAtOrDefault lets a count with no entry in the
        // list pass without an exception.
        if (Change.Set(ref _countDownValue, Maths.RoundToInt(seconds))
            && _model.CountdownStrings.ElementAtOrDefault(_countDownValue) is { } text)
        {
            _countDownText.Text = text.Text;
            _sfxController.TryPlayOneShot(_model.CountdownSFX);
        }

        // Only an exact 0 ends the countdown. At 0.2 the rounded count is already 0, but the panel
        // stays up.
        if (seconds == 0)
            EndCountdown().Forget();
    }

    private async Task EndCountdown()
    {
        _sfxController.TryPlayOneShot(_model.GoSFX);
        // The delay is rounded to whole milliseconds, so 1.2346 seconds becomes 1.235.
        await Wait.RealSeconds(MathF.Round(_model.CountdownHideDelay * 1000) / 1000, DestroyToken);
        Show(_countdownFade, false);
    }

    private void OnTransitionChanged(bool isInTransition)
    {
        _needleAnimator.SetBool(_model.NeedleActivityBoolName, !isInTransition);
        if (isInTransition)
        {
            StopSounds();
            return;
        }

        _sewingEmitter.Play();
        OnOutOfBoundsChanged(_model.IsOutOfBounds);
    }

    private void StopSounds()
    {
        _sewingEmitter.Stop();
        _sewingOutOfBoundsEmitter.Stop();
    }

    /// <summary>The level and the countdown change every frame, and a fade that was begun afresh each time would crawl.</summary>
    private void Show(PanelFadeAnimator panel, bool isShown)
    {
        // Add and Remove return true only when they alter the set, so a repeated request starts no
        // new fade.
        if (isShown ? _shown.Add(panel) : _shown.Remove(panel))
            panel.Fade(isShown, DestroyToken);
    }
}

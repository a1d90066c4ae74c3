/*
 * Runs one card from entry to exit. The end of the show clip starts a stay timer, the timer or an
 * outside caller runs Hide, and the end of the hide clip raises OnHidden, on which the owner
 * destroys the card.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Quillmoor.UI.AreaToasts;

/// <summary>One title card. Its clips tell it when it has arrived and when it has gone.</summary>
public sealed class AreaToastView : Behaviour
{
    [Stored] private Image _titleCardImage = null!;
    [Stored] private LocalizedStringDisplay _titleText = null!;
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private string _animationHideTrigger = "Hide";
    [Stored] private SoundEmitter? _showSFXEmitter;
    [Stored] private SoundEmitter? _hideSFXEmitter;
    [Stored] private float _stayDuration = 3;

    private Tweener? _stayTween;

    public event Action? OnHidden;

    public AreaToastModel? Model
    {
        get;
        set
        {
            field = value;
            _titleCardImage.Sprite = value?.TitleCard;
            _titleText.StringReference = value?.AreaTitle;
        }
    }

    public void Hide()
    {
        // When the card is hidden early, the timer must not set the trigger a second time.
        _stayTween?.Stop();
        _animator.SetTrigger(_animationHideTrigger);
        _hideSFXEmitter?.Play();
    }

    /// <summary>
    /// The timer is never cleared, so a repeated call from the clip does not start another.
    /// </summary>
    public void OnShowAnimationComplete() => _stayTween ??= Tweens.After(_stayDuration, Hide);

    public void OnHideAnimationComplete() => OnHidden?.Invoke();

    protected override void OnEnable() => _showSFXEmitter?.Play();

    protected override void OnDisable() => _stayTween?.Stop();
}

/*
 * Lays a still over a video and fades it away while the button is chosen. Selection, the end of
 * preparation and a video error all lead to OnSelectedChanged, which picks the video or the still
 * afresh from the present flags.
 */
using Kestrel.Engine.Video;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.MainMenu;

/// <summary>Plays a clip while its button is the chosen one. Otherwise, or if the clip fails, it shows a still.</summary>
public sealed class FTUEVideoPlayer : FTUEThumbnail
{
    [Stored] private PanelFadeAnimator _staticThumbnail = null!;
    [Stored] private VideoPlayer _animatedThumbnail = null!;
    private CancellationTokenSource? _fadeCancellation;
    /// <summary>
    /// Keeps the still up after a failure. Each enabling clears it and prepares the clip again, so
    /// a failed clip gets another try.
    /// </summary>
    private bool _hasVideoError;

    // Heard from waking to destruction: joined again on every enable, one error would be logged and handled once per showing.
    protected override void OnWake()
    {
        _animatedThumbnail.Failed += OnVideoError;
        _animatedThumbnail.Prepared += OnPrepareCompleted;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _hasVideoError = false;
        _animatedThumbnail.Prepare();
    }

    protected override void OnDestroy()
    {
        CancelFade();
        _animatedThumbnail.Failed -= OnVideoError;
        _animatedThumbnail.Prepared -= OnPrepareCompleted;
    }

    protected override void OnSelectedChanged()
    {
        var token = CancellationSources.Renew(ref _fadeCancellation, DestroyToken);
        var canPlay = IsSelected && !_hasVideoError && _animatedThumbnail.IsPrepared;
        (canPlay ? ShowVideo(token) : ShowStill(token)).Forget();
    }

    private async Task ShowVideo(CancellationToken cancellation)
    {
        // Rewound while the still covers it, and started only once the still has gone, so the clip
        // is seen from its first frame.
        _animatedThumbnail.Frame = 0;
        await _staticThumbnail.TransitionHideAsync(cancellation);
        _animatedThumbnail.Play();
    }

    private async Task ShowStill(CancellationToken cancellation)
    {
        _animatedThumbnail.Pause();
        await _staticThumbnail.TransitionShowAsync(cancellation);
        // Rewinding waits until the still is back, which hides the jump.
        _animatedThumbnail.Frame = 0;
    }

    /// <summary>
    /// A button chosen before its clip was ready shows the still, and this call swaps in the video.
    /// </summary>
    private void OnPrepareCompleted(VideoPlayer player) => OnSelectedChanged();

    private void OnVideoError(VideoPlayer player, string message)
    {
        Log.Error($"Error Playing Video. Replacing with static thumbnail. \n{message}", this);
        player.Stop();
        _hasVideoError = true;
        OnSelectedChanged();
    }

    private void CancelFade() => CancellationSources.CancelAndClear(ref _fadeCancellation);
}

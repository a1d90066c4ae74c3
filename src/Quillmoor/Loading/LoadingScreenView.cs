/*
 * Runs the visible side of a load, driven by events from LoadingScreenModel. Enabling it starts
 * the fade-in, whose end sets IsReadyToLoadData. When IsDataLoadComplete then turns true,
 * LoadWorld loads the regions, waits, finishes the load and fades out. If IsLoading turns false
 * before that, the screen fades out without loading a world.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor;

/// <summary>Covers the screen, loads the world once the save system has loaded the data, then fades away and destroys itself.</summary>
public sealed class LoadingScreenView : Behaviour
{
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _postLoadingDelay = 1;
    [Stored] private float _fadeTime = 1;
    [Stored] private Image _loadingProgressImage = null!;

    /// <summary>
    /// Set from the start of LoadWorld until the fade-out ends. It keeps a second data signal from
    /// starting another load, and tells an abandoned load from one that this view is finishing.
    /// </summary>
    private bool _isDoingLoading;
    private Tweener? _tween;

    private LoadingScreenModel Model => field ??= BriskServiceLocator.Get<LoadingScreenModel>();
    private LoadingScreenController Controller => field ??= new LoadingScreenController(Model);
    private AreaLoaderView LoaderView => field ??= BriskServiceLocator.Get<LoaderFactory>().AreaLoaderView;

    protected override void OnEnable()
    {
        _isDoingLoading = false;
        _loadingProgressImage.FillAmount = 0;
        _canvasGroup.Alpha = 0;
        FadeTo(1, Controller.NotifyFadeInComplete);
        Model.OnIsDataLoadCompleteChanged += OnIsDataLoadCompleteChanged;
        Model.OnIsLoadingChanged += OnIsLoadingChanged;
        App.Quitting += OnQuitting;
    }

    protected override void OnUpdate() => _loadingProgressImage.FillAmount = Controller.GetLoadingProgress(LoaderView);

    protected override void OnDisable()
    {
        Model.OnIsDataLoadCompleteChanged -= OnIsDataLoadCompleteChanged;
        Model.OnIsLoadingChanged -= OnIsLoadingChanged;
        App.Quitting -= OnQuitting;
        _tween?.Stop();
    }

    private void OnQuitting() => Enabled = false;

    private void OnIsDataLoadCompleteChanged(bool isComplete)
    {
        if (isComplete && !_isDoingLoading)
            LoadWorld().Forget();
    }

    private void OnIsLoadingChanged(bool isLoading)
    {
        // The load was given up before it reached us.
        if (!isLoading && !_isDoingLoading)
            FadeAway();
    }

    private async Task LoadWorld()
    {
        // Must come before the first await: FinishLoading and AbandonLoading both clear IsLoading,
        // and without this flag OnIsLoadingChanged would start a fade-out of its own.
        _isDoingLoading = true;
        try
        {
            await Controller.LoadAsync(LoaderView);
            // Rounds the delay to whole milliseconds, so 1.2346 seconds becomes 1.235.
            await Wait.Seconds(MathF.Round(_postLoadingDelay * 1000) / 1000);
            await Controller.FinishLoading();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            Controller.AbandonLoading();
        }

        // Reached after success and failure alike, so a failed load does not leave the screen up.
        FadeAway();
    }

    private void FadeAway() => FadeTo(0, () =>
    {
        _isDoingLoading = false;
        _tween?.Stop();
        Destroy(SceneObject);
    });

    private void FadeTo(float alpha, Action onComplete)
    {
        _tween?.Stop();

        // The player can pause as soon as the screen starts to clear, and it must not freeze over the menu.
        _tween = _canvasGroup.TweenAlpha(alpha, _fadeTime).Unscaled().OnComplete(onComplete);
    }
}

/*
 * Listens for page changes while enabled and starts a fade for each, beginning with the page that
 * is active on enabling. The fades share one cancellation source, which disabling cancels and
 * clears.
 */
using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.MainMenu;

/// <summary>Fades the first-run back button out on the first page, and in on the others.</summary>
public sealed class FTUEBackButtonActivityView : Behaviour
{
    [Stored, FromSameObject] private PanelFadeAnimator _fadeAnimator = null!;
    [Stored] private MenuModel _menuModel = null!;
    private CancellationTokenSource? _fadeCancelSource;

    protected override void OnEnable()
    {
        _menuModel.OnActivePageChanged += OnActivePageChanged;
        OnActivePageChanged(_menuModel.ActiveChildPage);
    }

    protected override void OnDisable()
    {
        _menuModel.OnActivePageChanged -= OnActivePageChanged;
        CancelFade();
    }

    private void OnActivePageChanged(IPageModel? page)
    {
        var token = CancellationSources.Renew(ref _fadeCancelSource, DestroyToken);
        // A null page is not the first page, so the button fades in. The list must hold at least
        // one page, or the index throws.
        var isFirstPage = page == _menuModel.MenuPages[0];
        (isFirstPage ? _fadeAnimator.TransitionHideAsync(token) : _fadeAnimator.TransitionShowAsync(token)).Forget();
    }

    private void CancelFade() => CancellationSources.CancelAndClear(ref _fadeCancelSource);
}

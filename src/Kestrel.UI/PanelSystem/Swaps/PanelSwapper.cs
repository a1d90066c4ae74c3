/*
 * Asks a PanelSwapSystem to show one panel, either on a chosen lifecycle moment, on a button click
 * or when Swap is called. Refresh then compares the system's current panel with this tab's own and
 * sets the button and image to match. While enabled it also listens to OnSwap, so a swap made by
 * another tab updates this one too.
 */
using Kestrel.Engine.Content;
using Kestrel.UI.Layout;

namespace Kestrel.UI.PanelSystem;

/// <summary>A tab: swaps to its panel, and marks its button and image while that panel is the current one.</summary>
public sealed class PanelSwapper : Behaviour
{
    [Stored] private PanelSwapSystem _swapSystem = null!;

    [Help("If controller is null PanelSwapper will attempt to get the controller from the provider using PanelType", HelpType.Info)]
    [Stored] private PanelViewControllerBehaviour? _controller;

    [Stored] private PanelType _panelType = null!;
    [Stored] private PanelViewControllerProvider _controllerProvider = null!;
    /// <summary>
    /// Manual matches none of the moments passed to SwapOn, so only a call to Swap acts. Enable
    /// swaps again each time the object is enabled.
    /// </summary>
    [Stored] private SwapEvent _swapEvent;
    [Stored, FromSameObject] private Button? _button;
    [Stored] private bool _controlButtonInteractivity;
    [Stored, FromSameObject] private Image? _image;
    [Stored] private bool _controlImageTint;
    /// <summary>
    /// Tints a tab that is not current; the current tab gets _disabledColor, in step with its
    /// button being switched off.
    /// </summary>
    [Stored] private Color _activeColor = Color.White;
    [Stored] private Color _disabledColor = Color.Grey;

    public enum SwapEvent
    {
        Manual,
        ButtonClick,
        Awake,
        Start,
        Enable,
    }

    public IPanelViewController Controller => _controller.OrNull() ?? _controllerProvider.GetOrCreate(_panelType);

    public void Swap() => SwapAsync().Forget();

    protected override void OnWake()
    {
        if (_swapEvent == SwapEvent.ButtonClick)
            _button.OrNull()?.OnClick.AddListener(Swap);

        SwapOn(SwapEvent.Awake);
    }

    protected override void OnStart() => SwapOn(SwapEvent.Start);

    protected override void OnEnable()
    {
        _swapSystem.OrNull()?.OnSwap.AddListener(Refresh);
        SwapOn(SwapEvent.Enable);
    }

    protected override void OnDisable() => _swapSystem.OrNull()?.OnSwap.RemoveListener(Refresh);

    private void SwapOn(SwapEvent moment)
    {
        if (moment == _swapEvent)
            Swap();
    }

    private async Task SwapAsync()
    {
        await _swapSystem.ShowAsync(Controller);
        // Needed besides the OnSwap listener, which is gone if this tab was disabled during the
        // swap.
        Refresh();
    }

    private void Refresh()
    {
        // A tab with its own controller matches that very instance; otherwise the type decides,
        // which avoids asking the provider to create a panel just to compare it. With no current
        // panel the result is false, so the button stays clickable.
        var isCurrent = _swapSystem.CurrentViewController is { } current
            && (_controller.IsAlive() ? current == _controller : current.PanelType == _panelType);
        if (_controlButtonInteractivity && _button.IsAlive())
            _button.Interactable = !isCurrent;

        if (_controlImageTint && _image.IsAlive())
            _image.Color = isCurrent ? _disabledColor : _activeColor;
    }
}

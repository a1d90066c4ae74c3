/*
 * Makes an image clickable while InteractButtonModel says the interact button is shown, and starts
 * a hotspot interaction when clicked. It takes its state from the model, which InteractButtonView
 * sets through its controller, and does not look at the hotspots itself. A mere show request does
 * not enable it.
 */
using Kestrel.BriskHotspots;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>An invisible second interact button, which forgives a thumb that lands beside the real one.</summary>
public sealed class InteractButtonFunctionalOnlyView : ClickView
{
    [Stored] private InteractButtonModel _model = null!;
    [Stored, FromSameObject] private Image _image = null!;

    private ActiveHotspotsController Hotspots => field ??= new(BriskServiceLocator.Get<ActiveHotspotsModel>());

    protected override void OnEnable()
    {
        base.OnEnable();
        _model.OnIsShownChanged += OnIsShownChanged;
        // The event tells only of later changes, so the current state is applied by hand.
        OnIsShownChanged(_model.IsShown);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _model.OnIsShownChanged -= OnIsShownChanged;
    }

    protected override void OnClick() => Hotspots.InitiateInteraction();

    private void OnIsShownChanged(bool isShown) => SetClickable(_image, isShown);
}

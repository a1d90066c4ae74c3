/*
 * Watches the targeted hotspot and whether one is available, and on either change works out anew
 * whether the button can be used. Refresh applies that answer to the image's clicks, the fade and
 * the shared InteractButtonModel. Through the model, the invisible second button and the sword
 * button follow along. A click starts the interaction through the hotspots controller.
 */
using Kestrel.BriskHotspots;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>The on-screen button that appears when there is a hotspot to use, and uses it.</summary>
public sealed class InteractButtonView : ClickView
{
    [Stored, FromSameObject] private Image _image = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;
    [Stored] private InteractButtonModel _model = null!;

    private ActiveHotspotsModel Hotspots => field ??= BriskServiceLocator.Get<ActiveHotspotsModel>();
    private ActiveHotspotsController HotspotsController => field ??= new ActiveHotspotsController(Hotspots);
    private InteractButtonController Controller => field ??= new InteractButtonController(_model);

    protected override void OnEnable()
    {
        base.OnEnable();
        Hotspots.OnTargetHotspotChanged += OnHotspotsChanged;
        Hotspots.OnHotspotAvailableChanged += OnHotspotsChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hotspots.OnTargetHotspotChanged -= OnHotspotsChanged;
        Hotspots.OnHotspotAvailableChanged -= OnHotspotsChanged;
    }

    protected override void OnClick() => HotspotsController.InitiateInteraction();

    /// <summary>
    /// Generic so that one handler fits events with different argument types; the value is dropped,
    /// since Refresh reads both facts from the model.
    /// </summary>
    private void OnHotspotsChanged<T>(T cause) => Refresh();

    private void Refresh()
    {
        // Both are needed: a live target that is not available gives false, so the button fades
        // out and Hide clears both model flags, which makes room for the sword button.
        var isUsable = Hotspots.IsHotspotAvailable && Hotspots.TargetHotspot.IsAlive();
        SetClickable(_image, isUsable);
        _fade.Fade(isUsable, DestroyToken);
        if (isUsable)
            Controller.Show();
        else
            Controller.Hide();
    }
}

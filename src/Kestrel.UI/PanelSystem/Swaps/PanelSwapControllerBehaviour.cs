/*
 * Registers with the swap system while enabled and passes its transitions to a
 * PanelSwapController, with itself as the panel's container. Disabling only unregisters it; the
 * panel is given up on destruction.
 */
namespace Kestrel.UI.PanelSystem;

/// <summary>Presents a swap under its own rectangle.</summary>
public class PanelSwapControllerBehaviour : UIBehaviour, IPanelSwapController, IPanelViewContainer
{
    [Stored] private UIEventManager? _eventManager;
    [Stored] private PanelSwapSystem _panelSwapSystem = null!;

    private PanelSwapController? _baseController;

    public PanelSwapSystem System => _panelSwapSystem;
    public virtual RectTransform ParentTransform => RectTransform;

    private PanelSwapController BaseController => _baseController ??= new(_panelSwapSystem, this, _eventManager);

    public virtual Task TransitionAsync() => BaseController.TransitionAsync();

    protected override void OnEnable() => _panelSwapSystem.AddController(this);

    protected override void OnDisable() => _panelSwapSystem.RemoveController(this);

    /// <summary>
    /// Reads the field, not the property, so that destruction does not create a controller that was
    /// never needed.
    /// </summary>
    protected override void OnDestroy() => _baseController?.ReleasePanel();
}

namespace Kestrel.UI.PanelSystem;

/// <summary>Presents a stack under its own rectangle.</summary>
public class PanelStackControllerBehaviour : UIBehaviour, IPanelStackController, IPanelViewContainer
{
    [Stored] private UIEventManager? _eventManager;
    [Stored] private PanelStackSystem _panelStackSystem = null!;
    [Stored] private bool _inheritStackTransitionStyle = true;
    [Stored] private PanelTransitionStyle _panelTransitionStyle = PanelTransitionStyle.Simultaneous;

    private PanelStackController? _baseController;

    public PanelStackSystem System => _panelStackSystem;
    public virtual RectTransform ParentTransform => RectTransform;

    /// <summary>
    /// If true the panel stack will be cleared when this object is destroyed. This may be desired when reloading the game for example.
    /// </summary>
    [field: Stored] protected bool ClearSystemStackOnDestroy { get; set; } = true;

    private PanelStackController BaseController => _baseController ??= new(_panelStackSystem, this, _eventManager);

    public virtual Task TransitionAsync(PanelTransitionStyle style) =>
        BaseController.TransitionAsync(_inheritStackTransitionStyle ? style : _panelTransitionStyle);

    protected override void OnEnable() => _panelStackSystem.AddController(this);

    protected override void OnDisable() => _panelStackSystem.RemoveController(this);

    protected override void OnDestroy()
    {
        _baseController?.ReleasePanels();
        if (ClearSystemStackOnDestroy)
            _panelStackSystem.Clear();
    }
}

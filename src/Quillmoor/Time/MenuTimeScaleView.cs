/*
 * Turns the number of open system menus into a time scale. Each change to the stack writes 0 or
 * the waking value through the controller into the model, and the model's event copies it to the
 * engine clock.
 */
using Kestrel.UI.PanelSystem;
using Quillmoor.UI;

namespace Quillmoor.Timing;

/// <summary>Stops game time while any system menu is open. Game menus, such as the logbook, leave it running.</summary>
public sealed class MenuTimeScaleView : Behaviour
{
    [Stored] private TimeScaleModel _timeScaleModel = null!;

    private MenuServiceModel? _menuServiceModel;
    private float _defaultTimeScale;
    private TimeScaleController _timeScaleController = null!;

    private ReactiveList<IPanelViewController> SystemMenus =>
        (_menuServiceModel ??= BriskServiceLocator.Get<MenuServiceModel>()).SystemMenuPanelStackSystem.Stack;

    protected override void OnWake()
    {
        // Taken before OnEnable writes to the clock, so this is the speed that returns once no
        // menu is open.
        _defaultTimeScale = Clock.TimeScale;
        _timeScaleController = new TimeScaleController(_timeScaleModel);
    }

    protected override void OnEnable()
    {
        // The event reports only changes, so the value already held is applied by hand.
        Apply(_timeScaleModel.TimeScale);
        _timeScaleModel.OnTimeScaleChanged += Apply;
        SystemMenus.ItemAdded += OnMenuMoved;
        SystemMenus.ItemRemoved += OnMenuMoved;
        SystemMenus.ListCleared += FollowMenus;
    }

    protected override void OnDisable()
    {
        _timeScaleModel.OnTimeScaleChanged -= Apply;
        // The stack belongs to a service, so it is touched only while the locator exists.
        if (!BriskServiceLocator.HasInstance)
            return;

        SystemMenus.ItemAdded -= OnMenuMoved;
        SystemMenus.ItemRemoved -= OnMenuMoved;
        SystemMenus.ListCleared -= FollowMenus;
    }

    private static void Apply(float timeScale) => Clock.TimeScale = timeScale;

    private void OnMenuMoved(IPanelViewController menu) => FollowMenus();

    /// <summary>
    /// Goes by the count and not by the event: closing one of two menus leaves 1, and the scale
    /// stays 0.
    /// </summary>
    private void FollowMenus() => _timeScaleController.SetTimeScale(SystemMenus.Count > 0 ? 0 : _defaultTimeScale);
}

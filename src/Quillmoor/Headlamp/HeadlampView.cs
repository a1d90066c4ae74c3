/*
 * Turns changes in the headlamp's model into light, gauge, drain and recharge. Each frame asks the
 * controller to take charge off a lit lamp; when the model reports it empty, the recharge graph
 * starts, and the end of that graph, completed or abandoned, leads to EndRecharge. Switching on
 * begins the watch for pauses, and switching off ends the watch, the graphs and the recharge
 * together. The saving lock is shared by these paths and goes back through ReleaseSavingLock.
 */
using Kestrel.BriskHotspots;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.UI;
using Quillmoor.Memories;
using Quillmoor.Player;
using Quillmoor.Saving;
using static Kestrel.BriskServices.BriskServiceLocator;

namespace Quillmoor;

/// <summary>The headlamp on the player: lights up, drains, and recharges through a graph when it runs out.</summary>
public sealed partial class HeadlampView : Behaviour
{
    [Stored] private HeadlampModel _headlampModel = null!;
    [Stored] private SceneObject _lightObject = null!;
    [Stored] private ActionGraphController _chargeGraphController = null!;
    [Stored] private PlayerToolEquipper _toolEquipper = null!;
    [Stored] private ActionGraphHistoryModel _historyModel = null!;

    private RectTransform? _uiInstance;
    private SaveSystemModel.LockHandle? _lockHandle;

    private HeadlampController Controller => field ??= new HeadlampController(_headlampModel);
    private MemorySystemModel MemorySystem => field ??= Get<MemorySystemModel>();
    private SaveSystemController Saves => field ??= new SaveSystemController(Get<SaveSystemModel>());
    private ActiveHotspotsController Hotspots => field ??= new ActiveHotspotsController(Get<ActiveHotspotsModel>());

    protected override void OnEnable()
    {
        MemorySystem.OnMemoryActivityChange += OnMemoryActivityChange;
        _headlampModel.OnEnabledChanged += OnEnabledChanged;
        _headlampModel.OnCurrentChargeChanged += OnCurrentChargeChanged;
        _chargeGraphController.OnGraphCompleted += EndRecharge;
        // An abandoned recharge gives back its saving lock too: held on, it would keep saving off for as long as the lamp is on.
        _chargeGraphController.OnGraphAbandoned += EndRecharge;
    }

    protected override void OnStart()
    {
        Controller.ResetHeadlampCharge();
        _lightObject.SetActive(_headlampModel.IsEnabled);
    }

    protected override void OnUpdate()
    {
        // A rate of 0.5 and a frame of 0.02 seconds ask for 0.01 off. Pauses are not tested here:
        // they reach the controller through TogglePauseHeadlampDepletion.
        if (_headlampModel.IsEnabled)
            Controller.SubtractHeadlampCharge(_headlampModel.ChargeDrainRate * Clock.DeltaTime);
    }

    protected override void OnDisable()
    {
        // While still listening, so that the lamp is put away properly. When the game is closing there is no need.
        if (HasInstance)
            Controller.DisableHeadlamp();

        MemorySystem.OnMemoryActivityChange -= OnMemoryActivityChange;
        _headlampModel.OnEnabledChanged -= OnEnabledChanged;
        _headlampModel.OnCurrentChargeChanged -= OnCurrentChargeChanged;
        _chargeGraphController.OnGraphCompleted -= EndRecharge;
        _chargeGraphController.OnGraphAbandoned -= EndRecharge;
        // When the services are gone, the lamp was not switched off above and a lock may still be
        // held. Otherwise it has gone back already and this does nothing.
        ReleaseSavingLock();
    }

    protected override void OnDestroy() => Destroy(_uiInstance.OrNull()?.SceneObject);

    private void RefreshHotspots() => Hotspots.RefreshHotspotAvailability();

    private void OnEnabledChanged(bool isOn)
    {
        _lightObject.SetActive(isOn);
        if (isOn)
            SwitchOn();
        else
            SwitchOff();

        RefreshHotspots();
    }

    private void SwitchOn()
    {
        WatchForPauses();
        // The gauge is kept when the lamp goes off, so it is made only the first time, or again if
        // it has been destroyed since.
        if (_uiInstance.IsAlive())
            return;

        _uiInstance = Instantiate(_headlampModel.HeadlampUITemplate);
        new UILayerSystemController(Get<UILayerSystemModel>())
            .AddItemToLayer(_headlampModel.HeadlampUITargetLayer, _uiInstance, worldPositionStays: false);
    }

    private void SwitchOff()
    {
        StopWatchingForPauses();
        _chargeGraphController.AbandonAllGraphs();

        // A recharge whose graph refused to start has no run to abandon.
        EndRecharge();
        Get<InputManager>().RemoveInputMask(_headlampModel.MovementMask);
        _toolEquipper.UnequipItem(_headlampModel.HeadlampItem);
        Controller.ResetHeadlampCharge();
        // With the watchers gone, nothing else here would lift a pause that was on when the lamp
        // went out, and it would carry over to the next use.
        Controller.TogglePauseHeadlampDepletion(false);
    }

    private void OnCurrentChargeChanged(float charge)
    {
        // float.Epsilon is the smallest positive float, so a charge of 0.01 returns here and a
        // charge of 0 goes on to recharge.
        if (charge >= float.Epsilon)
            return;

        // Set before the graph starts: should the run end within StartActionGraph, EndRecharge
        // comes first, and a flag set after it would stay on.
        Controller.ToggleRecharge(true);
        RefreshHotspots();
        // A run that is already over, or null for none, takes no lock, since no later ending would
        // give it back. If the charge is reported empty again, the lock already held is kept.
        if (_chargeGraphController.StartActionGraph() is { IsComplete: false, IsAbandoned: false })
            _lockHandle ??= Saves.AddSavingLock("AG: " + _chargeGraphController.ActionGraph.Name);
    }

    /// <summary>
    /// May run twice for one recharge, as when SwitchOff abandons the graph and then calls it too;
    /// the second time finds no lock. Hotspots are judged last because their availability depends
    /// on the flag cleared here.
    /// </summary>
    private void EndRecharge()
    {
        Controller.ToggleRecharge(false);
        ReleaseSavingLock();
        RefreshHotspots();
    }

    private void ReleaseSavingLock()
    {
        if (_lockHandle is not null)
            Saves.RemoveSavingLock(_lockHandle);

        _lockHandle = null;
    }

    private void OnMemoryActivityChange(bool isInMemory)
    {
        if (isInMemory)
        {
            // Noted before the lamp goes out. The other way round it would be noted as off, and
            // the lamp would not come back on after the memory.
            _headlampModel.IsEnabledBeforeMemory = _headlampModel.IsEnabled;
            Controller.DisableHeadlamp();
        }
        else if (_headlampModel.IsEnabledBeforeMemory)
        {
            Controller.EnableHeadlamp();
        }
    }
}

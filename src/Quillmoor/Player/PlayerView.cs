/*
 * Links the character in the scene to the player model in both directions. His pose is copied into
 * the model each frame, and a location left pending in the model starts a teleport of the
 * character. Region changes are passed on to the model too, and followed by a save.
 */
using Kestrel.Engine.Content;
using Quillmoor.Saving;

namespace Quillmoor.Player;

/// <summary>Mirrors the protagonist into the player model, performs its teleports, and saves on entering a region.</summary>
public sealed class PlayerView : Behaviour
{
    [Stored] private PlayerModel _model = null!;
    [Stored, FromSameObject] private Strider.Player _player = null!;

    private PlayerController? _controller;

    public PlayerController Controller => _controller ??= new PlayerController(_model);
    public RegionSystemModel RegionSystemModel => field ??= BriskServiceLocator.Get<RegionSystemModel>();

    public PlayerModel Model
    {
        get => _model;
        set
        {
            // A controller is bound to its model when built, so a new model drops the old one and
            // the next use builds another.
            if (Change.Set(ref _model, value))
                _controller = null;
        }
    }

    protected override void OnEnable()
    {
        _model.OnCurrentTeleportLocationChanged += OnTeleportLocationChanged;
        Controller.NotifyLoaded();
        RegionSystemModel.OnCurrentRegionChanged += OnRegionChanged;
        // The event tells only of later changes, so the region already current is handled here by
        // hand, including its save request.
        OnRegionChanged(RegionSystemModel.CurrentRegion);
    }

    /// <summary>
    /// Runs late in the frame, after ordinary updates have had their chance to move him.
    /// </summary>
    protected override void OnLateUpdate() => Controller.UpdateTransformData(_player.Transform.Position, _player.Transform.Rotation);

    protected override void OnDisable()
    {
        RegionSystemModel.OnCurrentRegionChanged -= OnRegionChanged;
        _model.OnCurrentTeleportLocationChanged -= OnTeleportLocationChanged;
        Controller.NotifyUnloaded();
    }

    private void OnRegionChanged(RegionModel? region)
    {
        Controller.SetRegion(region);
        // No save is requested from inside a memory.
        if (!_model.IsInMemory)
            new SaveSystemController(BriskServiceLocator.Get<SaveSystemModel>()).RequestSave();
    }

    private void OnTeleportLocationChanged(LocationModel? location)
    {
        // Null only means that a request was cleared. The handler cannot await the task, so the
        // outcome is told through events.
        if (location is not null)
            Controller.PerformTeleportForView(location, _player).Forget();
    }
}

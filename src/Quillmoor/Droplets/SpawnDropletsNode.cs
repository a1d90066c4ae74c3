using Kestrel.BriskActionGraph.Audio;
using Kestrel.BriskInventory;
using Quillmoor.Analytics;
using Quillmoor.Player;
using Quillmoor.Saving;

namespace Quillmoor;

/// <summary>
/// Pays a reward: a big droplet shrinks as small ones leave it and arc into the player, whose purse fills as they arrive. Saving
/// waits meanwhile, and a run cut short pays the rest at once, so a reward is never left half paid.
/// </summary>
public sealed class SpawnDropletsNode : ListeningNode
{
    public const int DropletCountScalingMinimum = 10;
    public const int DropletCountScalingMaximum = 30;
    public const float DropletCountScalingExponent = 0.5f;

    /// <summary>With no spawn point, droplets appear this far above whatever runs the graph: clear of a speaker's hat.</summary>
    // Without a place to start from the reward would fail and never be paid.
    private const float OverheadHeight = 2.3f;

    private readonly List<DropletInstance> _dropletInstances = [];
    private readonly SFXEventController _sounds = new();

    [Stored] private SharedTransform _dropletsSpawnPoint = new();
    [Stored] private SharedInt _dropletCount = 1;
    [Stored] private SharedFloat _totalSpawnTime = 1f;
    [Stored] private SharedSceneObject _bigDropletTemplate = new();
    [Stored] private SharedSceneObject _dropletPickupTemplate = new();
    [Stored] private SceneObject _pickupVFXTemplate = null!;
    [Stored] private SFXEventModel? _collectionSoundModel;
#pragma warning disable CS0414 // Authors may shape it, but how many droplets show is the fixed rule of VisibleCountFor.
    [Stored] private Curve _dropletAmountScalingCurve = new();
#pragma warning restore CS0414
    [Stored] private Curve _homingArcCurve = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));
    [Stored] private float _dropletMoveSpeed = 2;
    [Stored] private float _maxHomingArcHeight = 2;
    [Stored] private float _maxTravelTime = 5;
    [Stored] private float _movementDelay = 0.1f;

    private CurrencyController _purse = null!;
    private Transform _destination = null!;
    private SceneObject? _bigDroplet;
    private SaveSystemModel.LockHandle? _savingLock;
    private Vector3 _bigDropletDefaultScale = Vector3.One;
    private int _visibleDropletCount;
    private int _dropletsSpawned;
    private int _depositedDroplets;
    private float _spawnTimer;
    private float _individualSpawnTime;
    private float _totalTravelTime;
    private float _totalActiveDepositTime;
    private bool _hasAnyDropletReachedTarget;

    public enum DropletState
    {
        Waiting,
        Homing,
    }

    public float DepositProgress
    {
        get;
        private set
        {
            field = value;
            var due = value > 1 ? _dropletCount.Value : (int)(value * _dropletCount.Value);
            if (due <= _depositedDroplets)
                return;

            _purse.AddCurrency(due - _depositedDroplets, addPartialAmountIfCapped: true);
            _depositedDroplets = due;
        }
    }

    private static SaveSystemController Saves => new(BriskServiceLocator.Get<SaveSystemModel>());

    private Vector3 Origin => _dropletsSpawnPoint.Value.OrNull()?.Position
        ?? (ActionGraphRunner.Controller?.Transform ?? _destination).Position + Vector3.UnitY * OverheadHeight;

    private Quaternion Facing => _dropletsSpawnPoint.Value.OrNull()?.Rotation ?? Quaternion.Identity;

    /// <summary>A large reward is shown by fewer droplets than it pays.</summary>
    public static int VisibleCountFor(int count)
    {
        if (count <= DropletCountScalingMinimum)
            return count;

        const float room = DropletCountScalingMaximum - DropletCountScalingMinimum;
        var excess = count - DropletCountScalingMinimum;
        return (int)MathF.Round(DropletCountScalingMinimum + room * (1 - MathF.Exp(-DropletCountScalingExponent * excess / room)));
    }

    public override void OnNodeUpdate()
    {
        _spawnTimer += Clock.DeltaTime;
        if (_spawnTimer > _individualSpawnTime)
            SpawnDroplet();

        _bigDroplet?.Transform.LocalScale = _bigDropletDefaultScale * (1 - _dropletsSpawned / Math.Max(1f, _visibleDropletCount));
        for (var index = 0; index < _dropletInstances.Count; index++)
        {
            if (Fly(_dropletInstances[index]))
                Arrive(index--);
        }

        if (_hasAnyDropletReachedTarget)
            DepositProgress += Clock.DeltaTime / _totalActiveDepositTime;

        if (_dropletsSpawned >= _visibleDropletCount && _dropletInstances.Count == 0)
            CompleteSelf();
    }

    public override void OnValidate()
    {
        RequireAssigned(_bigDropletTemplate);
        RequireAssigned(_dropletPickupTemplate);
    }

    protected override void Begin()
    {
        var player = BriskServiceLocator.Get<PlayerService>().CurrentPlayer;
        _savingLock = Saves.AddSavingLock($"Node: {graph.Name}");
        _purse = new CurrencyController(player.DropletsCurrency);
        player.DropletDestinationTransformReference.RequestReference();
        if (player.DropletDestinationTransformReference.Reference.OrNull() is not { } destination)
        {
            // With nowhere for the droplets to fly, the reward is paid at once rather than failing and never being paid.
            CompleteSelf();
            return;
        }

        _destination = destination.Transform;
        _visibleDropletCount = VisibleCountFor(_dropletCount.Value);
        _individualSpawnTime = _totalSpawnTime.Value / _visibleDropletCount;
        _bigDroplet = Instantiate(_bigDropletTemplate.Value, Origin, Facing, _destination);
        _bigDropletDefaultScale = _bigDroplet.Transform.LocalScale;

        // A flight from where the player stands would otherwise take no time, and be divided by.
        var distance = Vector3.Distance(_destination.Position, Origin);
        _totalTravelTime = Math.Max(0.01f, Math.Min(distance / _dropletMoveSpeed, _maxTravelTime));
        _totalActiveDepositTime = _totalTravelTime + _movementDelay * (_visibleDropletCount - 1);
        SpawnDroplet();
    }

    protected override void End()
    {
        _dropletInstances.ForEach(instance => Destroy(instance.droplet));
        Destroy(_bigDroplet);
        if (!BriskServiceLocator.HasInstance)
            return;

        DepositProgress = 1;
        AnalyticsServiceController.ForService().LogDropletsCollected(_dropletCount.Value);
        DropletTrackerSystemController.ForService().CollectDroplet(_dropletCount.Value);
        Saves.RemoveSavingLock(_savingLock);
    }

    private void SpawnDroplet()
    {
        if (_dropletsSpawned >= _visibleDropletCount)
            return;

        var droplet = Instantiate(_dropletPickupTemplate.Value, Origin, Facing, _destination);
        droplet.Transform.SetParent(null);
        _dropletInstances.Add(new DropletInstance(droplet));
        _dropletsSpawned++;
        _spawnTimer = 0;
    }

    /// <returns>True when it has arrived.</returns>
    private bool Fly(DropletInstance instance)
    {
        var isWaiting = instance.state == DropletState.Waiting;
        var progress = instance.stateProgress += Clock.DeltaTime / (isWaiting ? _movementDelay : _totalTravelTime);
        if (isWaiting)
        {
            // With no delay a paused frame would divide 0 by 0, and a droplet that waits on NaN never flies.
            if (_movementDelay <= 0 || progress > 1)
                (instance.state, instance.stateProgress) = (DropletState.Homing, 0);

            return false;
        }

        if (progress > 1)
            return true;

        var lift = Vector3.UnitY * _homingArcCurve.Evaluate(progress) * _maxHomingArcHeight;
        instance.droplet.Transform.Position = Vector3.Blend(Origin, _destination.Position, progress) + lift;
        return false;
    }

    private void Arrive(int index)
    {
        var droplet = _dropletInstances[index].droplet;
        Instantiate(_pickupVFXTemplate, droplet.Transform.Position, Quaternion.Identity);
        _sounds.TryPlayOneShot(_collectionSoundModel, droplet.Transform.Position);
        Destroy(droplet);
        _dropletInstances.RemoveAt(index);
        _hasAnyDropletReachedTarget = true;
    }

    /// <summary>One small droplet on its way.</summary>
    private sealed class DropletInstance(SceneObject droplet)
    {
        public readonly SceneObject droplet = droplet;
        public float stateProgress;
        public DropletState state;
    }
}

using Kestrel.Engine.Physics;

namespace Kestrel.Spawn;

/// <summary>Sits on every copy that a <see cref="SpawnPool"/> makes, and turns killing it into a return to the pool.</summary>
public class SpawnedObjectController : BriskComponent, IKillableEntity
{
    private bool _isKilledForGood;

    public event BriskAction? OnSpawned;

    public event BriskAction? OnDespawned;

    public event BriskAction? OnKilled;

    public bool IsSpawned { get; private set; }

    public SpawnPool? Pool { get; private set; }

    public int TemplateID { get; private set; }

    /// <summary>Null for a copy that no cache owns.</summary>
    public string? CacheName { get; private set; }

    public virtual bool IsDead => !IsSpawned;

    /// <summary>Parks the copy at rest, or destroys it if its pool does not take it back.</summary>
    public virtual void Kill()
    {
        if (_isKilledForGood)
            return;

        // Gathered first, because parking makes the copy inactive.
        using var bodies = ScratchList<RigidBody>.Rent();
        SceneObject.CollectInChildren(bodies.Items);
        if (Pool.IsAlive() && Pool.Despawn(this))
        {
            foreach (var body in bodies.Items)
                body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
        else
        {
            _isKilledForGood = true;
            IsSpawned = false;
            Purge();
            Destroy(SceneObject);
        }

        OnKilled?.Invoke(this);
    }

    public void Purge() => Pool?.Purge(this);

    /// <summary>Spawns another of its kind where this one stands.</summary>
    public SceneObject? CloneObject(bool fromTemplate = false)
    {
        var pool = Pool ?? throw new InvalidOperationException("Only a copy that has a pool can be cloned.");
        return fromTemplate && pool.Contains(TemplateID)
            ? pool.SpawnByTemplateId(TemplateID, Transform.Position, Transform.Rotation)
            : pool.Spawn(SceneObject, Transform.Position, Transform.Rotation);
    }

    public void Init(SpawnPool? pool, int templateId, string? cacheName = null) =>
        (Pool, TemplateID, CacheName) = (pool, templateId, cacheName);

    public void DeInit() => Init(null, 0);

    public void SetSpawned()
    {
        IsSpawned = true;
        SceneObject.SetActive(true);
        OnSpawned?.Invoke(this);
    }

    public void SetDespawned()
    {
        IsSpawned = false;
        SceneObject.SetActive(false);
        OnDespawned?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!GameLoop.ApplicationClosing)
            Purge();

        if (!_isKilledForGood)
            OnKilled?.Invoke(this);
    }
}

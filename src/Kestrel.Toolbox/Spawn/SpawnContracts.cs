namespace Kestrel.Spawn;

/// <summary>How a pool keeps the copies of one template.</summary>
public interface ITemplateCache
{
    string? Name { get; }

    SceneObject? Template { get; }

    int TemplateID { get; }

    /// <summary>How many idle copies are made when the cache is loaded.</summary>
    int CacheSize { get; set; }

    /// <summary>How many copies are added at once when none is idle.</summary>
    int ResizeBuffer { get; set; }

    /// <summary>The most copies that the cache owns. Below 1 there is no limit.</summary>
    int LimitAmount { get; set; }
}

/// <summary>Hears of spawns, when it is on or under the pool or the copy.</summary>
public interface IOnSpawnHandler
{
    void OnSpawn(SpawnedObjectController controller);
}

/// <summary>Hears that a copy is about to be parked, when it is on or under the pool or the copy.</summary>
public interface IOnDespawnHandler
{
    void OnDespawn(SpawnedObjectController controller);
}

/// <summary>A place that spawns something when asked.</summary>
public interface ISpawnPoint
{
    EventList OnSpawned { get; }

    void Spawn();
}

/// <summary>The names of the spawn messages.</summary>
public static class BriskSpawnConstants
{
    public const string MSG_ONSPAWN = "OnSpawn";
    public const string MSG_ONDESPAWN = "OnDespawn";
}

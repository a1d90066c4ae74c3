namespace Kestrel.Engine.Physics;

/// <summary>Whether a query reports trigger colliders.</summary>
public enum TriggerQuery
{
    /// <summary>As <see cref="PhysicsWorld.QueriesHitTriggers"/> says.</summary>
    Default = 0,
    Ignore = 1,
    Include = 2,
}

namespace Kestrel;

/// <summary>Stands for a scene object.</summary>
public interface ISceneObjectSource
{
    SceneObject sceneObject { get; }

    Transform transform { get; }
}

/// <summary>Stands for a component.</summary>
public interface IComponent : ISceneObjectSource
{
    bool enabled { get; set; }

    bool isActiveAndEnabled { get; }

    Component component { get; }
}

/// <summary>Can say that it has been disposed, which the toolbox treats as destroyed.</summary>
public interface IBriskDisposable : IDisposable
{
    bool IsDisposed { get; }
}

/// <summary>Stands for another object.</summary>
public interface IProxy
{
    Type GetTargetType();

    object? GetTarget();

    object? GetTarget(object? arg);

    /// <summary>Whether the target is found by a search rather than held.</summary>
    bool QueriesTarget { get; }
}

/// <summary>Ends its scene object in a way of its own, such as going back to a pool.</summary>
public interface IKillableEntity : IComponent
{
    bool IsDead { get; }

    void Kill();
}

/// <summary>Answers name comparisons itself.</summary>
public interface INameable
{
    string Name { get; set; }

    bool CompareName(string? nm);

    void SetDirty();
}

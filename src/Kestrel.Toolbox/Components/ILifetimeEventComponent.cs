namespace Kestrel;

/// <summary>A component whose life can be followed without polling it.</summary>
public interface ILifetimeEventComponent : IComponent
{
    event BriskAction? OnEnabled;

    event BriskAction? OnStarted;

    event BriskAction? OnDisabled;

    event BriskAction? ComponentDestroyed;

    bool started { get; }
}

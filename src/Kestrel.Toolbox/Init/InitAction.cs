using System.Reflection;
using Kestrel.Actions;
using Kestrel.Collections;

namespace Kestrel.Init;

/// <summary>Names an init action that must complete before this one, or any derived from it, begins.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class InitActionDependencyAttribute(Type type) : Attribute
{
    public Type Type => type;
}

/// <summary>One step of start-up, known by the name of its class.</summary>
public abstract class InitAction : Actions.Action, ITopologicalNode
{
    private readonly List<Type> _dependencies = [];

    protected InitAction()
    {
        foreach (var dependency in GetType().GetCustomAttributes<InitActionDependencyAttribute>())
            AddDependency(dependency.Type);
    }

    public InitManager? InitManager { get; private set; }

    public string TopologicalIdentifier => ActionName;

    public List<string> TopologicalDependencies => _dependencies.ConvertAll(type => type.FullName!);

    public void Initialize(InitManager initManager) => InitManager = initManager;

    /// <summary>Ignored once the action has begun.</summary>
    public void AddDependency(Type actionType)
    {
        if (State == ActionState.WAITING && !_dependencies.Contains(actionType))
            _dependencies.Add(actionType);
    }
}

/// <summary>What is remembered of an action that has run, so that later ones may depend on it.</summary>
public sealed record CompletedInitAction(string TopologicalIdentifier, List<string> TopologicalDependencies) : ITopologicalNode;

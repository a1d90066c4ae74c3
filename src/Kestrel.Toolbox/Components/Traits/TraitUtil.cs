using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrel;

/// <summary>An interface that extends this one is a trait: its attributes add behaviour to whatever implements it.</summary>
public interface ITrait;

/// <summary>Runs once for every component that implements the trait that carries it, as the component wakes.</summary>
[AttributeUsage(AttributeTargets.Interface, AllowMultiple = true)]
public abstract class TraitConstructorAttribute : Attribute
{
    public abstract void OnConstructed(ITrait obj);
}

/// <summary>Wires an object's traits into it.</summary>
public static class TraitUtil
{
    private static readonly ConcurrentDictionary<Type, TraitConstructorAttribute[]> Constructors = [];

    public static void Register(ITrait? obj)
    {
        if (obj is null)
            return;

        foreach (var constructor in Constructors.GetOrAdd(obj.GetType(), FindConstructors))
            constructor.OnConstructed(obj);
    }

    private static TraitConstructorAttribute[] FindConstructors(Type type) =>
    [
        .. type.GetInterfaces()
            .Where(typeof(ITrait).IsAssignableFrom)
            .SelectMany(trait => trait.GetCustomAttributes<TraitConstructorAttribute>(inherit: false)),
    ];
}

using System.Diagnostics.CodeAnalysis;

namespace Knotwork;

/// <summary>Makes a new shared variable from the name of its class.</summary>
public interface ITypeProvider
{
    bool TryCreate(string typeName, [NotNullWhen(true)] out SharedVariable? variable);
}

/// <summary>Finds a variable's class by its assembly-qualified name, among the game's own classes only.</summary>
public sealed class KnotworkTypeProvider : ITypeProvider
{
    // The name comes from stored text, so it must not be able to pick just any class to create.
    public bool TryCreate(string typeName, [NotNullWhen(true)] out SharedVariable? variable)
    {
        variable = SavedTypes.Resolve<SharedVariable>(typeName) is { } type ? (SharedVariable?)Activator.CreateInstance(type) : null;
        return variable is not null;
    }
}

/// <summary>Asks each provider in turn for the variable that a definition set names.</summary>
public static class SharedVariableProvider
{
    public static List<ITypeProvider> providers { get; private set; } = [new KnotworkTypeProvider()];

    public static SharedVariable? Create(string typeName)
    {
        foreach (var provider in providers)
        {
            if (provider.TryCreate(typeName, out var variable))
                return variable;
        }

        return null;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => providers = [new KnotworkTypeProvider()];
}

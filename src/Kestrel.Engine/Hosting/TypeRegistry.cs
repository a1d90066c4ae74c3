/*
 * Finds the assemblies that make up a game, and from them its types and the static methods to run
 * at boot. Kernel.Boot gets the registry through Of, whose first call for a game does the
 * scanning, and then runs EntriesAt for each BootMoment in turn. The order of Assemblies carries
 * over to Types and to the boot entries, so a library's entries run before those of its users.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrel.Engine;

/// <summary>The types of the running game and its libraries: the only ones that content or a saved file can name.</summary>
public sealed class TypeRegistry
{
    private const BindingFlags DeclaredStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Kept for the life of the process, so a second boot of the same game scans nothing.
    /// </summary>
    private static readonly ConcurrentDictionary<Assembly, TypeRegistry> Known = [];

    private readonly ILookup<BootMoment, Action> _bootEntries;

    private TypeRegistry(Assembly game)
    {
        var assemblies = new List<Assembly>();
        // A game called Foo.Desktop has the family Foo, so Foo.dll and a referenced Foo.Rules
        // count as its libraries.
        var gameFamily = FamilyOf(game.GetName());

        // The compiler drops a reference that no code uses, but content may still name that library's types.
        var deployed = Directory.GetFiles(AppContext.BaseDirectory, $"{nameof(Kestrel)}.*.dll").Order(StringComparer.Ordinal)
            .Concat(Directory.GetFiles(AppContext.BaseDirectory, $"{gameFamily}.dll"))
            .Select(path => Assembly.Load(Path.GetFileNameWithoutExtension(path)));
        // The game is taken out and put last, so that a library found only in the folder still
        // comes before it.
        foreach (var assembly in deployed.Where(library => library != game).Append(game))
            AddWithLibraries(assembly, assemblies, gameFamily);

        Assemblies = assemblies;
        Types = [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.FullName!.Contains('<'))];
        // The lookup keeps the order of Types within a moment, and gives an empty sequence for a
        // moment without entries.
        _bootEntries = Types
            .SelectMany(type => type.GetMethods(DeclaredStatics))
            .Where(method => method.ReturnType == typeof(void) && method.IsDefined(typeof(RunAtAttribute), inherit: false))
            .ToLookup(method => method.GetCustomAttribute<RunAtAttribute>()!.Moment, AsEntry);
    }

    public static TypeRegistry Current => Kernel.Types;

    /// <summary>Each library before those that use it.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; }

    public IReadOnlyList<Type> Types { get; }

    /// <summary>The types that can be created and held as <paramref name="baseType"/>.</summary>
    public IEnumerable<Type> ConcreteTypesOf(Type baseType) =>
        Types.Where(type => !type.IsAbstract && !type.ContainsGenericParameters && type.IsAssignableTo(baseType));

    internal static TypeRegistry Of(Assembly game) => Known.GetOrAdd(game, static game => new TypeRegistry(game));

    internal IEnumerable<Action> EntriesAt(BootMoment moment) => _bootEntries[moment];

    /// <summary>
    /// Called while the registry is being built, so an unfit method stops the boot before any entry
    /// has run.
    /// </summary>
    private static Action AsEntry(MethodInfo method) => method.ContainsGenericParameters || method.GetParameters().Length > 0
        ? throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} cannot run at boot: it is generic or has parameters.")
        : method.CreateDelegate<Action>();

    private static void AddWithLibraries(Assembly assembly, List<Assembly> assemblies, string gameFamily)
    {
        if (assemblies.Contains(assembly))
            return;

        foreach (var reference in assembly.GetReferencedAssemblies())
        {
            if (FamilyOf(reference) is var family && (family == nameof(Kestrel) || family == gameFamily))
                AddWithLibraries(Assembly.Load(reference), assemblies, gameFamily);
        }

        // Added only after its references, which puts Kestrel.Engine ahead of a library that
        // refers to it.
        assemblies.Add(assembly);
    }

    private static string FamilyOf(AssemblyName assembly) => assembly.Name!.Split('.')[0];
}

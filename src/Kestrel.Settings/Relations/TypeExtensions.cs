namespace Kestrel.SettingsToolkit;

/// <summary>Lists the kinds of relation or operation that an author can choose from.</summary>
public static class TypeExtensions
{
    /// <summary>The concrete classes derived from a type, in that type's own assembly.</summary>
    public static IEnumerable<Type> GetInheritedClasses(this Type type) =>
        type.Assembly.GetTypes().Where(other => other is { IsClass: true, IsAbstract: false } && other.IsSubclassOf(type));
}

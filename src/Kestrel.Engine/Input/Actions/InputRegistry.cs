/*
 * Turns the texts of bindings into objects. Types are registered under a role and a name;
 * InputBinding.Build then has CreateAll or Create look them up, make an instance by reflection and
 * set its public fields from the name=value pairs. FindField also serves Build for writing part
 * identifiers into a composite. The reset empties the table before it adds the built-in types, so
 * a registration made earlier is lost.
 */
using System.Globalization;
using System.Reflection;

namespace Kestrel.Engine.Input;

/// <summary>The composites, processors and interactions that bindings can name, as in "DeadZone(min=0.1, max=0.6)".</summary>
public static class InputRegistry
{
    /// <summary>
    /// Ignoring case lets "min" in a text reach the field Min.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>
    /// The role in the key lets a composite and a processor share a name. Unlike field names, these
    /// names are matched by case.
    /// </summary>
    private static readonly Dictionary<(Type Role, string Name), Type> Types = [];

    /// <summary>Registers under the type's name less "Composite".</summary>
    public static void RegisterComposite<T>() where T : InputComposite, new() => Register<InputComposite, T>("Composite");

    /// <summary>Registers under the type's name less "Processor".</summary>
    public static void RegisterProcessor<T>() where T : InputProcessor, new() => Register<InputProcessor, T>("Processor");

    public static void RegisterInteraction<T>(string name) where T : IInputInteraction, new() =>
        Types[(typeof(IInputInteraction), name)] = typeof(T);

    public static bool HasInteraction(string name) => Types.ContainsKey((typeof(IInputInteraction), name));

    /// <summary>Makes each entry of a list separated by ";".</summary>
    internal static T[] CreateAll<T>(string? list) => [.. (list ?? "").Split(';', Tidy).Select(Create<T>)];

    internal static T Create<T>(string text)
    {
        // "DeadZone(min=0.1, max=0.6)" becomes "DeadZone", "min=0.1" and "max=0.6". Blank text
        // leaves no pieces and is refused below.
        var pieces = text.Split(['(', ',', ')'], Tidy);
        if (pieces.Length == 0 || !Types.TryGetValue((typeof(T), pieces[0]), out var type))
        {
            var known = Types.Keys.Where(key => key.Role == typeof(T)).Select(key => key.Name);
            throw new FormatException($"'{text}' is none of: {string.Join(", ", known)}.");
        }

        var instance = Activator.CreateInstance(type)!;
        foreach (var parameter in pieces.Skip(1))
        {
            if (parameter.Split('=', Tidy) is not [var name, var value])
                throw new FormatException($"'{parameter}' in '{text}' is not written name=value.");

            var field = FindField(type, name);
            // The invariant culture reads "0.1" alike on every machine, also where the decimal
            // sign is a comma.
            field.SetValue(instance, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
        }

        return (T)instance;
    }

    internal static FieldInfo FindField(Type type, string name) =>
        type.GetField(name, Fields) ?? throw new FormatException(
            $"{type.Name} has no '{name}'. It has: {string.Join(", ", type.GetFields(Fields).Select(field => field.Name))}.");

    private static void Register<TRole, T>(string suffix)
    {
        var name = typeof(T).Name;
        // AxisComposite is stored as "Axis"; a type without the suffix keeps its whole name.
        // Registering a name again in the same role replaces the earlier type.
        Types[(typeof(TRole), name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name)] = typeof(T);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Types.Clear();
        RegisterComposite<AxisComposite>();
        RegisterComposite<Vector2Composite>();
        RegisterProcessor<ScaleProcessor>();
        RegisterProcessor<DeadZoneProcessor>();
    }
}

using System.Reflection;

namespace TileEditor3D;

/// <summary>A debugging aid for finding subscribers that were left behind.</summary>
public static class EventLogger
{
    /// <summary>Logs who listens to each event of an object.</summary>
    public static void LogEventsForClass(object source)
    {
        var type = source.GetType();
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.Where(field => field.FieldType.IsAssignableTo(typeof(Delegate))))
        {
            var listeners = (field.GetValue(source) as Delegate)?.GetInvocationList() ?? [];
            Log.Info($"{type.Name}.{field.Name} Listeners ({listeners.Length}):\n{string.Concat(listeners.Select(Describe))}");
        }
    }

    private static string Describe(Delegate listener)
    {
        var owner = listener.Target is EngineObject target ? $"{target.Name}#" : "";
        return $"\t{owner}{listener.Method.DeclaringType?.Name}.{listener.Method.Name}\n";
    }
}

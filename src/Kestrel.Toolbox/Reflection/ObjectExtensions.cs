using System.ArrayExtensions;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Kestrel.Utils;

namespace System;

/// <summary>Copies any graph of objects field by field, keeping its shared references and cycles. Delegates become null.</summary>
public static class ObjectExtensions
{
    public static readonly Func<object, object> CloneMethod =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.NonPublic | BindingFlags.Instance)!.CreateDelegate<Func<object, object>>();

    /// <summary>Whether values of the type are shared by a copy: strings, and the runtime's primitives.</summary>
    public static bool IsPrimitive(Type type) => type.IsPrimitive || type == typeof(string);

    [return: NotNullIfNotNull(nameof(source))]
    public static object? Copy(object? source) => Copy(source, new Dictionary<object, object>(new ReferenceEqualityComparer()));

    [return: NotNullIfNotNull(nameof(source))]
    public static T? Copy<T>(T? source) => (T?)Copy(source, new Dictionary<object, object>(new ReferenceEqualityComparer()));

    private static object? Copy(object? source, Dictionary<object, object> visited)
    {
        if (source is null or Delegate)
            return null;
        if (IsPrimitive(source.GetType()))
            return source;
        if (visited.TryGetValue(source, out var known))
            return known;

        var copy = visited[source] = CloneMethod(source);
        if (copy is Array elements && !IsPrimitive(source.GetType().GetElementType()!))
            elements.ForEach((array, index) => array.SetValue(Copy(array.GetValue(index), visited), index));

        var fields = new List<FieldInfo>();
        source.GetType().GetFieldsIncludingBaseTypes(fields, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.Where(field => !IsPrimitive(field.FieldType)))
            field.SetValue(copy, Copy(field.GetValue(source), visited));

        return copy;
    }
}

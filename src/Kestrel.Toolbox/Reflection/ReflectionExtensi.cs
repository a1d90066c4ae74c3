using System.Reflection;

namespace Kestrel.Utils;

/// <summary>Fields and methods by name, public or not, on a type or any of its bases.</summary>
public static class ReflectionExtensi
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Instance = BindingFlags.Instance | AnyAccess;
    private const BindingFlags Static = BindingFlags.Static | AnyAccess;

    public static void SetFieldValue(object target, string name, object? value) =>
        (FindField(target.GetType(), name, Instance) ?? throw Missing(name)).SetValue(target, value);

    public static object? GetStaticValue(this Type type, string name) => (FindField(type, name, Static) ?? throw Missing(name)).GetValue(null);

    /// <summary>Does nothing when there is no such field.</summary>
    public static void SetStaticValue(this Type type, string name, object? value) => FindField(type, name, Static)?.SetValue(null, value);

    public static FieldInfo? GetFieldWithName(this Type type, string name, bool isPublic) =>
        FindField(type, name, BindingFlags.Instance | (isPublic ? BindingFlags.Public : BindingFlags.NonPublic));

    public static T? GetAttribute<T>(this MemberInfo member, bool inherit) where T : Attribute =>
        member.GetCustomAttributes(inherit).OfType<T>().FirstOrDefault();

    public static object? InvokeMethod(object? target, string method, object? value = null) =>
        target is null ? throw new NullReferenceException("Target Object is null.")
        : value is null ? InvokeMethod(target, method, [], [])
        : InvokeMethod(target, method, [value], [value.GetType()]);

    public static object? InvokeMethod(object target, string method, object?[] values, Type[] types) =>
        Call(FindMethod(target.GetType(), method, Instance, values, types) ?? throw new MissingMethodException(method), target, values);

    public static object? InvokeStaticMethod(this Type type, string method, object?[] values, Type[] types) =>
        Call(FindMethod(type, method, Static, values, types) ?? throw new MissingMethodException(), null, values);

    private static FieldInfo? FindField(Type type, string name, BindingFlags flags) =>
        type.SelfAndBases().Select(level => level.GetField(name, flags)).FirstOrDefault(field => field is not null);

    private static MethodInfo? FindMethod(Type type, string name, BindingFlags flags, object?[] values, Type[] types) => type.SelfAndBases()
        .Select(level => values.Length == 0
            ? level.GetMethod(name, flags)
            : level.GetMethod(name, flags, types) ?? Array.Find(level.GetMethods(flags), method => method.Name == name && StartsWith(method, types)))
        .FirstOrDefault(method => method is not null);

    // The runtime's binder does not consider a method whose optional parameters are left out.
    private static bool StartsWith(MethodInfo method, Type[] types) =>
        method.GetParameters() is var parameters
        && parameters.Length > types.Length
        && parameters.All(parameter =>
            parameter.Position < types.Length ? parameter.ParameterType.IsAssignableFrom(types[parameter.Position]) : parameter.IsOptional);

    private static object? Call(MethodInfo method, object? target, object?[] values)
    {
        var leftOut = Enumerable.Repeat(Type.Missing, Math.Max(method.GetParameters().Length - values.Length, 0));
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. values, .. leftOut], null);
    }

    private static MissingFieldException Missing(string name) => new($"[ReflectionExtension] Field {name} not found.");
}

using System.Reflection;

namespace Kestrel;

/// <summary>Binds a method to a console command.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ConsoleMethodAttribute(string command = "", string help = "") : Attribute
{
    public readonly string command = command;
    public readonly string help = help;
}

/// <summary>Lets <see cref="CallMethod"/> call a component's method by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BriskRemoteCallAttribute : Attribute
{
    /// <summary>Calls the first marked method on the object's components that takes the arguments; null when there is none.</summary>
    public static object? CallMethod(SceneObject? target, string methodName, params object?[]? arguments)
    {
        arguments ??= [];
        foreach (var component in target.OrNull()?.Components ?? [])
        {
            var method = Array.Find(
                component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic),
                candidate => candidate.Name == methodName && IsDefined(candidate, typeof(BriskRemoteCallAttribute)) && Takes(candidate, arguments));
            if (method is not null)
                return method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        return null;
    }

    private static bool Takes(MethodInfo method, object?[] arguments) =>
        method.GetParameters() is var parameters && parameters.Length == arguments.Length && parameters.Zip(arguments, Accepts).All(fits => fits);

    // A null has no type of its own to match; it fits any parameter that can hold it, rather than failing the call.
    private static bool Accepts(ParameterInfo parameter, object? argument) => argument is null
        ? !parameter.ParameterType.IsValueType || Nullable.GetUnderlyingType(parameter.ParameterType) is not null
        : parameter.ParameterType.IsInstanceOfType(argument);
}

using System.Reflection;

namespace Kestrel.Engine;

/// <summary>Calls methods by name, public or private, for content that names them: clip events and event lists.</summary>
public static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo[]> Candidates = [];

    /// <summary>Calls the method on every component of an active object that has it. False if none had.</summary>
    public static bool SendMessage(this SceneObject target, string method, object? argument = null)
    {
        using var receivers = ScratchList<Behaviour>.Rent();
        return target.ActiveInHierarchy && Deliver(target.Collect(receivers.Items), method, argument);
    }

    /// <summary>As <see cref="SendMessage"/>, to the object and its active descendants.</summary>
    public static bool BroadcastMessage(this SceneObject target, string method, object? argument = null)
    {
        using var receivers = ScratchList<Behaviour>.Rent();
        return target.ActiveInHierarchy && Deliver(target.CollectInChildren(receivers.Items), method, argument);
    }

    /// <summary>Calls the form of the method, or the property setter, that takes the argument, else the form that takes none.</summary>
    public static bool TryCall(object receiver, string method, object? argument)
    {
        if (FormFor(FormsOf(receiver.GetType(), method), argument) is not { } form)
            return false;

        try
        {
            var arguments = ParameterOf(form) is null ? null : new[] { argument };
            (form.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.Forget();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }

        return true;
    }

    /// <summary>The methods and property setters of that name with at most one parameter, the most derived first.</summary>
    public static MethodInfo[] FormsOf(Type type, string method)
    {
        if (Candidates.TryGetValue((type, method), out var known))
            return known;

        var forms = new List<MethodInfo>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            forms.AddRange(level.GetMethods(Declared).Where(candidate =>
                (candidate.Name == method || candidate.Name == "set_" + method)
                && candidate.GetParameters().Length <= 1
                && !candidate.IsGenericMethod));
        }

        return Candidates[(type, method)] = [.. forms];
    }

    // Plain loops, since clip events reach every component of a walking figure at each footfall.
    private static MethodInfo? FormFor(MethodInfo[] forms, object? argument)
    {
        foreach (var form in forms)
        {
            if (argument is not null && ParameterOf(form)?.IsInstanceOfType(argument) == true)
                return form;
        }

        foreach (var form in forms)
        {
            if (ParameterOf(form) is null)
                return form;
        }

        foreach (var form in forms)
        {
            if (argument is null && ParameterOf(form) is { IsValueType: false })
                return form;
        }

        return null;
    }

    private static Type? ParameterOf(MethodInfo method) => method.GetParameters() is [var only] ? only.ParameterType : null;

    private static bool Deliver(List<Behaviour> receivers, string method, object? argument)
    {
        var received = false;
        foreach (var receiver in receivers)
            received |= receiver.IsAlive() && TryCall(receiver, method, argument);

        return received;
    }
}

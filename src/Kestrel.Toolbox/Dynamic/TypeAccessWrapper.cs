using System.Reflection;

namespace Kestrel.Dynamic;

/// <summary>Late-bound access to the static members of a type, and to the instance members of one object of it.</summary>
public class TypeAccessWrapper
{
    private const BindingFlags _publicMembers = BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags _publicStaticMembers = BindingFlags.Public | BindingFlags.Static;
    private const string NoSuchMethod = "A method matching the name and shape requested could not be found.";

    public TypeAccessWrapper(Type type, bool includeNonPublic = false) : this(type, null, includeNonPublic)
    {
    }

    public TypeAccessWrapper(Type type, object? obj, bool includeNonPublic = false)
    {
        ArgumentNullException.ThrowIfNull(type);
        WrappedType = type;
        WrappedObject = obj;
        IncludeNonPublic = includeNonPublic;
    }

    public Type WrappedType { get; }

    public bool IncludeNonPublic { get; set; }

    public object? WrappedObject
    {
        get;
        set => field = value is null || DynamicUtil.Accepts(WrappedType, value.GetType())
            ? value
            : throw new ArgumentException("Wrapped Object must be of type assignable to target type.");
    }

    private BindingFlags InstanceScope =>
        WrappedObject is null ? throw new InvalidOperationException("Can only access static members.") : _publicMembers | Privacy;

    private BindingFlags StaticScope => _publicStaticMembers | Privacy;

    private BindingFlags Privacy => IncludeNonPublic ? BindingFlags.NonPublic : BindingFlags.Default;

    public MemberInfo[] GetMembers() => WrappedType.GetMembers(InstanceScope);
    public MethodInfo[] GetMethods() => WrappedType.GetMethods(InstanceScope);
    public string[] GetPropertyNames() => ValueNames(InstanceScope);
    public Delegate GetMethod(string name, Type delegShape) => Bind(InstanceScope, WrappedObject, name, delegShape);
    public object? CallMethod(string name, Type delegShape, params object?[] args) => Call(GetMethod(name, delegShape), args);
    public object? GetProperty(string name) => Read(FindValue(InstanceScope, name), WrappedObject);
    public void SetProperty(string name, object? value) => Write(FindValue(InstanceScope, name), WrappedObject, value);

    public MemberInfo[] GetStaticMembers() => WrappedType.GetMembers(StaticScope);
    public MethodInfo[] GetStaticMethods() => WrappedType.GetMethods(StaticScope);
    public string[] GetStaticPropertyNames() => ValueNames(StaticScope);
    public Delegate GetStaticMethod(string name, Type delegShape) => Bind(StaticScope, null, name, delegShape);
    public object? GetStaticProperty(string name) => Read(FindValue(StaticScope, name), null);
    public void SetStaticProperty(string name, object? value) => Write(FindValue(StaticScope, name), null, value);

    public object? CallStaticMethod(string name, Type delegShape, params object?[] args) =>
        Call(GetStaticMethod(name, delegShape), args);

    // The called member's own failure reaches the caller, not the reflection wrapper around it.
    private static object? Call(Delegate method, object?[] args) =>
        method.Method.Invoke(method.Target, BindingFlags.DoNotWrapExceptions, null, args, null);

    private static object? Read(MemberInfo? member, object? target) => member is PropertyInfo property
        ? property.GetValue(target, BindingFlags.DoNotWrapExceptions, null, null, null)
        : (member as FieldInfo)?.GetValue(target);

    private static void Write(MemberInfo? member, object? target, object? value)
    {
        try
        {
            (member as PropertyInfo)?.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
            (member as FieldInfo)?.SetValue(target, value);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException("Mismatch when attempting to set property.", failure);
        }
    }

    private string[] ValueNames(BindingFlags scope) =>
        [.. WrappedType.GetProperties(scope).Concat<MemberInfo>(WrappedType.GetFields(scope)).Select(member => member.Name).Distinct()];

    private MemberInfo? FindValue(BindingFlags scope, string name) =>
        (MemberInfo?)WrappedType.GetProperty(name, scope, null, null, Type.EmptyTypes, null) ?? WrappedType.GetField(name, scope);

    private Delegate Bind(BindingFlags scope, object? target, string name, Type delegShape)
    {
        if (!delegShape.IsAssignableTo(typeof(Delegate)) || delegShape.GetMethod("Invoke") is not { } shape)
            throw new ArgumentException("Type must inherit from Delegate.", nameof(delegShape));

        var parameters = DynamicUtil.GetParameters(shape);
        MethodInfo? method;
        try
        {
            method = Exact(WrappedType.GetMethod(name, scope, parameters), parameters);
        }
        catch (Exception) when (target is not null)
        {
            // Several overloads fit the shape: the name alone may still pick one. A static lookup lets its failure through.
            method = ByNameAlone(scope, name);
        }

        try
        {
            return method?.CreateDelegate(delegShape, target) ?? throw new InvalidOperationException(NoSuchMethod);
        }
        catch (ArgumentException refusal)
        {
            throw new InvalidOperationException(NoSuchMethod, refusal);
        }
    }

    // The lookup also takes a method whose parameters merely accept the shape's; only an exact one binds.
    private static MethodInfo? Exact(MethodInfo? method, Type[] parameters) =>
        method is not null && DynamicUtil.GetParameters(method).SequenceEqual(parameters) ? method : null;

    private MethodInfo? ByNameAlone(BindingFlags scope, string name)
    {
        try
        {
            return WrappedType.GetMethod(name, scope);
        }
        catch (Exception)
        {
            return null;
        }
    }
}

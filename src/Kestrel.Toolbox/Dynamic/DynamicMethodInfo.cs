/*
 * Carries a name and types given by its creator, and turns a reflective Invoke into a call of
 * IDynamic.InvokeMethod under that name. No runtime method lies behind it, so the handle is empty
 * and parameters and attributes are reported as none.
 */
using System.Globalization;
using System.Reflection;

namespace Kestrel.Dynamic;

/// <summary>Shows an operation of an <see cref="IDynamic"/> to code that expects a reflected method.</summary>
public sealed class DynamicMethodInfo(string name, Type declaringType, Type? returnType = null) : MethodInfo, IDynamicMemberInfo
{
    public override string Name => name;
    public override Type DeclaringType => declaringType;
    public override Type ReflectedType => declaringType;
    public override Type ReturnType => returnType ?? base.ReturnType;
    public override MethodAttributes Attributes => MethodAttributes.Public | MethodAttributes.Final;
    public override RuntimeMethodHandle MethodHandle => default;
    public override ICustomAttributeProvider ReturnTypeCustomAttributes => DynamicCustomAttributeProvider.Instance;

    /// <summary>
    /// The shorter Invoke(obj, parameters) of MethodBase ends here too. Flags, binder and culture
    /// go unused, and a target that is no IDynamic gives null.
    /// </summary>
    public override object? Invoke(object? obj, BindingFlags invokeAttr, Binder? binder, object?[]? parameters, CultureInfo? culture) =>
        (obj as IDynamic)?.InvokeMethod(name, parameters);

    public override MethodImplAttributes GetMethodImplementationFlags() => MethodImplAttributes.ForwardRef;
    public override MethodInfo GetBaseDefinition() => this;
    /// <summary>
    /// As none are reported, the argument check in DynamicUtil passes only a call without
    /// arguments.
    /// </summary>
    public override ParameterInfo[] GetParameters() => [];
    /// <summary>
    /// The empty array is an Attribute[] because the static Attribute.GetCustomAttributes helpers
    /// cast the result to that type.
    /// </summary>
    public override object[] GetCustomAttributes(bool inherit) => Array.Empty<Attribute>();
    public override object[] GetCustomAttributes(Type attributeType, bool inherit) => Array.Empty<Attribute>();
    public override bool IsDefined(Type attributeType, bool inherit) => false;

    /// <summary>Has no attributes.</summary>
    public sealed class DynamicCustomAttributeProvider : ICustomAttributeProvider
    {
        public static DynamicCustomAttributeProvider Instance { get; } = new();

        public object[] GetCustomAttributes(bool inherit) => [];
        public object[] GetCustomAttributes(Type attributeType, bool inherit) => [];
        public bool IsDefined(Type attributeType, bool inherit) => false;
    }
}

/*
 * Chooses the overload for DynamicUtil's invocation by name. BindToMethod makes a strict pass of
 * its own over the candidates in the order given, and turns to the default binder only when none
 * fits. The other overrides hand their work straight to the default binder.
 */
using System.Globalization;
using System.Reflection;

namespace Kestrel.Dynamic;

public static partial class DynamicUtil
{
    /// <summary>Takes the first method that the arguments fit, and fills in the optional ones that were left out.</summary>
    public sealed class DynamicBinder : Binder
    {
        public static DynamicBinder Default { get; } = new();

        public override MethodBase BindToMethod(
            BindingFlags bindingAttr,
            MethodBase[] match,
            ref object?[] args,
            ParameterModifier[]? modifiers,
            CultureInfo? culture,
            string[]? names,
            out object? state)
        {
            args ??= [];
            state = null;
            foreach (var method in match)
            {
                var parameters = method.GetParameters();
                if (!ParameterSignatureMatches(args, parameters, allowOptional: true))
                    continue;

                // Reflection wants a full argument list. For M(int a, int b = 5) called with [1],
                // args becomes [1, 5]. It is a new array, so the caller must invoke with the one
                // it gets back by reference.
                if (parameters.Length > args.Length)
                    args =
                        [.. args, .. parameters[args.Length..].Select(static omitted => omitted.HasDefaultValue ? omitted.DefaultValue : null)];

                return method;
            }

            // The default binder also knows conversions that the strict pass refuses, such as an
            // int for a long parameter. It throws when nothing fits.
            return Type.DefaultBinder.BindToMethod(
                Visible | BindingFlags.OptionalParamBinding, match, ref args, modifiers, culture, names, out state);
        }

        public override FieldInfo BindToField(BindingFlags bindingAttr, FieldInfo[] match, object value, CultureInfo? culture) =>
            Type.DefaultBinder.BindToField(bindingAttr, match, value, culture);

        public override MethodBase? SelectMethod(
            BindingFlags bindingAttr, MethodBase[] match, Type[] types, ParameterModifier[]? modifiers) =>
            Type.DefaultBinder.SelectMethod(bindingAttr, match, types, modifiers);

        public override PropertyInfo? SelectProperty(
            BindingFlags bindingAttr, PropertyInfo[] match, Type? returnType, Type[]? indexes, ParameterModifier[]? modifiers) =>
            Type.DefaultBinder.SelectProperty(bindingAttr, match, returnType, indexes, modifiers);

        public override object ChangeType(object value, Type type, CultureInfo? culture) =>
            Type.DefaultBinder.ChangeType(value, type, culture);

        /// <summary>
        /// A match from the strict pass leaves the state null and needs no reordering; only the
        /// default binder supplies a state to undo.
        /// </summary>
        public override void ReorderArgumentArray(ref object?[] args, object state) =>
            Type.DefaultBinder.ReorderArgumentArray(ref args, state);
    }
}

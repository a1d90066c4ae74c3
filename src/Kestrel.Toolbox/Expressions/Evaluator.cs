using Kestrel.Collections;
using Kestrel.Utils;
using Variables = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.KeyValuePair<string, object?>>;

namespace Kestrel.Dynamic;

/// <summary>
/// A small expression language, folded from left to right without precedence: "2 + 3 * 4" is 20. "$" is the first variable.
/// A member path can call any parameterless method, so evaluate authored text only, never text from a save or a player.
/// </summary>
public partial class Evaluator
{
    public const string DefaultVariableName = "default";

    private static readonly ObjectCachePool<Evaluator> _pool = new(64, () => new());
    private static readonly ObjectCachePool<VariantReference> _variantPool = new(128, () => new(), variant => variant.Dispose());
    private static readonly ObjectCachePool<ReusableStringReader> _readerPool = new(64, () => new());

    private TextReader _reader = TextReader.Null;
    private Variables _objectVariables = [];

    public static object? EvalValue(string? command, object? x) => EvalValue(command, Bind(x));

    public static object? EvalValue(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.Value, poolResultOnFailure: false);

    public static float EvalNumber(string? command, object? x) => EvalNumber(command, Bind(x));

    public static float EvalNumber(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.FloatValue);

    public static Vector2 EvalVector2(string? command, object? x) => EvalVector2(command, Bind(x));

    public static Vector2 EvalVector2(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.Vector2Value);

    public static Vector3 EvalVector3(string? command, object? x) => EvalVector3(command, Bind(x));

    public static Vector3 EvalVector3(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.Vector3Value);

    public static Vector4 EvalVector4(string? command, object? x) => EvalVector4(command, Bind(x));

    public static Vector4 EvalVector4(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.Vector4Value);

    public static Quaternion EvalQuaternion(string? command, object? x) => EvalQuaternion(command, Bind(x));

    public static Quaternion EvalQuaternion(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.QuaternionValue);

    public static Color EvalColor(string? command, object? x) => EvalColor(command, Bind(x));

    public static Color EvalColor(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.ColorValue);

    public static bool EvalBool(string? command, object? x) => EvalBool(command, Bind(x));

    public static bool EvalBool(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.BoolValue);

    public static Rect EvalRect(string? command, object? x) => EvalRect(command, Bind(x));

    public static Rect EvalRect(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.RectValue);

    public static string? EvalString(string? command, object? x) => EvalString(command, Bind(x));

    public static string? EvalString(string? command, Variables? objectVariables) =>
        RunPooled(command, objectVariables, static result => result.StringValue);

    public object? EvalStatement(string? command, object? x) => EvalStatement(command, Bind(x));

    public object? EvalStatement(string? command, Variables? objectVariables) =>
        Run(command, objectVariables, static result => result.Value, poolResultOnFailure: false);

    public object? EvalStatement(TextReader command, object? x) => EvalStatement(command, Bind(x));

    /// <summary>Closes the reader.</summary>
    public object? EvalStatement(TextReader command, Variables? objectVariables)
    {
        ArgumentNullException.ThrowIfNull(command);
        return Run(command, objectVariables, static result => result.Value, poolResultOnFailure: false);
    }

    private static Variables Bind(object? x) => [new(DefaultVariableName, x)];

    // An evaluator to each call lets evaluations nest and run on several threads.
    private static T RunPooled<T>(string? command, Variables? objectVariables, Func<VariantReference, T> read, bool poolResultOnFailure = true)
    {
        var evaluator = _pool.GetInstance();
        try
        {
            return evaluator.Run(command, objectVariables, read, poolResultOnFailure);
        }
        finally
        {
            _pool.Release(evaluator);
        }
    }

    private T Run<T>(string? command, Variables? objectVariables, Func<VariantReference, T> read, bool poolResultOnFailure)
    {
        var reader = _readerPool.GetInstance();
        reader.Reset(command);
        var result = Run(reader, objectVariables, read, poolResultOnFailure);
        _readerPool.Release(reader);
        return result;
    }

    private T Run<T>(TextReader reader, Variables? objectVariables, Func<VariantReference, T> read, bool poolResultOnFailure)
    {
        var result = _variantPool.GetInstance();
        var isDone = false;
        (_reader, _objectVariables) = (reader, objectVariables ?? []);
        try
        {
            Advance();
            EvalStatement(result, requireClosingParen: false);
            var value = read(result);
            isDone = true;
            return value;
        }
        finally
        {
            reader.Dispose();
            (_reader, _objectVariables) = (TextReader.Null, []);
            if (isDone || poolResultOnFailure)
                _variantPool.Release(result);
        }
    }

    /// <summary>A variant on loan from the pool.</summary>
    private readonly struct Slot() : IDisposable
    {
        public VariantReference Variant { get; } = _variantPool.GetInstance();

        public void Dispose() => _variantPool.Release(Variant);
    }
}

using Kestrel.Utils;
using Kind = Kestrel.VariantType;

namespace Kestrel.Dynamic;

// A function reads its own arguments into the variant that then receives its result.
public partial class Evaluator
{
    private static readonly Dictionary<string, Action<Evaluator, VariantReference>> _functions = new()
    {
        ["abs"] = OfOneNumber(Math.Abs),
        ["sqrt"] = OfOneNumber(Math.Sqrt),
        ["sin"] = OfOneNumber(Math.Sin),
        ["cos"] = OfOneNumber(Math.Cos),
        ["tan"] = OfOneNumber(Math.Tan),
        ["asin"] = OfOneNumber(Math.Asin),
        ["acos"] = OfOneNumber(Math.Acos),
        ["atan"] = OfOneNumber(Math.Atan),
        ["atan2"] = (evaluator, state) => evaluator.EvalAtan2(state),
        ["str"] = (evaluator, state) => state.StringValue = evaluator.ReadLastArgument(state).StringValue,
        ["randint"] = (evaluator, state) => evaluator.EvalRandomInteger(state),
        ["rand"] = (evaluator, state) => evaluator.EvalRandom(state),
        ["rot"] = (evaluator, state) => evaluator.EvalRotation(state),
        ["vec"] = (evaluator, state) => evaluator.EvalVector(state),
    };

    private static Action<Evaluator, VariantReference> OfOneNumber(Func<double, double> function) =>
        (evaluator, state) => state.DoubleValue = function(evaluator.ReadLastArgument(state).DoubleValue);

    private static InvalidOperationException CountMismatch() => new("Failed to parse the command: Parameter count mismatch.");

    private static bool IsVector(VariantReference value) => value.ValueType is Kind.Vector2 or Kind.Vector3 or Kind.Vector4;

    private void EvalFunc(VariantReference state)
    {
        var name = Collect(char.IsLetterOrDigit, lowerCase: true);
        if (!Accept('(') && _current != EndOfText)
            throw Malformed();

        if (!_functions.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var function))
            throw new InvalidOperationException("Failed to parse the command: Unknown Function");

        function(this, state);
    }

    /// <returns>Whether another argument follows.</returns>
    private bool ReadArgument(VariantReference argument) => !EvalStatement(argument, requireClosingParen: true) && Accept(',');

    private VariantReference ReadLastArgument(VariantReference argument) => ReadArgument(argument) ? throw CountMismatch() : argument;

    private void EvalAtan2(VariantReference state)
    {
        var y = ReadArgument(state) ? state.DoubleValue : throw CountMismatch();
        state.DoubleValue = Math.Atan2(y, ReadLastArgument(state).DoubleValue);
    }

    private void EvalRandomInteger(VariantReference state) => state.IntValue = ReadArgument(state)
        ? RandomUtil.Standard.Next(state.IntValue, ReadLastArgument(state).IntValue)
        : RandomUtil.Standard.Next(state.IntValue);

    private void EvalRandom(VariantReference state)
    {
        var random = RandomUtil.Standard;
        var isRange = ReadArgument(state);
        if (state.ValueType == Kind.Quaternion)
        {
            var from = isRange ? state.QuaternionValue : Quaternion.Identity;
            state.QuaternionValue = Quaternion.ArcBlend(from, (isRange
                ? ReadLastArgument(state)
                : state).QuaternionValue, random.Next());
        }
        else if (isRange)
        {
            state.Value = TryLerp(state.Value, ReadLastArgument(state).Value, random.Next());
        }
        else
        {
            DoProductInterlerp(state, random.NextDouble());
        }
    }

    private void EvalRotation(VariantReference state)
    {
        if (!ReadArgument(state))
        {
            if (state.ValueType != Kind.Quaternion)
                state.QuaternionValue = Quaternion.Euler(IsVector(state) ? state.Vector3Value : new(state.FloatValue, 0, 0));

            return;
        }

        var x = state.FloatValue;
        var rest = ReadArgument(state) ? new Vector2(state.FloatValue, ReadLastArgument(state).FloatValue)
            : IsVector(state) || state.ValueType == Kind.Quaternion ? state.Vector2Value
            : new Vector2(state.FloatValue, 0);
        state.QuaternionValue = Quaternion.Euler(x, rest.X, rest.Y);
    }

    // The last argument may itself be a vector, which fills the remaining components.
    private void EvalVector(VariantReference state)
    {
        Span<float> components = stackalloc float[8];
        var count = 0;
        while (ReadArgument(state))
            components[count++] = count <= 3 ? state.FloatValue : throw CountMismatch();

        if (count == 0 && (IsVector(state) || state.ValueType == Kind.Quaternion))
            return;

        (IsVector(state) ? state.Vector4Value : new(state.FloatValue, 0, 0, 0)).CopyTo(components[count..]);
        count += !IsVector(state) ? 1 : state.ValueType == Kind.Vector2 ? 2 : 3;
        if (count <= 2)
            state.Vector2Value = new(components);
        else if (count == 3)
            state.Vector3Value = new(components);
        else
            state.Vector4Value = new(components);
    }
}

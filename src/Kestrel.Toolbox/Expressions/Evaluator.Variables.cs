using Kestrel.Utils;

namespace Kestrel.Dynamic;

public partial class Evaluator
{
    private bool IsAtEndOfName => IsAtEndOfOperand || _current == ']';

    private static bool IsNameCharacter(char c) => char.IsLetterOrDigit(c) || c == '_';

    private static void SetToConstant(VariantReference state, ReadOnlySpan<char> name)
    {
        if (name is "true" or "false")
            state.BoolValue = name is "true";
        else if (NumericConstant(name) is { } number)
            state.DoubleValue = number;
        else
            state.Value = null;
    }

    private static double? NumericConstant(ReadOnlySpan<char> name) => name switch
    {
        "pi" => Math.PI,
        "pi_2" => Math.PI / 2,
        "2pi" => Math.Tau,
        "inf" or "infinity" => double.PositiveInfinity,
        "-inf" or "-infinity" => double.NegativeInfinity,
        "deg2rad" => Math.PI / 180,
        "rad2deg" => 180 / Math.PI,
        "secsinmin" => TimeSpan.SecondsPerMinute,
        "secsinhour" => TimeSpan.SecondsPerHour,
        "secsinday" => TimeSpan.SecondsPerDay,
        "secsinweek" => TimeSpan.SecondsPerDay * 7,
        "secsinyear" => TimeSpan.SecondsPerDay * 365,
        "time" => Clock.Time,
        "unscaledtime" => Clock.UnscaledTime,
        "deltatime" => Clock.DeltaTime,
        "fixedtime" => Clock.PhysicsTime,
        "fixeddeltatime" => Clock.PhysicsDeltaTime,
        _ => null,
    };

    // Reads "$", "$name" or a constant, then perhaps "(Component)" and ".Member.Member".
    private void EvalVariable(VariantReference state)
    {
        var name = Collect(IsNameCharacter, lowerCase: true, first: '-');
        if (!IsAtEndOfName && _current is not ('.' or '('))
            throw Malformed();

        var value = name.IsEmpty ? GetDefaultObjectVariable() : GetObjectVariable(name);
        if (value is null && !name.IsEmpty)
        {
            SetToConstant(state, name);
            return;
        }

        if (Accept('('))
            value = ReadComponentOf(value);

        while (Accept('.'))
        {
            var member = Collect(IsNameCharacter).ToString();
            value = IsAtEndOfName || _current == '.' ? DynamicUtil.GetValue(value, member) : throw Malformed();
        }

        state.Value = value;
    }

    private Component? ReadComponentOf(object? source)
    {
        var typeName = Collect(IsNameCharacter).ToString();
        if (!Accept(')') || _current != '.')
            throw Malformed();

        return SceneObjectUtil.GetSceneObjectFromSource(source, false).OrNull()?.Components.FirstOrDefault(c => IsNamed(c.GetType()));

        bool IsNamed(Type? type) => type is not null && (type.Name == typeName || IsNamed(type.BaseType));
    }

    private object? GetDefaultObjectVariable() => _objectVariables is [var first, ..] ? first.Value : null;

    private object? GetObjectVariable(ReadOnlySpan<char> variableName)
    {
        for (var i = 0; i < _objectVariables.Count; i++)
        {
            if (variableName.SequenceEqual(_objectVariables[i].Key))
                return _objectVariables[i].Value;
        }

        return null;
    }
}

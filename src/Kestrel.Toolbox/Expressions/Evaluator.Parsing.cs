using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrel.Dynamic;

public partial class Evaluator
{
    private const char EndOfText = char.MaxValue;

    private readonly List<char> _strBuilder = [];

    // The first character that no step has used yet.
    private char _current;

    private ReadOnlySpan<char> Collected => CollectionsMarshal.AsSpan(_strBuilder);

    private bool IsAtEndOfOperand => _current is EndOfText or ')' or ',' || char.IsWhiteSpace(_current) || IsArithmeticSymbol(_current);

    private static bool IsArithmeticSymbol(char c) => c is '%' or '*' or '+' or '-' or '/' or '^';

    private static InvalidOperationException Malformed() => new("Failed to parse the command.");

    /// <returns>False when it stopped at a comma, which is left for the caller.</returns>
    private bool EvalStatement(VariantReference state, bool requireClosingParen)
    {
        EvalNextValue(state);
        using var right = new Slot();
        while (_current != ',')
        {
            if (_current == EndOfText)
                return requireClosingParen ? throw Malformed() : true;

            if (Accept(')'))
                return true;

            if (ReadOperator() is { } apply)
            {
                EvalNextValue(right.Variant);
                apply(state, right.Variant);
            }
        }

        return false;
    }

    // Null for any other character, which is passed over.
    private Action<VariantReference, VariantReference>? ReadOperator() => Advance() switch
    {
        '+' => DoSum,
        '-' => DoMinus,
        '*' => DoProduct,
        '/' => DoDivide,
        '%' => static (a, b) => a.DoubleValue %= b.DoubleValue,
        '^' => static (a, b) => a.DoubleValue = Math.Pow(a.DoubleValue, b.DoubleValue),
        '=' when Accept('=') => DoEquals,
        '=' => DoEquals,
        '!' when Accept('=') => static (a, b) => a.BoolValue = !TryEquals(a, b),
        '!' => throw Malformed(),
        '<' when Accept('=') => static (a, b) => a.BoolValue = a.DoubleValue <= b.DoubleValue,
        '<' => static (a, b) => a.BoolValue = a.DoubleValue < b.DoubleValue,
        '>' when Accept('=') => static (a, b) => a.BoolValue = a.DoubleValue >= b.DoubleValue,
        '>' => static (a, b) => a.BoolValue = a.DoubleValue > b.DoubleValue,
        '&' when Accept('&') => static (a, b) => a.BoolValue &= b.BoolValue,
        '&' => static (a, b) => a.IntValue &= b.IntValue,
        '|' when Accept('|') => static (a, b) => a.BoolValue |= b.BoolValue,
        '|' => static (a, b) => a.IntValue |= b.IntValue,
        _ => null,
    };

    private void EvalNextValue(VariantReference state)
    {
        while (_current == '+' || char.IsWhiteSpace(_current))
            Advance();

        if (_current == EndOfText)
            state.Value = null;
        else if (char.IsAsciiDigit(_current))
            state.DoubleValue = EvalNumber();
        else if (char.IsLetter(_current))
            EvalFunc(state);
        else if (Accept('"'))
            EvalString(state);
        else if (Accept('$'))
            EvalVariable(state);
        else if (Accept('('))
            EvalStatement(state, requireClosingParen: false);
        else if (Accept('-'))
            EvalNegated(state);
        else
            throw Malformed();
    }

    private void EvalNegated(VariantReference state)
    {
        EvalNextValue(state);
        DoNegate(state);
    }

    private double EvalNumber()
    {
        var digits = Collect(static c => char.IsAsciiDigit(c) || c == '.');
        return IsAtEndOfOperand && double.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : throw Malformed();
    }

    private void EvalString(VariantReference state)
    {
        _strBuilder.Clear();
        while (!Accept('"'))
        {
            Accept('\\');
            if (_current == EndOfText)
                throw new InvalidOperationException("Failed to parse the command: string statement syntax error.");

            _strBuilder.Add(Advance());
        }

        state.StringValue = Collected.ToString();
    }

    /// <summary>The span is valid until the next word is collected.</summary>
    private ReadOnlySpan<char> Collect(Func<char, bool> belongs, bool lowerCase = false, char? first = null)
    {
        _strBuilder.Clear();
        while (belongs(_current) || (_strBuilder.Count == 0 && _current == first))
            _strBuilder.Add(lowerCase ? char.ToLowerInvariant(Advance()) : Advance());

        return Collected;
    }

    private bool Accept(char expected)
    {
        if (_current != expected)
            return false;

        Advance();
        return true;
    }

    private char Advance()
    {
        var used = _current;
        _current = _reader.Read() is >= 0 and var next ? (char)next : EndOfText;
        return used;
    }
}

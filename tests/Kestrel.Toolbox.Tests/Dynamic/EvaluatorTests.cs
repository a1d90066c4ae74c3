/*
 * Tests the evaluator for short text statements, along with its arithmetic on boxed values and the
 * comparison helper. Statements are given as text with variables, which may be a list of pairs or
 * a single object, and the result or the exact error message is checked. Further tests cover
 * destroyed scene objects, evaluations that start others, and use from several threads.
 */
using Kestrel.Dynamic;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Dynamic;

public sealed class EvaluatorTests : EngineTest
{
    private const string Malformed = "Failed to parse the command.";
    private const string Miscounted = "Failed to parse the command: Parameter count mismatch.";

    /// <summary>
    /// Operators have no precedence: 2 + 3 * 4 is 5 * 4 = 20, and -2 ^ 2 % 3 is 4 % 3 = 1.
    /// Evaluation is lenient about the end, so a missing closing bracket, a dangling operator or a
    /// second value is ignored. The first operand sets the type: 2 * vec(1, 2, 3) gives the number
    /// 2, while vec(1, 2, 3) * 2 multiplies by (2, 0, 0). The upper bound of randint is exclusive,
    /// so 4 + 0 = 4.
    /// </summary>
    [Theory]
    [InlineData("2 + 3 * 4", 20.0)]
    [InlineData("2 + (3 * 4)", 14.0)]
    [InlineData("1+2+3", 6.0)]
    [InlineData("2*(1+2)+1", 7.0)]
    [InlineData("abs(abs(-1))+sqrt(4)*2", 6.0)]
    [InlineData("(2 + 3", 5.0)]
    [InlineData("1, 2", 1.0)]
    [InlineData("3 4", 3.0)]
    [InlineData("1+", 1.0)]
    [InlineData("-2 ^ 2 % 3", 1.0)]
    [InlineData("3.14159265358979323846 == $PI", true)]
    [InlineData("1 <= 2 && (1 != 1)", false)]
    [InlineData("6 & 3 | 8", 10)]
    [InlineData("$-inf", double.NegativeInfinity)]
    [InlineData("$nosuch", null)]
    [InlineData("", null)]
    [InlineData("1 + \"a\\\"\"", "1a\"")]
    [InlineData("\"a\" - 1", double.NaN)]
    [InlineData("2 * vec(1, 2, 3)", 2.0)]
    [InlineData("str(vec(1, 2, 3) * 2)", "(2.00, 0.00, 0.00)")]
    [InlineData("str(vec(1, vec(2, 3)))", "(1.00, 2.00, 3.00)")]
    [InlineData("str(-vec(1, 2, vec(3, 4)))", "(-1.00, -2.00, -3.00, -4.00)")]
    [InlineData("str(vec(5))", "(5.00, 0.00)")]
    [InlineData("rot(0, 30) * rot(vec(0, 60)) == rot(0, 90, 0)", true)]
    [InlineData("randint(4, 5) + randint(1)", 4)]
    [InlineData("rand(3, 3)", 3.0)]
    public void A_statement_folds_from_left_to_right(string statement, object? expected) =>
        Assert.Equal(expected, Evaluator.EvalValue(statement, null));

    /// <summary>
    /// Comparisons need spaces around them, while 1+2+3 does not, and a function name must touch
    /// its bracket. An unclosed function call fails, although an unclosed plain bracket is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("1<2", Malformed)]
    [InlineData("1.2.3", Malformed)]
    [InlineData("1 ! 2", Malformed)]
    [InlineData("sin (1)", Malformed)]
    [InlineData("sin()", Malformed)]
    [InlineData("abs(abs(1)", Malformed)]
    [InlineData("$(Transform)", Malformed)]
    [InlineData("sin(1, 2)", Miscounted)]
    [InlineData("atan2(1)", Miscounted)]
    [InlineData("vec(1, 2, 3, 4, 5)", Miscounted)]
    [InlineData("true", "Failed to parse the command: Unknown Function")]
    [InlineData("\"open\\", "Failed to parse the command: string statement syntax error.")]
    public void A_broken_statement_says_what_is_wrong(string statement, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => Evaluator.EvalValue(statement, null)).Message);

    [Fact]
    public void Variables_reach_members_and_components_and_are_left_as_they_were()
    {
        var lamp = new SceneObject("Lamp");
        lamp.Transform.Position = new Vector3(1, 2, 3);
        List<KeyValuePair<string, object?>> variables = [new("First", lamp), new("pi", 3)];

        // A dollar sign without a name reaches the lamp, and the brackets pick its Transform. The
        // text "Lamp" joined with the Y position 2 gives "Lamp2".
        Assert.Equal("Lamp2", Evaluator.EvalValue("$.Name + $(Transform).Position.Y", variables));
        // Names match regardless of case and a given variable hides the built-in constant, so this
        // is 3 - 1.
        Assert.Equal(2.0, new Evaluator().EvalStatement(new StringReader("$Pi-1"), variables));
        Assert.Null(Evaluator.EvalValue("$.Missing.Name", variables));
        // The evaluator must not leave entries of its own in the caller's list.
        Assert.Equal(2, variables.Count);
    }

    [Fact]
    public void A_destroyed_object_equals_nothing()
    {
        var lamp = new SceneObject("Lamp");
        List<KeyValuePair<string, object?>> variables = [new("lamp", lamp), new("same", lamp), new("none", null)];
        Assert.Equal(true, Evaluator.EvalValue("$lamp == $same", variables));

        EngineObject.DestroyImmediate(lamp);

        // Once destroyed, the lamp differs even from itself, and it does not equal null either.
        Assert.Equal([false, false, true], new[] { "$lamp == $same", "$lamp == $none", "$lamp != $same" }
            .Select(statement => Evaluator.EvalValue(statement, variables)));
    }

    [Fact]
    public void Evaluations_nest_and_run_on_several_threads()
    {
        // Reading Twice starts another evaluation while the outer one is half done, so neither may
        // disturb the other's state. For n = 3 the result is 1 + 6 + 1 = 8. AsOrdered keeps the
        // results in step with the expected list.
        var results =
            Enumerable.Range(0, 500).AsParallel().AsOrdered().Select(n => Evaluator.EvalNumber("1 + $.Twice + 1", new Doubler(n)));

        Assert.Equal(Enumerable.Range(0, 500).Select(n => n * 2f + 2), results);
    }

    [Fact]
    public void Boxed_arithmetic_keeps_the_first_values_type()
    {
        Assert.Equal((short)-3, Evaluator.TryDifference((short)2, 5.0));
        // The plain number counts as (2, 0), so only X changes.
        Assert.Equal(new Vector2(3, 2), Evaluator.TrySum(new Vector2(1, 2), 2));
        Assert.Equal(new Color32(50, 0, 0), Evaluator.TryLerp(new Color32(0, 0, 0), new Color32(200, 0, 0), 0.25f));
        Assert.Equal(-4, Evaluator.TryToggle(4));
        // Toggling negates, and 0.0 becomes -0.0. Since the two compare as equal, the sign has to
        // be tested directly.
        Assert.True(double.IsNegative((double)Evaluator.TryToggle(0.0)!));
    }

    /// <summary>
    /// The left side is 3 throughout. NaN makes an ordering comparison false and "not equal" true,
    /// as usual for floating point.
    /// </summary>
    [Theory]
    [InlineData(ComparisonOperator.LessThanEqual, 3, true)]
    [InlineData(ComparisonOperator.GreatThanEqual, double.NaN, false)]
    [InlineData(ComparisonOperator.NotEqualAlt, double.NaN, true)]
    [InlineData((ComparisonOperator)8, 3, false)]
    public void A_comparison_can_be_chosen_as_data(ComparisonOperator comparison, double other, bool expected) =>
        Assert.Equal(expected, CompareUtil.Compare(comparison, 3, other));

    private sealed record Doubler(int Number)
    {
        public float Twice => Evaluator.EvalNumber("$ * 2", Number);
    }
}

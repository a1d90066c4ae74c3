/*
 * Tests settings that write to other settings through relations. Each test loads or creates a
 * source setting, changes its value or applies a relation directly, and reads the targets Whole,
 * Fraction and Flag. The two sequence theories cover the arithmetic and comparison operations,
 * which run in list order on a working value. The later tests cover loading, skipped entries,
 * enumerations of different length and the ways in which a relation can fail.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.GraphicsSettings;

namespace Kestrel.Settings.Tests;

public sealed class RelationTests : EngineTest
{
    /// <summary>
    /// Whole starts at 99, a value that no relation here writes, so a test can tell an untouched
    /// target from a written one.
    /// </summary>
    public RelationTests() => AddContent("Targets.assets.yaml", """
        Flag: BooleanSingleVariableDataModel
        Whole: { IntegerSingleVariableDataModel: { startingValue: 99 } }
        Fraction: FloatSingleVariableDataModel
        """);

    /// <summary>
    /// When no operation writes an outcome, the default of -1 is stored. In the third case 9
    /// becomes 8, then 24, and the clamp makes it 10. Adding past the largest int wraps round, -7
    /// divided by 2 is cut towards zero to -3, and dividing by 0 gives 0. The large numbers are
    /// chosen because a float cannot hold 16777217 and rounds it to 16777216.
    /// </summary>
    [Theory]
    [InlineData("[]", 4, -1)]
    [InlineData("[IntAdd: 1, IntSetToOperatedValue]", int.MaxValue, int.MinValue)]
    [InlineData("[IntMinus: 1, IntMultiply: 3, IntClamp: [0, 10], IntSetToOperatedValue]", 9, 10)]
    [InlineData("[IntDivide: 2, IntSetToOperatedValue]", -7, -3)]
    [InlineData("[IntDivide: 0, IntSetToOperatedValue]", 5, 0)]
    [InlineData("[IntDivide: -1, IntSetToOperatedValue]", int.MinValue, int.MinValue)]
    [InlineData("[IntintLessThanOperation: [7, 2.5], IntintNotEqualToOperation: [8, 0]]", 2, 7)] // the first that holds wins
    [InlineData("[IntintLessThanOperation: [7, 2.5], IntintNotEqualToOperation: [8, 0]]", 3, 8)]
    [InlineData("[IntintEqualsOperation: [7, 16777217]]", 16777216, -1)] // compared as whole numbers
    [InlineData("[IntintGreaterThanOperation: [7, 16777216]]", 16777217, -1)] // compared as floats
    [InlineData("[IntboolEqualsOperation: [true, 3]]", 3, -1)] // another output type is passed over
    public void A_whole_number_sequence_writes_its_outcome(string operations, int source, int expected)
    {
        Relate<int>($"IntToIntOperationSequenceRelation: {{ output: Whole, defaultValue: -1, operations: {operations} }}").Value =
            source;

        Assert.Equal(expected, Target<int>("Whole").Value);
    }

    /// <summary>
    /// Order matters: 0.7 multiplied by 10 passes the test for more than 5, but with the comparison
    /// first 0.7 fails it and the default 0 is written. Floats differ from whole numbers in
    /// dividing by 0, which gives infinity, and equality allows no tolerance.
    /// </summary>
    [Theory]
    [InlineData("[FloatFloor, FloatSetToOperatedValue]", -1.5f, -2)]
    [InlineData("[FloatDivide: 0, FloatSetToOperatedValue]", -1, float.NegativeInfinity)]
    [InlineData("[FloatMultiply: 10, FloatfloatGreaterThanOperation: [1, 5]]", 0.7f, 1)]
    [InlineData("[FloatfloatGreaterThanOperation: [1, 5], FloatMultiply: 10]", 0.7f, 0)]
    [InlineData("[FloatfloatEqualsOperation: [1, 0.1]]", 0.1000001f, 0)]
    [InlineData("[FloatfloatNotEqualToOperation: [1, 2]]", float.NaN, 1)]
    public void A_fraction_sequence_writes_its_outcome(string operations, float source, float expected)
    {
        Relate<float>($"FloatToFloatOperationSequenceRelation: {{ output: Fraction, operations: {operations} }}").Value = source;

        Assert.Equal(expected, Target<float>("Fraction").Value);
    }

    [Fact]
    public void Relations_run_on_load_and_on_change_and_those_of_another_source_type_are_skipped()
    {
        var quality = LoadAsset<QualityLevelRelationalSetting>("""
            QualityLevelRelationalSetting:
              startingValue: High
              relations:
                - BoolToIntRelation: { toSetting: Whole }
                - ~
                - QualityLevelToFloatRelation: { toSetting: Fraction }
                - QualityLevelToBoolEqualsRelation:
                    { targetValue: Ultra, shouldSetValueIfIsEqual: true, valueIfIsEqual: true, toSetting: Flag }
            """);
        // These values were written by loading alone. High is number 2, so Fraction is 2, and
        // Whole is still 99 because a relation from bool cannot run on a quality level.
        Assert.Equal((99, 2f, false), (Target<int>("Whole").Value, Target<float>("Fraction").Value, Target<bool>("Flag").Value));

        quality.Value = QualityLevel.Ultra;
        // Ultra sets Flag to true. Low does not reset it, since the relation is told to write only
        // when the values are equal.
        quality.Value = QualityLevel.Low;

        Assert.Equal((0f, true), (Target<float>("Fraction").Value, Target<bool>("Flag").Value));
    }

    /// <summary>
    /// E is number 4 and Four ends at 3, so it becomes D. None has no values, which puts its last
    /// number at -1: 2 lies above that and is clamped to -1, while -3 is caught by the earlier test
    /// against zero.
    /// </summary>
    [Theory]
    [InlineData(2, Four.C, -1)]
    [InlineData(4, Four.D, -1)]
    [InlineData(-3, Four.A, 0)]  // below the range is tested first, so even a target with no values gets 0
    public void An_enumeration_follows_another_by_number_clamped_to_its_own_range(int source, Four intoFour, int intoNone)
    {
        var (four, none) = (DataAsset.Create<FourSetting>(), DataAsset.Create<NoneSetting>());

        new FiveToFour { ToSetting = four }.ApplyRelation((Five)source);
        new FiveToNone { ToSetting = none }.ApplyRelation((Five)source);

        Assert.Equal((intoFour, intoNone), (four.Value, (int)none.Value));
    }

    /// <summary>
    /// Both refused names belong to real types that other tests load, so it is their kind that is
    /// refused and not an unknown name.
    /// </summary>
    [Theory]
    [InlineData("relations: [IntegerSingleVariableDataModel]", "Unknown Relation type 'IntegerSingleVariableDataModel'")]
    [InlineData(
        "relations: [IntToIntOperationSequenceRelation: { output: Whole, operations: [BoolToIntRelation] }]",
        "Unknown Operation type 'BoolToIntRelation'")]
    public void Stored_relations_and_operations_are_made_only_of_their_own_kinds(string relations, string error)
    {
        LoadAsset<IntRelationalSetting>($"IntRelationalSetting: {{ {relations} }}");

        // A name of any other kind is refused, not made: a settings file cannot make the game build whatever it names.
        ExpectError(error);
    }

    [Fact]
    public void A_circle_that_never_settles_is_an_error_rather_than_a_crash()
    {
        var setting = LoadAsset<BoolRelationalSetting>("BoolRelationalSetting");
        // The relation is added after loading and writes the opposite value back to its own
        // source, so each write calls for another. It has to be stopped with an exception, because
        // .NET cannot catch a stack overflow and would end the whole process.
        setting.Relations.Add(new BoolToBoolRelation { invert = true, ToSetting = setting });

        Assert.Throws<InvalidOperationException>(() => setting.Value = true);
    }

    [Fact]
    public void A_relation_that_fails_on_load_is_logged_and_later_changes_still_apply_the_others()
    {
        var setting = LoadAsset<BoolRelationalSetting>("""
            BoolRelationalSetting: { relations: [BoolToIntRelation: { valueIfTrue: 5, toSetting: Whole }, BoolToFloatRelation] }
            """);
        // While loading, the failure is only logged and the setting can still be used. The same
        // failure on a later change is thrown to whoever set the value.
        ExpectError("A BoolToFloatRelation has no setting to write to");

        Assert.Throws<InvalidOperationException>(() => setting.Value = true);

        // The exception does not cost the other relation its write.
        Assert.Equal(5, Target<int>("Whole").Value);
    }

    private static SingleVariableDataModel<T> Target<T>(string name) => Assets.Load<SingleVariableDataModel<T>>(name);

    /// <summary>
    /// The setting's class name is built from T, and anything but int is taken as Float, so this
    /// helper serves only those two types.
    /// </summary>
    private RelationalSetting<T> Relate<T>(string relation) =>
        LoadAsset<RelationalSetting<T>>(
            $"{(typeof(T) == typeof(int) ? "Int" : "Float")}RelationalSetting: {{ relations: [{relation}] }}");

    /// <summary>
    /// Five has one value more than Four, and None has no values at all, which gives the clamping
    /// test a number past the end and an empty range.
    /// </summary>
    public enum Five { A, B, C, D, E }

    public enum Four { A, B, C, D }

    public enum None { }

    public sealed class FiveToFour : EnumToEnumRelation<Five, Four>;

    public sealed class FiveToNone : EnumToEnumRelation<Five, None>;

    public sealed class FourSetting : SingleVariableDataModel<Four>;

    public sealed class NoneSetting : SingleVariableDataModel<None>;
}

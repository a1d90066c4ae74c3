/*
 * Checks where a graph variable's value comes from and how it is stored and read back. A
 * controller's ValueSet holds the values of its runs, keyed by variables that the graph's own
 * VariableSet defines with their defaults. Most tests write a graph, play it and work on those two
 * sets through Controller(); the broken-text test builds a definition set by hand instead.
 */
using Knotwork;

namespace Kestrel.Graphs.Tests;

public sealed class VariableTests : GraphTest
{
    [Fact]
    public void A_run_reads_its_own_value_then_the_default_then_the_constant()
    {
        AddGraph("Main", """
            canBeRepeated: true
            variables: { size: { Float: 5 }, pause: Float }
            nodes: [TraceNode: [a, $size], TraceNode: [b, $pause]]
            """);
        Play();
        var values = Controller().ValueSet;
        var size = Controller().ActionGraph.Graph.VariableSet.GetVariable("size")!;

        // Three starts, which canBeRepeated allows: the default 5, then the value 2 set for the
        // run, then 5 again once that value is reset.
        Controller().StartActionGraph();
        values.SetVariableValue(size, 2f);
        Controller().StartActionGraph();
        values.ResetVariableValue(size);
        Controller().StartActionGraph();

        // A variable without a default falls through to its own constant: 0, which the trace writes as nothing.
        Assert.Equal("a5 b a2 b a5 b", Trace);
    }

    [Fact]
    public void Whole_numbers_keep_their_kind_through_the_stored_form()
    {
        AddGraph("Main", "variables: { size: Float, count: Int }\nnodes: [TraceNode: a]");
        Play();
        var values = Controller().ValueSet;
        var (size, count) = (values.SourceDefinitionSet!.GetVariable("size")!, values.SourceDefinitionSet.GetVariable("count")!);
        values.SetVariableValue(size, 3f);
        values.SetVariableValue(count, 2);

        values.Serialize();
        values.Deserialize();

        // The values come back as objects, so the kind counts as well as the number: a 3f read
        // back as the whole number 3 would be a boxed int and not equal to 3f.
        Assert.Equal((3f, 2), (values.GetVariableValue(size), values.GetVariableValue(count)));
    }

    /// <summary>
    /// 3000000000 is above int.MaxValue, 2147483647, and "high" is no number for X. The quotes are
    /// searched for with a backslash before them, because the values are JSON held inside a JSON
    /// string.
    /// </summary>
    [Theory]
    [InlineData("count", "\\\"count\\\":2", "\\\"count\\\":3000000000")]
    [InlineData("spot", "\\\"X\\\":1.0", "\\\"X\\\":\\\"high\\\"")] // a vector written wrongly by hand
    public void A_stored_value_its_variable_cannot_hold_is_refused_as_it_is_read(string name, string written, string broken)
    {
        var definitions = DataAsset.Create<SharedVariableDefinitionSet>();
        var count = new SharedInt { Name = "count" };
        var spot = new SharedPoint { Name = "spot" };
        definitions.AddVariable(count);
        definitions.AddVariable(spot);
        definitions.SetVariableDefaultValue(count, 2);
        definitions.SetVariableDefaultValue(spot, new Vector3(1, 2, 3));
        definitions.OnBeforeWrite();
        var json = StoredFields.Of(typeof(SharedVariableDefinitionSet)).Single(stored => stored.Key == "serializedJSONData").Info;
        // Replace leaves the text as it is when it finds no match; the read would then succeed and
        // the expected error would be missing.
        json.SetValue(definitions, ((string)json.GetValue(definitions)!).Replace(written, broken));

        definitions.OnAfterRead();

        ExpectError("Cannot set variable value with type that differs from the variable!");
        // The refused value leaves the type's zero behind, not the 2 or (1, 2, 3) set before
        // writing.
        object empty = name == "count" ? 0 : Vector3.Zero;
        Assert.Equal(empty, definitions.GetVariableDefaultValue(definitions.GetVariable(name)!));
    }

    [Fact]
    public void Writing_a_variable_under_a_runs_value_changes_nothing_and_says_so()
    {
        AddGraph("Main", "variables: { size: { Float: 5 } }\nnodes: [HoldNode]");
        Play();
        Controller().StartActionGraph();
        var size = (SharedFloat)Controller().ActionGraph.Graph.VariableSet.GetVariable("size")!;

        // HoldNode keeps the run active, so its override is still in place and the 9 is refused.
        // Once the override is cleared, the variable shows its own constant, 0; the 5 is a default
        // kept by the set.
        size.Value = 9;
        size.ClearValueOverride();

        ExpectLog(LogLevel.Warning, "SharedVariable cannot set value while overrides are present!");
        Assert.Equal(0, size.Value);
    }

    [Fact]
    public void A_field_that_lets_go_of_its_graph_variable_finds_it_again_by_name()
    {
        AddGraph("Main", "variables: { size: Float }\nnodes: [HoldNode]");
        Play();
        var set = Controller().ActionGraph.Graph.VariableSet;
        var size = (SharedFloat)set.GetVariable("size")!;
        size.Value = 3;
        var field = new SharedFloat { Value = 7 };
        field.ReferTo(set, "size");

        field.InReferenceMode = false;

        // The link is gone at this point, so the 3 read next must come from the graph's variable,
        // found again by its name, and not from the field's own 7.
        Assert.False(field.HasReferenceVariable);
        Assert.Equal(3, field.Value);
    }

    private sealed class SharedPoint : SharedVariable<Vector3>;
}

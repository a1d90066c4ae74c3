/*
 * Checks two ways of putting things in order: delegates called by precedence, and nodes sorted so
 * that dependencies come first. The delegate tests append letters to a string as callbacks run, so
 * the string shows both order and omissions. The sorting test builds nodes from short words and
 * compares the resulting sequence.
 */
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class OrderingTests
{
    [Fact]
    public void Callbacks_run_by_precedence_and_then_in_the_order_of_adding()
    {
        var heard = "";
        var ordered = new OrderedDelegate<Action>();
        // Removal needs the same delegate instance, and Say makes a new one on each call, so this
        // one is kept.
        var b = Say("b");
        ordered.Add(Say("a"), 1);
        ordered.Add(b, 5);
        ordered.Add(Say("c"), 1);
        ordered.Add(Say("d"), 5);
        // Adding by operator gives no precedence, and "e" runs after the callbacks with precedence
        // 1.
        ordered += Say("e");

        ordered.DynamicInvoke();
        ordered -= b;
        // An ordered delegate can be added to a plain one and subtracted again as a unit: first
        // "|dace", then only "|".
        var combined = Say("|") + ordered;
        combined();
        (combined - ordered)!();

        Assert.Equal("bdace|dace|", heard);
        Assert.Throws<InvalidOperationException>(() => new OrderedDelegate<string>());

        Action Say(string text) => () => heard += text;
    }

    [Fact]
    public void A_failing_callback_stops_the_later_ones_and_its_own_error_reaches_the_caller()
    {
        var heard = "";
        var ordered = new OrderedDelegate<Action>();
        ordered.Add(() => heard += "a", 2);
        ordered.Add(() => throw new TimeoutException("late"), 1);
        ordered.Add(() => heard += "c", 0);

        // DynamicInvoke on a plain delegate would wrap the error in a TargetInvocationException;
        // here the original type must come through.
        Assert.Equal("late", Assert.Throws<TimeoutException>(() => ordered.DynamicInvoke()).Message);
        Assert.Equal("a", heard);
    }

    // A node is its name followed by the names of what it depends on.
    [Theory]
    [InlineData("AC B C", "B C AC")]
    [InlineData("C AZ", "C AZ")]
    [InlineData("YX X1 X2", "X1 X2 YX")]
    [InlineData("AB BA", null)]
    [InlineData("AA", null)]
    public void Dependencies_come_first_and_a_cycle_fails(string given, string? expected)
    {
        var nodes = given.Split(' ').Select(text => new Node(text)).ToList();

        if (expected is null)
            Assert.Equal("Dependencies are cyclic!", Assert.ThrowsAny<Exception>(() => TopologicalSort.Sort(nodes)).Message);
        else
            Assert.Equal(expected.Split(' '), TopologicalSort.Sort(nodes).Select(node => node.Text));
    }

    private sealed record Node(string Text) : ITopologicalNode
    {
        public string TopologicalIdentifier => Text[..1];

        /// <summary>
        /// Each character after the first is one dependency, so "YX" is node Y that needs X.
        /// </summary>
        public List<string> TopologicalDependencies => [.. Text[1..].Select(char.ToString)];
    }
}

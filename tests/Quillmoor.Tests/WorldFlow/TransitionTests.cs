/*
 * Plays screen transitions through TransitionController in a game booted to its menu, and times
 * them on the game clock. The fade tests pair a model made from one line of YAML with a
 * CanvasGroup, and read the view's work from that group. The other two use transitions from the
 * game's content. SecondsOf returns only when a transition has ended, so what is asserted after it
 * is the state that the transition left behind.
 */
using Kestrel.Engine.UI;
using Quillmoor.Transitions;

namespace Quillmoor.Tests.WorldFlow;

public sealed class TransitionTests : GameTest
{
    public TransitionTests() => BootToMenu();

    [Fact]
    public void A_fade_takes_its_share_of_the_time_and_blocks_input_only_while_it_covers()
    {
        var model = LoadAsset<ColourFadeTransitionModel>("ColourFadeTransitionModel: { transitionTime: 1 }");
        var group = SpawnTemplate($"{{ CanvasGroup: {{}}, CanvasGroupFadeTransitionView: {{ model: {model.Address}, initialAlpha: 0.6 }} }}")
            .GetComponent<CanvasGroup>()!;
        Assert.False(group.BlocksHits);

        // With a transitionTime of 1, going from alpha 0.6 to 1 is 0.4 of the range and takes 0.4
        // seconds. The way back starts where this one ended, at 1, and so takes the full second.
        Assert.Equal(0.4f, SecondsOf(model, isReversed: false), 0.06f);
        Assert.Equal((1, true), (group.Alpha, group.BlocksHits));
        Assert.Equal(1f, SecondsOf(model, isReversed: true), 0.06f);
        Assert.Equal((0, false), (group.Alpha, group.BlocksHits));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1.5, true)] // the group holds it as 1
    [InlineData(0.99, false)]
    public void A_fade_starts_out_taking_input_only_when_its_group_is_opaque(float initialAlpha, bool takesInput)
    {
        var model = LoadAsset<ColourFadeTransitionModel>("ColourFadeTransitionModel: {}");
        var group = SpawnTemplate($"{{ CanvasGroup: {{}}, CanvasGroupFadeTransitionView: {{ model: {model.Address}, initialAlpha: {initialAlpha} }} }}")
            .GetComponent<CanvasGroup>()!;

        Assert.Equal((takesInput, takesInput), (group.Interactable, group.BlocksHits));
    }

    [Fact]
    public void An_animated_transition_ends_on_its_signal_and_at_once_when_reversed()
    {
        var model = Asset<TransitionModel>("Transitions/PageTurn");

        Assert.InRange(SecondsOf(model, isReversed: false), 0.4f, 0.8f);
        Assert.InRange(SecondsOf(model, isReversed: true), 0, 0.05f);
        ExpectError("cannot be used with the reverse option");
    }

    [Fact]
    public void A_node_joins_a_transition_that_is_already_running()
    {
        AddContent("Blink.graph.yaml", "nodes: [PlayTransitionNode: { transitionModel: Transitions/Fade, reverse: true }]");
        var model = Asset<TransitionModel>("Transitions/Fade");
        Await(AddressableData.InitGame());
        // The start is not awaited, so the fade is still running when the graph reaches its node.
        // The node asks for reverse, yet IsReversed is false at the end: it waited for the running
        // fade and did not start its own.
        new TransitionController(model).StartTransition();
        var run = SpawnTemplate("ActionGraphController: { graph: Blink }")
            .GetComponent<Kestrel.BriskActionGraph.ActionGraphController>()!.StartActionGraph()!;
        Assert.False(run.IsComplete);

        RunUntil(() => !model.IsActive);

        Assert.Equal((true, false), (run.IsComplete, model.IsReversed));
    }

    private float SecondsOf(TransitionModel model, bool isReversed)
    {
        // The clock is the game's, so the result does not depend on how fast the machine runs the
        // test.
        var start = Clock.Time;
        Await(new TransitionController(model).Play(isReversed));
        return Clock.Time - start;
    }
}

/*
 * Checks prompts shown by action graphs, above all the playful ones that can pass, fail or be
 * cancelled. Start wraps the given nodes in a graph, enters the yard and runs it; Challenge writes
 * one playful node. The tests then press keys or touch the screen and read Outcome, the input
 * group, the HUD's visibility and the list of active prompts.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Quillmoor.HUD;
using Quillmoor.Prompts;

namespace Quillmoor.Tests.HUD;

public sealed class PlayfulPromptTests : HUDTest
{
    /// <summary>
    /// 0 until a branch of a Challenge node has run, then 1 for passed, 2 for failed and 3 for
    /// cancelled.
    /// </summary>
    private static int Outcome => Asset<IntegerDataModel>("Data/World/Outcome").Value;
    private static PassFailPromptInstanceModel Prompt => Prompts.ActivePlayfulPrompt!;
    private static string? InputGroup => Service<InputManager>().CurrentInputGroup?.Name;

    [Fact]
    public void A_chain_waits_for_each_flourish_and_keeps_the_HUD_away_throughout()
    {
        Start("- PlayfulPromptBasicNode: [Playful/Press, $spot, Groups/Playful]\n" + Challenge("Skip", "") + Challenge("Hold"));
        var changes = new List<bool>();
        // Subscribed after Start, when the HUD is already hidden, so the list must stay empty
        // until the chain ends and then hold a single true.
        IsHUDVisible.ValueChanged += changes.Add;
        var first = Prompt;

        Host.Input.Press(Key.E);
        RunSeconds(0.2f);
        // Complete but still alive: the passed prompt lingers for its flourish and is gone by the
        // time the next one is active.
        Assert.True(first.IsComplete && first.IsAlive());
        RunUntil(() => Prompts.ActivePlayfulPrompt is { IsComplete: false });
        Assert.False(first.IsAlive());

        Host.Input.Hold("<Keyboard>/e");
        RunSeconds(0.6f);
        Assert.InRange(World.Find<HoldPromptIconDisplayInfoProvider>()!.HoldFillImage!.FillAmount, 0.4f, 0.6f);
        RunUntil(() => Prompt.IsComplete);
        Assert.Empty(changes);

        RunUntil(() => Prompts.ActivePromptInstances.Count == 0);
        Assert.Equal([true], changes);
        Assert.Equal((1, "Gameplay"), (Outcome, InputGroup));
    }

    [Fact]
    public void A_drain_stops_where_it_is_once_the_hold_view_is_switched_off()
    {
        Start(Challenge("Hold"));
        Host.Input.Hold("<Keyboard>/e");
        RunSeconds(0.6f);
        Host.Input.Release("<Keyboard>/e");
        RunSeconds(0.15f);
        var fill = World.Find<HoldPromptIconDisplayInfoProvider>()!.HoldFillImage!;
        var draining = fill.FillAmount;
        // The fill must be caught part way. At 0 the drain would be over, and the last comparison
        // would prove nothing.
        Assert.InRange(draining, 0.05f, 0.45f);

        World.Find<HoldPromptDisplayView>()!.Enabled = false;
        RunSeconds(1);

        Assert.Equal(draining, fill.FillAmount);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_mistimed_press_ends_the_prompt_only_where_failure_is_allowed(bool allowFailure, int outcome)
    {
        Start(Challenge("Timed", $"endOfSequence: true, allowFailure: {allowFailure.ToString().ToLowerInvariant()},"));
        Host.Input.Press(Key.E);
        RunSeconds(0.65f);
        // No result yet in either case. Where failure is allowed, the early press has already
        // settled it, so the well-timed press below cannot turn 2 into 1.
        Assert.Equal(0, Outcome);

        // On the green by now.
        Host.Input.Press(Key.E);
        RunUntil(() => Outcome != 0);
        Assert.Equal(outcome, Outcome);
    }

    [Fact]
    public void A_new_device_gets_its_own_icon_until_the_result_is_in()
    {
        Start(Challenge("SwipeUp"));
        var byKeys = Prompt;
        PickUpTouch();
        // A change of device replaces the prompt with a new instance, yet the playful mode is
        // still on.
        Assert.False(byKeys.IsAlive());
        Assert.True(Prompts.IsPlayfulPromptModeActive);
        Assert.Equal("TouchFinger", Find("Slide").GetComponentInChildren<Image>()!.Sprite!.Name);

        Host.Input.Hold("<Keyboard>/w");
        RunUntil(() => Prompt.IsComplete);
        var passed = Prompt;
        // Once passed, neither a new device nor a cancel request may touch the prompt; otherwise
        // another instance or an Outcome of 3 would follow.
        Host.Input.Press("<Gamepad>/leftShoulder");
        RunFrames(3);
        new PassFailPromptInstanceController(passed).RequestCancel();
        Assert.Same(passed, Prompt);
        RunUntil(() => Outcome != 0);
        Assert.Equal(1, Outcome);
    }

    [Theory]
    [InlineData("Press", false)]
    [InlineData("Press", true)]
    [InlineData("Hook", true)]
    public void Cancelling_leaves_at_once(string interaction, bool byTouch)
    {
        Start(Challenge(interaction), byTouch);
        RunSeconds(0.3f);
        if (byTouch)
            Host.Input.Tap(CentreOf(Find("Cancel prompt")));
        else
            Host.Input.Press(Key.Escape);
        RunFrames(6);

        Assert.Equal((3, "Gameplay"), (Outcome, InputGroup));
        Assert.True(IsHUDVisible.Value);
        Assert.False(Prompts.IsPlayfulPromptModeActive);
    }

    [Fact]
    public void An_interaction_without_a_prompt_is_reported_and_can_still_be_cancelled()
    {
        // Swaps in an input action without playful prompt data, so the node logs an error, while
        // its cancel action keeps working.
        Start(Challenge("Press").Replace("Playful/Press", "Interactions/Press"));
        ExpectError("Playful Prompt node used without IPlayfulInteractionPromptData based input action!");
        Host.Input.Press(Key.Escape);
        RunFrames(4);

        Assert.Equal(3, Outcome);
    }

    [Fact]
    public void A_prompt_cut_off_in_mid_chain_gives_back_the_controls_and_the_HUD()
    {
        // The side route waits 0.5 seconds and then cancels the route that holds the prompt. None
        // of the three result branches runs, so Outcome stays 0.
        Start("- fork: [DelayNode: 0.5, CancelOtherGraphRoutesNode]\n" + Challenge("Hold", ""), byTouch: true);
        Assert.Equal("Playful", InputGroup);
        RunSeconds(0.6f);

        Assert.Equal((0, "Gameplay"), (Outcome, InputGroup));
        Assert.Empty(Prompts.ActivePromptInstances);
        Assert.True(IsHUDVisible.Value);
        Assert.False(Prompts.IsPlayfulPromptModeActive);
    }

    [Fact]
    public void Plain_prompts_come_and_go_and_hiding_one_twice_is_harmless()
    {
        // The variable is hidden once before it holds a prompt and once more after it was hidden,
        // and neither may stop the nodes that follow.
        Start("""
            - HidePromptNode: $prompt
            - ShowPromptNode: [Prompts/Notice, $spot, $prompt]
            - ShowPromptForTimeNode: [Prompts/Notice, $spot, 0.5]
            - DelayNode: 0.5
            - HidePromptNode: $prompt
            - DelayNode: 0.3
            - HidePromptNode: $prompt
            - PlayfulWaitForInputNode: { inputAction: Playful/Wind, promptTargetLocation: $spot, promptInstance: $prompt }
            """);
        Assert.Equal(2, Prompts.ActivePromptInstances.Count);
        RunSeconds(0.8f);
        Assert.Single(Prompts.ActivePromptInstances);
        RunUntil(() => Prompts.ActivePromptInstances is [{ Name: "Wind" }]);
        Assert.True(IsHUDVisible.Value);

        for (var step = 0; step < 16; step++)
        {
            // Four rounds of up, right, down, left, with frames in between so that each key is
            // seen on its own.
            Host.Input.Press(((Key[])[Key.W, Key.D, Key.S, Key.A])[step % 4]);
            RunFrames(4);
        }

        RunSeconds(0.3f);
        Assert.Empty(Prompts.ActivePromptInstances);
    }

    /// <summary>
    /// Options must be empty or end in a comma, because more properties follow; the Skip form
    /// ignores them. Only the Skip form ends in a line feed, so any other node has to come last in
    /// a chain.
    /// </summary>
    private static string Challenge(string interaction, string options = "endOfSequence: true,") => interaction == "Skip"
        ? "- PlayfulPromptBasicNode: [Playful/Skip, $spot, Groups/Playful]\n"
        : $$"""
          - PlayfulPromptBasicNode: { {{options}} inputAction: Playful/{{interaction}}, promptTargetLocation: $spot,
              promptInputGroup: Groups/Playful, cancelAction: Actions/PlayfulCancel,
              pass: [SetIntegerDataModelNode: [Outcome, 1]],
              fail: [SetIntegerDataModelNode: [Outcome, 2]],
              cancelled: [SetIntegerDataModelNode: [Outcome, 3]] }
          """;

    private void Start(string nodes, bool byTouch = false)
    {
        AddContent("Data/World/Outcome.asset.yaml", "IntegerDataModel: {}");
        // Each further line of the nodes gets four spaces, which keeps the whole list nested under
        // its key in the YAML.
        EnterYard(
            "Stump: { ActionGraphController: { graph: Yard/Chore, variables: { spot: \"#\" } } }",
            $"Chore:\n  variables: {{ spot: SceneObject, prompt: PromptInstanceModel }}\n  nodes:\n    {nodes.ReplaceLineEndings("\n    ")}");
        // Touch is picked up before the graph starts, so the first prompt is already made for that
        // device.
        if (byTouch)
            PickUpTouch();

        StartGraphOn("Stump");
        RunFrames(3);
    }
}

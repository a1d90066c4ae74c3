/*
 * Runs action graphs that wait for input and checks that they take it, time out, cancel and resume
 * from a save without leaving a listener behind. Run writes the given nodes to a script, starts
 * the data, enters the scene and starts the graph. The graph reports back through the Passed and
 * Failed flags, and IsAnyRunnerListening shows whether something still subscribes to button
 * presses.
 */
using System.Reflection;
using Kestrel.AddressableData;
using Kestrel.BriskActionGraph;
using Kestrel.BriskServices;
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;

namespace Kestrel.Input.Tests;

public sealed class InputNodeTests : InputTest
{
    private const string Timed = """
        - TimedInputNode:
            inputAction: Press
            inputTime: 2
            pass: [SetBooleanDataModelNode: [Passed, true]]
            fail: [SetBooleanDataModelNode: [Failed, true]]
        """;

    public InputNodeTests()
    {
        CopyGameFile("Data/AssetObjectCache/AssetObjectCache.asset.yaml");
        CopyGameFile("Data/World/GraphSystem.assets.yaml");
        AddContent("Data/World/Test.assets.yaml", """
            Passed: BooleanDataModel
            Failed: BooleanDataModel
            Press:
              ButtonInteractionDefinition:
                inputDefinition: Use
                runnerRequirements: { runner: { ButtonInteractionRunnerDefinition: {} }, supportedDevices: Keyboard }
            """);
        AddContent("Host.scene.yaml", "Host: { ActionGraphController: { graph: Script, savingEnabled: true } }");
    }

    /// <summary>
    /// Reads the private field behind the event, which has the event's own name and is null without
    /// subscribers. This works only while AnyButtonPressed is a field-like static event; with
    /// custom accessors GetField would find nothing and the call would throw.
    /// </summary>
    private static bool IsAnyRunnerListening =>
        typeof(Devices).GetField(nameof(Devices.AnyButtonPressed), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetValue(null) is not null;

    /// <summary>
    /// The limit is 2 seconds, so a press at 2.1 comes too late: the fail branch has already run
    /// and the press must not set Passed as well.
    /// </summary>
    [Theory]
    [InlineData(1.5, true)]
    [InlineData(2.1, false)]
    public void A_timed_input_passes_or_fails_and_stops_listening(double pressAfter, bool passes)
    {
        Run(Timed);
        Assert.True(IsAnyRunnerListening);

        RunSeconds(pressAfter);
        Host.Input.Press(Key.E);
        RunFrames(3);

        Assert.Equal((passes, !passes, false), (Flag("Passed"), Flag("Failed"), IsAnyRunnerListening));
    }

    [Fact]
    public void An_abandoned_wait_stops_listening()
    {
        Run("- WaitForInputNode: Press").AbandonAllGraphs();

        Assert.False(IsAnyRunnerListening);
    }

    [Fact]
    public void A_wait_can_cancel_the_route_that_it_races()
    {
        // If the forked route survived, it would set Failed after at most 1 + 0.5 seconds. The 2
        // second run outlasts that, so a false flag proves the cancellation.
        Run("""
            - fork: [TimedInputNode: { inputAction: Press, inputTime: 1 }, DelayNode: 0.5, SetBooleanDataModelNode: [Failed, true]]
            - WaitForInputNode: { inputAction: Press, cancelOtherRoutesOnComplete: true }
            - SetBooleanDataModelNode: [Passed, true]
            """);

        Host.Input.Press(Key.E);
        RunSeconds(2);

        Assert.Equal((true, false, false), (Flag("Passed"), Flag("Failed"), IsAnyRunnerListening));
    }

    [Theory]
    [InlineData(Timed)]
    [InlineData("[WaitForInputNode: Press, SetBooleanDataModelNode: [Passed, true]]")]
    public void A_wait_resumed_from_a_save_still_takes_its_input(string nodes)
    {
        Run(nodes);
        SaveGame();
        RelaunchAndLoad();
        // Services are started again after the relaunch and before the scene is entered, so that
        // they run when the saved wait resumes. StartActionGraph is not called here: the graph has
        // to continue from the save.
        StartServices(Manager);
        EnterScene();

        Host.Input.Press(Key.E);
        RunFrames(3);

        Assert.True(Flag("Passed"));
    }

    [Fact]
    public void A_graph_takes_back_the_group_and_the_mask_that_it_applied()
    {
        // OnlyUse leaves Use unmasked and Menu contains it, so the key press can still reach the
        // wait and let the graph undo both changes.
        Run("""
            - ApplyInputGroupNode: [Menu, $handle]
            - MaskInputNode: OnlyUse
            - WaitForInputNode: Press
            - UnmaskInputNode: OnlyUse
            - RemoveInputGroupNode: $handle
            """);
        Assert.Equal(("Menu", true), (Manager.CurrentInputGroup!.Name, Manager.IsInputMasked(Move)));

        Host.Input.Press(Key.E);
        RunFrames(3);

        Assert.Equal(("World", true), (Manager.CurrentInputGroup.Name, Move.IsAvailable));
    }

    private static bool Flag(string name) => Assets.Load<SingleVariableDataModel<bool>>($"Test/{name}").Value;

    private static ActionGraphController EnterScene()
    {
        // The service is registered before the scene loads, because the scene holds the controller
        // that runs the graph.
        BriskServiceLocator.Add(Assets.Load<ActionGraphSystemService>("ActionGraphSystemService"));
        SceneLoader.Load("Host", LoadSceneMode.Additive);
        RunFrames();
        return World.Find<ActionGraphController>()!;
    }

    private ActionGraphController Run(string nodes)
    {
        // Lines after the first get the two spaces that the template puts before the first, so
        // that a multi-line node list stays one YAML block under nodes.
        var indented = nodes.ReplaceLineEndings("\n  ");
        AddContent("Data/World/Script.graph.yaml", $"isSaved: true\nvariables: {{ handle: InputGroupHandle }}\nnodes:\n  {indented}");
        // Comes after AddContent, so that the script is in place when the data starts.
        StartData();
        var controller = EnterScene();
        controller.StartActionGraph();
        RunFrames();
        return controller;
    }
}

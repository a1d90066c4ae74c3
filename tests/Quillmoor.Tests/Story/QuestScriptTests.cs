/*
 * Plays quests through their scripts, dialogue, pick-ups and on-screen announcements, and checks
 * the state they leave behind. Most tests enter a yard built from the documented example, drive it
 * by key presses or a started graph, then compare the Teatime quest, the player's droplets or the
 * announcement queue. Time matters throughout: the waits let speech, saving and announcements
 * finish before the next step reads their results.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Kestrel.Engine.Text;
using Quillmoor.Quests;

namespace Quillmoor.Tests.Story;

public sealed class QuestScriptTests : StoryTest
{
    private static QuestHUDQueueModel Queue => Asset<QuestHUDQueueModel>("Quests/HUDQueue");
    private static string ToastText => World.Find<QuestHUDItemLocalizedStringDisplay>()!.GetComponent<TextLabel>()!.Text;

    [Fact]
    public void The_example_quest_plays_through_and_survives_a_relaunch_at_each_stage()
    {
        EnterExample();
        TalkToMerv("underfed", "spring", "no answers");
        RunSeconds(0.8);
        Press(Key.Enter, thenWait: 1);
        Assert.True(IsOnScreen("Gather kindling (0/2)"));

        // The twigs at 7 and at 10 count one each towards the target of two, with a relaunch after
        // each, so the second count builds on a saved first one.
        PickUpTwigs(7);
        Continue();
        Assert.Equal("Gather kindling (1/2)", Assert.Single(Teatime.CurrentObjectives).ObjectiveText.Text);
        TalkToMerv("Two of them");

        PickUpTwigs(10);
        Continue();
        TalkToMerv("seconds");
        // The reward is read once the conversation has ended. Its amount of 3 comes from the
        // Teatime#Deliver entry that the base class adds to the droplet tracker.
        RunUntil(() => !Dialogue.DialogueSequenceActive);
        Assert.Equal(3, PlayerModel.DropletsCurrency.Amount);

        RunSeconds(0.5);
        Continue();
        Assert.True(Teatime.IsComplete);
        Assert.Equal(3, Service<DropletTrackerSystemModel>().DataOf(Teatime.Region)!.Current);
        TalkToMerv("Thirds");
    }

    [Fact]
    public void The_check_names_a_counted_objective_whose_count_no_text_would_show()
    {
        AddContent("Data/World/Errands/Quests.quests.yaml", """
            Errand: { title: Errand | Recado, region: Campsite_RegionModel, icon: Icons/Talk, objectives: { Go: { text: Go | Ve, count: 3 } } }
            """);

        ContentCheck.RunAll();

        // The expected message spells out the whole missing entry: the id joins quest and
        // objective with an underscore, the data name is the objective's with Count added, and
        // maxValue is the objective's count of 3.
        ExpectError("Add { id: Errand_Go, data: Errand#GoCount, quest: Errand, objective: Errand#Go, maxValue: 3 } to the intVariables");
    }

    [Fact]
    public void Work_done_before_being_asked_is_passed_over_and_a_reward_is_paid_once()
    {
        // Both counts run before the quest starts and must neither fail nor finish Gather early.
        // Deliver is finished twice within its stage, yet the droplets must end at 3, not 6.
        EnterExample("""
            - count: Teatime#Gather
            - count: Teatime#Gather
            - start: Teatime
            - stage: { of: Teatime, Deliver: [finish: Teatime#Deliver, finish: Teatime#Deliver] }
            """);

        var run = StartScript();
        RunUntil(() => run.IsComplete);

        Assert.True(Teatime.IsComplete);
        Assert.Equal(3, PlayerModel.DropletsCurrency.Amount);
    }

    [Fact]
    public void Objectives_are_announced_one_at_a_time_and_struck_through_when_done()
    {
        EnterExample("- start: Teatime\n- finish: Teatime#Gather");
        // An announcement already on show would use up part of the timed waits below, so the queue
        // has to be clear before the script starts.
        RunUntil(() => Queue.CurrentItem is null);
        StartScript();

        RunSeconds(3);
        Assert.DoesNotContain("<s>", ToastText);
        Assert.Contains("Gather", ToastText);

        RunSeconds(4);
        Assert.Matches("^<s>.*Gather.*</s>$", ToastText);
        var oneLine = World.Find<QuestHUDItemDisplay>()!.RectTransform.SizeDelta.Y;

        RunSeconds(4);
        Assert.DoesNotContain("<s>", ToastText);
        // The finished Gather item must have gone, leaving a single display for Deliver, which is
        // taller than the height noted for one line.
        Assert.True(Assert.Single(World.FindAll<QuestHUDItemDisplay>()).RectTransform.SizeDelta.Y > oneLine);

        SaveAndContinue();
        // After the relaunch the unfinished objective is queued again, but its announcement has
        // not begun.
        Assert.Equal("Deliver", Assert.Single(Queue.Items).objective.Name);
        Assert.Null(Queue.CurrentItem);
    }

    [Fact]
    public void An_incrementer_moves_its_quest_on_at_the_target_only()
    {
        EnterYard(
            """
            Bell:
              ActionGraphController: { graph: Yard/Ring }
              GraphCompletionIntegerIncrementer:
                controllers: "#"
                variable: { name: Rings }
                targetAmount: 2
                quest: Teatime
                objectiveToComplete: Teatime#Gather
                optionalObjectiveToActivate: Teatime#Deliver
            """,
            "Ring: { canBeRepeated: true, nodes: [WaitFrameNode] }");

        // The query is lazy, so the three runs happen inside ToList in the assertion. Each run
        // clears the objectives first, so its count shows what that completion alone activated:
        // nothing at 1, Deliver at the target of 2, and nothing again at 3.
        var counts = Enumerable.Range(0, 3).Select(_ =>
        {
            Teatime.CurrentObjectives.Clear();
            StartGraphOn("Bell");
            RunFrames(4);
            return Teatime.CurrentObjectives.Count;
        });

        Assert.Equal([0, 1, 0], counts.ToList());
    }

    private void Continue()
    {
        SaveAndContinue();
        OpenYard();
    }

    private void TalkToMerv(params string[] lines)
    {
        PutPlayer(At(3, 1), yaw: 90);
        Interact();
        Array.ForEach(lines, Read);
    }

    /// <summary>
    /// Stands the player half a unit short of the twigs at x before interacting.
    /// </summary>
    private void PickUpTwigs(float x)
    {
        RunSeconds(0.5);
        PutPlayer(At(x - 0.5f, 1), yaw: 90);
        InteractAndWait();
    }
}

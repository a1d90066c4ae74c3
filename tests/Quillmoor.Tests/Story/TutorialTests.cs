/*
 * Checks when tutorials appear, change their wording, fade and count as learnt. Simulated touches,
 * player moves and flag changes drive the lessons, and the tests look at the scene objects by
 * name, the text on screen and the active tutorial. Two tests drive a tutorial controller
 * directly, to see its own effect apart from the system that normally runs it.
 */
using Kestrel.Engine.UI;
using Quillmoor.Tutorial;

namespace Quillmoor.Tests.Story;

public sealed class TutorialTests : StoryTest
{
    private static TutorialModel? Active => Service<TutorialSystemModel>().ActiveTutorial;

    private static bool Has(string name) => World.FindByName(name) is not null;

    [Fact]
    public void The_walking_lesson_follows_the_device_and_is_learnt_for_good_by_walking_out()
    {
        EnterExample();
        RunSeconds(0.5);
        Assert.True(Has("Keys"));

        // The finger goes down, moves by one unit and lifts, which makes touch the device in use.
        // The key hint must then give way to the drag hint, which is looked for after a long
        // stretch without walking.
        Host.Input.Touch(new Vector2(900, 300));
        RunSeconds(0.2);
        Host.Input.Touch(new Vector2(901, 300));
        RunFrames(2);
        Host.Input.Lift(new Vector2(901, 300));
        RunSeconds(11);
        Assert.False(Has("Keys"));
        Assert.True(Has("LeftDrag(Clone)"));

        PutPlayer(At(8, 5));
        Assert.Null(Active);
        Assert.False(Has("LeftDrag(Clone)"));

        // The relaunch shows that the lesson's learnt state was saved: it must not become active
        // again once the yard is reopened.
        SaveAndContinue();
        OpenYard();
        RunSeconds(0.5);
        Assert.Null(Active);
    }

    [Fact]
    public void The_run_lesson_is_reworded_with_the_setting_and_the_last_lesson_switches_the_system_off()
    {
        EnterExample("- TriggerTutorialNode: Tutorials/Run");
        PutPlayer(At(8, 5));
        StartScript();

        // The lesson is already on screen when the setting changes, so its text has to follow the
        // new value without being triggered again.
        PlayerModel.RunModeSetting.Value = RunControlSchemeType.HoldToRun;
        Assert.True(IsOnScreen("Hold to run"));
        PlayerModel.RunModeSetting.Value = RunControlSchemeType.HoldToWalk;
        Assert.True(IsOnScreen("slow to a walk"));

        // Walking out has dealt with the movement lesson and this flag deals with the logbook, so
        // the run lesson is what keeps a tutorial active. Once it is learnt too, the view itself
        // goes.
        Flag("Tutorials/QuestLogLearnt").Value = true;
        Assert.NotNull(Active);
        Flag("Tutorials/RunLearnt").Value = true;
        RunFrames(2);
        Assert.Null(World.Find<TutorialView>());
    }

    [Fact]
    public void The_walking_hint_is_put_up_when_tracking_begins_if_it_is_due_and_fades_once_the_lesson_is_learnt()
    {
        // With no still time to wait for, the hint is due the moment tracking begins.
        var tutorials = File.ReadAllText(Path.Combine(GameContentFolder, "Data/World/Tutorials.assets.yaml")).ReplaceLineEndings("\n");
        // Line endings were made uniform above so that this search matches whichever kind the file
        // uses. If it matched nothing, the delay would stay as it was and the hint would not be
        // due at once.
        AddContent("Data/World/Tutorials.assets.yaml", tutorials.Replace("tutorialType: Movement\n", "tutorialType: Movement\n    movementSensorDelay: -1\n"));
        EnterExample();
        Host.Input.Touch(new Vector2(900, 300));
        RunSeconds(0.2);
        Host.Input.Lift(new Vector2(900, 300));
        RunSeconds(1);
        // The list is filled now, so that the hint put up by the test's own controller can be told
        // from those already in the scene.
        var hints = World.FindAll<CanvasGroup>().Where(group => group.Name == "LeftDrag(Clone)").ToList();

        // A controller of the test's own, so that the system view stopping its tracking is not what hides the hint.
        var tracking = new MovementTutorialController(Asset<MovementTutorialModel>("Tutorials/Move"));
        tracking.StartTracking();
        RunSeconds(1);
        var hint = Assert.Single(World.FindAll<CanvasGroup>(), group => group.Name == "LeftDrag(Clone)" && !hints.Contains(group));
        Assert.Equal(1, hint.Alpha);

        // Tracking is still running here, so the fade to zero must come from the flag and not from
        // StopTracking.
        Flag("Tutorials/MoveLearnt").Value = true;
        RunSeconds(1);
        Assert.Equal(0, hint.Alpha);
        tracking.StopTracking();
    }

    [Fact]
    public void The_logbook_prompt_is_withdrawn_before_its_lesson_counts_as_learnt()
    {
        EnterExample();
        Host.Input.Touch(new Vector2(900, 300));
        RunSeconds(0.2);
        Host.Input.Lift(new Vector2(900, 300));
        RunSeconds(0.5);
        var prompts = Service<Quillmoor.Prompts.PromptSystemModel>().ActivePromptInstances;
        var lesson = new QuestLogTutorialController(Asset<QuestLogTutorialModel>("Tutorials/QuestLog"));
        lesson.ActivateTutorial();
        var prompt = Assert.Single(prompts, shown => shown.Definition == Asset<QuestLogTutorialModel>("Tutorials/QuestLog").TouchscreenTutorial);
        bool? wasWithdrawn = null;
        // The handler notes whether the prompt was already being hidden at the moment the flag
        // changed. Looking after MarkAsComplete would not show the order, and ??= keeps the first
        // reading if the flag changes again.
        Flag("Tutorials/QuestLogLearnt").ValueChanged += _ => wasWithdrawn ??= prompt.IsHideRequested;

        lesson.MarkAsComplete();

        Assert.True(wasWithdrawn);
    }
}

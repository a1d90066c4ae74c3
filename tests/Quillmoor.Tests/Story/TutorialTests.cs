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

        PlayerModel.RunModeSetting.Value = RunControlSchemeType.HoldToRun;
        Assert.True(IsOnScreen("Hold to run"));
        PlayerModel.RunModeSetting.Value = RunControlSchemeType.HoldToWalk;
        Assert.True(IsOnScreen("slow to a walk"));

        Flag("Tutorials/QuestLogLearnt").Value = true;
        Assert.NotNull(Active);
        Flag("Tutorials/RunLearnt").Value = true;
        RunFrames(2);
        Assert.Null(World.Find<TutorialView>());
    }
}

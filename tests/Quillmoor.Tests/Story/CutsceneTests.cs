/*
 * Plays cutscenes from scripts, from the controller and from a trigger in a scene, and checks what
 * they hide, pause, skip and save. Arrival is the cutscene used throughout, except for the credits
 * test. The intro tests build a small scene with AddOpening, whose two flags, Begun and Ended,
 * decide whether the intro plays and record how far it got.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Quillmoor.Cutscenes;
using Quillmoor.HUD;

namespace Quillmoor.Tests.Story;

public sealed class CutsceneTests : StoryTest
{
    /// <summary>
    /// The YAML anchor and alias make the wait refer to the same cutscene that was started.
    /// </summary>
    private const string Play = "- StartCutsceneNode: &it Example/Cutscenes/Arrival\n- WaitForCutsceneCompleteNode: *it";

    private static CutsceneSystemModel Cutscenes => Service<CutsceneSystemModel>();
    private static CutsceneModel Arrival => Asset<CutsceneModel>("Example/Cutscenes/Arrival");
    /// <summary>
    /// Single makes the test fail if the track is missing or sounding twice, so a false here always
    /// means one unpaused track.
    /// </summary>
    private static bool IsMusicPaused => SoundSystem.Sounding.Single(sound => sound.Event.Name == "Castle").IsPaused;

    [Fact]
    public void A_cutscene_hides_the_HUD_and_pauses_the_music_until_its_marker()
    {
        EnterExample("- SetCurrentMusicNode: Tracks/Castle\n" + Play);
        var run = StartScript();
        RunUntil(() => Arrival.IsPlaying);
        Assert.False(Service<HUDServiceModel>().IsVisible);
        Assert.True(IsMusicPaused);

        RunUntil(() => run.IsComplete, timeoutSeconds: 9);
        RunSeconds(1.5);

        Assert.True(Service<HUDServiceModel>().IsVisible);
        Assert.False(IsMusicPaused);
        Assert.Null(World.Find<CutsceneView>());
        Assert.Equal("Gameplay", InputGroup);
    }

    [Fact]
    public void A_click_on_the_fonts_licence_in_the_credits_opens_it()
    {
        EnterExample();
        new CutsceneSystemController(Cutscenes).PlayCutscene(Asset<CutsceneModel>("Mountain/Things/Credits"));
        RunUntil(() => World.Find<WebLinkText>() is { IsActiveAndEnabled: true }, timeoutSeconds: 20);
        RunSeconds(1);
        var licence = World.Find<WebLinkText>()!;

        Host.Input.Click(licence.Transform.Position.AsVector2());
        RunFrames(4);

        Assert.Equal([new Uri("https://scripts.sil.org/OFL")], Host.OpenedAddresses);
    }

    [Fact]
    public void Skipping_takes_two_presses_close_together()
    {
        EnterExample(Play);
        StartScript();
        RunUntil(() => Arrival.IsPlaying);

        // Six seconds later the footer has gone, so the next press counts as a first one again.
        // The third follows it by half a second and skips.
        Press(Key.Space, thenWait: 6);
        Assert.False(Cutscenes.IsSkipFooterShowing);
        Press(Key.Space, thenWait: 0.5);
        Assert.True(Arrival.IsPlaying);

        Press(Key.Space);
        Assert.True(Arrival.IsComplete);
    }

    [Fact]
    public void The_intro_plays_once_in_a_save_and_saves_that_it_has_ended()
    {
        AddOpening();
        EnterWorld();
        SceneLoader.Load("Opening", LoadSceneMode.Additive);
        RunUntil(() => Arrival.IsComplete);
        // The relaunch has to wait for the save to finish, or the ended flag might not be in it.
        RunUntil(() => !Saves.IsSaveRequestedOrInProgress());

        Relaunch();
        EnterWorld();
        Assert.True(Flag("Opening/Ended").Value);
        SceneLoader.Load("Opening", LoadSceneMode.Additive);
        Assert.False(Cutscenes.IsCutsceneActive);
    }

    /// <summary>
    /// Begun alone decides whether the intro plays: with only Ended set it still does. If it has
    /// begun before, Ended is set without playing; otherwise Ended keeps its value, since the
    /// cutscene is still running when it is checked.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, true, true)]
    [InlineData(true, false, false, true)] // saved during the intro: the story must not wait for it for ever
    [InlineData(true, true, false, true)]
    public void The_intro_plays_unless_it_has_begun_before(bool begun, bool ended, bool plays, bool endedAfter)
    {
        AddOpening();
        EnterWorld();
        Flag("Opening/Begun").Value = begun;
        Flag("Opening/Ended").Value = ended;

        SceneLoader.Load("Opening", LoadSceneMode.Additive);
        RunFrames();

        Assert.Equal(plays, Cutscenes.IsCutsceneActive);
        Assert.True(Flag("Opening/Begun").Value);
        Assert.Equal(endedAfter, Flag("Opening/Ended").Value);
    }

    /// <summary>
    /// The flags live in their own asset file, so the tests can set them by address before the
    /// scene with the trigger is loaded.
    /// </summary>
    private void AddOpening()
    {
        AddContent("Data/World/Opening.assets.yaml", "Begun: BooleanDataModel\nEnded: BooleanDataModel");
        AddContent("Opening.scene.yaml", """
            Opening:
              IntroCutsceneTrigger:
                introCutscene: Example/Cutscenes/Arrival
                hasBeenTriggered: Opening/Begun
                hasCompletedShowing: Opening/Ended
                loadingScreenModel: Flow/LoadingScreen
            """);
    }
}

/*
 * Checks single panels, their animators and widgets, the swap system and the event lock. The
 * earlier tests call ShowAsync and HideAsync on controllers or views directly; the swap and lock
 * tests call Present first, because they need its controllers and event system. Fades last 0.2
 * seconds, so 0.1 seconds lands in the middle of one. Await is used for work that must finish, and
 * Forget for a transition whose end the test doesn't wait for.
 */
using Kestrel.Engine.UI;
using Kestrel.UI.PanelSystem;
using Kestrel.UI.PanelSystem.Animators;

namespace Kestrel.UI.Tests.PanelSystem;

public sealed class PanelViewTests : PanelTest
{
    [Theory]
    [InlineData("Bag")]
    [InlineData("Plain")]
    public void A_panel_reversed_midway_turns_round_without_a_jump(string name)
    {
        Await(Panel(name).ShowAsync(immediate: false));
        Panel(name).HideAsync(immediate: false).Forget();
        RunSeconds(0.1);
        // About 0.5, halfway down the fade.
        var reached = AlphaOf(name);

        var showing = Panel(name).ShowAsync(immediate: false);
        RunFrames();
        // One frame of a 0.2 second fade adds less than 0.1. A show that restarted from zero, or
        // jumped to the end, would fall outside this range.
        Assert.InRange(AlphaOf(name), reached, reached + 0.1f);

        Await(showing);
        Assert.Equal((name, PanelViewControllerState.Appeared), (OnScreen, Panel(name).State));
    }

    [Fact]
    public void A_failed_load_fails_every_show()
    {
        Assert.Throws<ArgumentNullException>(() => Await(Panel("Missing").ShowAsync(immediate: true)));
        // The second call makes sure that a failed load is not remembered as a finished one.
        Assert.Throws<ArgumentNullException>(() => Await(Panel("Missing").ShowAsync(immediate: true)));
    }

    [Fact]
    public void A_lost_view_is_made_again_and_a_hide_during_the_load_wins()
    {
        var panel = Panel("Bag");
        Await(panel.ShowAsync(immediate: true));
        // The view goes while its controller still counts as shown, so the next show cannot rely
        // on the state alone and has to notice the loss.
        EngineObject.DestroyImmediate(panel.View!.SceneObject);
        Await(panel.ShowAsync(immediate: true));
        Assert.Equal("Bag", OnScreen);

        // Arguments are evaluated in order, so the hide arrives while the show is still loading.
        // Book must not appear when that load completes.
        Await(Task.WhenAll(Panel("Book").ShowAsync(immediate: false), Panel("Book").HideAsync(immediate: false)));
        Assert.Equal(("Bag", PanelViewControllerState.Disappeared), (OnScreen, Panel("Book").State));
    }

    [Fact]
    public void Widgets_take_their_turns_around_the_animators()
    {
        var view = Show("""
            active: false
            CanvasGroup: {}
            AnimatedPanelView: { widgets: ["#Late", "#Manual"] }
            PanelReversibleAnimationController: { showAnimationClip: Fade }
            children:
              Late: { active: false, PanelWidget: { showOrder: AfterPanelTransition, hideOrder: BeforePanelTransition } }
              Manual: { active: false, PanelWidget: { showOrder: NoAutomaticTransition } }
            """).GetComponent<AnimatedPanelView>()!;
        var late = The<PanelWidget>("Late").SceneObject;

        var showing = view.ShowAsync();
        RunSeconds(0.1);
        // Halfway through the panel's own fade, a widget set to follow it is still inactive.
        Assert.False(late.ActiveSelf);
        Await(showing);
        Assert.Equal((true, false), (late.ActiveSelf, The<PanelWidget>("Manual").SceneObject.ActiveSelf));

        view.HideAsync().Forget();
        // No frame has run since HideAsync was called: the widget is already off and the panel has
        // not begun to fade.
        Assert.Equal((false, 1f), (late.ActiveSelf, view.GetComponent<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void A_state_machine_panel_plays_through_while_the_game_is_paused()
    {
        // With the time scale at zero, an animator running on scaled time would stay at its first
        // frame and the show would not complete.
        Clock.TimeScale = 0;

        var showing = Panel("Machine").ShowAsync(immediate: false);
        RunSeconds(0.15);
        Assert.False(showing.IsCompleted);

        Await(showing);
        Assert.Equal(1, AlphaOf("Machine"));
    }

    /// <summary>
    /// Just below 1, neighbouring floats are 2^-24 apart, about 0.00000006. Sixteen steps are 0.95
    /// millionths and count as finished; seventeen are 1.01 millionths and do not.
    /// </summary>
    [Theory]
    [InlineData(8, 2)] // half a millionth short
    [InlineData(16, 2)]
    [InlineData(17, 3)] // just over a millionth short: one more frame
    public void A_state_within_a_millionth_of_its_end_has_played_through(int floatStepsShort, int framesToFinish)
    {
        AddContent("Second.clip.yaml", "{ length: 1, tracks: { .: { CanvasGroup.Alpha: { 0: 0, 1: 1 } } } }");
        AddContent("Second.animator.yaml", "states: { idle: { clip: Second }, show: { clip: Second } }");
        var panel = SpawnTemplate("{ CanvasGroup: {}, Animator: { stateMachine: Second }, QuickPanelAnimatorController: {} }");
        RunFrames();

        var showing = panel.GetComponent<IPanelAnimator>()!.TransitionShowAsync(CancellationToken.None);
        RunFrames();
        // Adjacent positive floats have consecutive bit patterns, so subtracting from the integer
        // moves an exact number of floats below 1. The clip is one second long, so seconds and
        // progress are the same number.
        var nearlyOne = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(1f) - floatStepsShort);
        var frameTime = Host.FrameTime;
        // The ordinary frame just run has already used up frameTime, so the long one supplies the
        // remainder.
        Host.FrameTime = nearlyOne - frameTime; // one long frame lands the state that far short of its end
        RunFrames();
        // The normal frame time is restored before counting, so the loop measures ordinary frames
        // after the long one.
        Host.FrameTime = frameTime;
        var frames = 0;
        for (; !showing.IsCompleted; frames++)
            RunFrames();

        Assert.Equal(framesToFinish, frames);
    }

    [Theory]
    [InlineData(0)] // still loading
    [InlineData(6)] // fading in
    public void Of_overlapping_swaps_only_the_latest_ends_shown(int framesBetween)
    {
        Present();
        Await(Swap.ShowAsync(Panel("Note")));

        // Show is not awaited, so Book's swap overlaps Bag's, either during the load or partway
        // through the fade.
        Swap.Show(Panel("Bag"));
        RunFrames(framesBetween);
        Swap.Show(Panel("Book"));
        RunSeconds(1);

        Assert.Equal(("Book", true), (OnScreen, TakesInput));
    }

    [Fact]
    public void A_panel_whose_show_fails_on_screen_is_hidden_by_the_next_swap()
    {
        Present();
        var balky = SpawnTemplate("BalkyPanel: { panelType: Panels/Book }").GetComponent<BalkyPanel>()!;
        // The exception from ViewDidAppear is logged and does not reach this await. The view is
        // already up by then, so the swap must still treat the panel as current or Note would
        // appear beside it.
        Await(Swap.ShowAsync(balky));
        ExpectError("balked");

        Await(Swap.ShowAsync(Panel("Note")));
        RunSeconds(1);

        Assert.Equal("Note", OnScreen);
    }

    [Fact]
    public void A_swap_survives_a_new_controller_and_marks_its_tab()
    {
        Present();
        var tab = SpawnTemplate("""
            Button: {}
            PanelSwapper:
              { swapSystem: Swap, panelType: Panels/Bag, controllerProvider: Provider, swapEvent: ButtonClick, controlButtonInteractivity: true }
            """).GetComponent<Button>()!;

        tab.OnClick.Invoke();
        // No frame passes between the click and the second controller, so it takes over while the
        // swap is still under way.
        SpawnTemplate("PanelSwapControllerBehaviour: { panelSwapSystem: Swap }");
        RunSeconds(1);

        // The tab is not interactable because its own panel is the one showing.
        Assert.Equal(("Bag", false), (OnScreen, tab.Interactable));
    }

    [Fact]
    public void The_event_lock_counts_its_holders()
    {
        Present();

        UIEventManager.LockCurrent();
        UIEventManager.LockCurrent();
        UIEventManager.UnlockCurrent();
        // Two locks and one unlock leave one holder, so input stays off.
        Assert.False(TakesInput);

        UIEventManager.UnlockCurrent();
        // One unlock too many logs an error and leaves input on.
        UIEventManager.UnlockCurrent();
        Assert.True(TakesInput);
        ExpectError("Unlock called too many times!");
    }

    /// <summary>A panel whose own code fails once its view is up.</summary>
    public sealed class BalkyPanel : PanelViewControllerBehaviour
    {
        /// <summary>
        /// Runs after the view has been shown, so the failure leaves a visible panel behind.
        /// </summary>
        protected override void ViewDidAppear() => throw new InvalidOperationException("balked");
    }
}

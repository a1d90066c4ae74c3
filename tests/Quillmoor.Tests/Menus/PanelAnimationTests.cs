/*
 * Checks how panel animators and transition widgets end when they run through, are overtaken or
 * are cancelled. A test spawns its widget from markup with Show, starts a transition, and awaits
 * it or steps some frames so that the next call lands mid-animation. The results are read from the
 * widget's CanvasGroup and transform.
 */
using Quillmoor.UI.PanelAnimators;
using Quillmoor.UI.Widgets;

namespace Quillmoor.Tests.Menus;

public sealed class PanelAnimationTests : InterfaceTest
{
    private const string Fader = "{ CanvasGroup: {}, PanelFadeAnimator: { skipPanelAnimations: SkipUIAnimations } }";
    private const string Popper = "{ rect: fill, scale: 2, ScaleTransitionWidget: { animationsShouldSkip: SkipUIAnimations } }";

    [Theory]
    [InlineData(false, 0.3)]
    [InlineData(true, 0)]
    public void Fades_and_pops_take_their_time_while_paused_unless_skipped(bool skip, double seconds)
    {
        SkipAnimations = skip;
        // Scaled time stands still here, so a transition that counted it would never end; the
        // length is therefore measured on Host.RealTime.
        Clock.TimeScale = 0;
        var (fader, popper) = (Show<PanelFadeAnimator>(Fader), Show<ScaleTransitionWidget>(Popper));
        var start = Host.RealTime;

        Await(Task.WhenAll(fader.TransitionShowAsync(default), popper.ShowAsync()));

        // Both run side by side, so this is the longer of the two, not their sum, with 0.06 s to
        // spare for whole frames.
        Assert.InRange(Host.RealTime - start, seconds, seconds + 0.06);
        Assert.Equal(1, GroupOf(fader).Alpha);
        Assert.Equal(new Vector3(2), popper.Transform.LocalScale);
        Assert.True(popper.IsShowing);
    }

    [Fact]
    public void A_show_overtaken_by_a_hide_leaves_a_panel_that_takes_no_clicks()
    {
        var fader = Show<PanelFadeAnimator>(Fader);

        var show = fader.TransitionShowAsync(default);
        RunFrames(5);
        Await(Task.WhenAll(show, fader.TransitionHideAsync(default)));

        Assert.Equal((0, false), (GroupOf(fader).Alpha, GroupOf(fader).BlocksHits));
    }

    [Fact]
    public void A_panel_hidden_before_it_wakes_is_interactable_once_shown()
    {
        // Slicing off Fader's opening brace lets "active: false" go in front of its other entries.
        var fader = Show<PanelFadeAnimator>("{ active: false, " + Fader[1..]);

        fader.TransitionHideImmediate();
        fader.SceneObject.SetActive(true);
        fader.TransitionShowImmediate();

        Assert.True(GroupOf(fader).Interactable);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.8f)]
    public void An_interrupted_hide_jumps_to_its_end_unless_a_show_has_begun(bool showAgain, float alpha)
    {
        var widget = Show<FadeTransitionWidget>("{ CanvasGroup: {}, FadeTransitionWidget: { maxAlpha: 0.8, duration: 1 } }");
        using var interruption = new CancellationTokenSource();
        var hide = widget.HideAsync(interruption.Token);
        RunFrames(5);

        interruption.Cancel();
        // No frame runs between the cancel and the new show, and the show ends at maxAlpha, 0.8,
        // not at 1.
        Await(showAgain ? widget.ShowAsync() : hide);

        Assert.Equal(alpha, GroupOf(widget).Alpha, 3);
    }

    [Fact]
    public void A_backpack_reopened_while_it_closes_stops_waiting_and_is_not_faded_out()
    {
        var bag = Show<InventoryPanelAnimator>("{ use: UI/Logbook/Backpack/Panel }");
        bag.TransitionShowImmediate();
        RunFrames(2);
        using var reopening = new CancellationTokenSource();

        var hide = bag.TransitionHideAsync(reopening.Token);
        RunFrames(2);
        reopening.Cancel();
        bag.TransitionShowImmediate();
        RunFrames(2);
        Assert.True(hide.IsCanceled);

        // Two seconds give a fade left over from the cancelled hide time to show up in the alpha.
        RunSeconds(2);
        Assert.Equal((1f, true), (GroupOf(bag).Alpha, GroupOf(bag).Interactable));
    }
}

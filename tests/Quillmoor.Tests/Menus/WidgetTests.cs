/*
 * Exercises single interface widgets: the letterboxing canvas scaler, holdable buttons, a counter,
 * content size refits, a slide toast and selection pass-throughs. Most tests spawn a widget from
 * markup, run a frame to let it start, then change the input, a model or the selection and read
 * the outcome frames later; the two bar tests use the scaler already in the scene. BarWatch is a
 * helper that reports when the object it sits on is switched on or off, which gives those tests an
 * order of events.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.UI;
using Quillmoor.UI.ContentSize;
using Quillmoor.UI.Interaction;

namespace Quillmoor.Tests.Menus;

public sealed class WidgetTests : InterfaceTest
{
    [Fact]
    public void Bars_move_from_the_ends_to_the_sides_as_the_window_widens()
    {
        var title = World.Find<UltrawideCanvasRootScaler>()!;
        var parts = title.GetComponentsInChildren<RectTransform>(includeInactive: true);
        (int Width, int Height, float Top, float Left, float CentreHeight, float Scale)[] screens =
        [
            (2048, 1536, 120, 0, 1200, 1.0667f),
            (2560, 1600, 0, 0, 1200, 1.3333f),
            (1920, 1080, 0, 0, 1080, 1),
            (2400, 1080, 0, 240, 1080, 1),
        ];

        // Worked for 2048x1536: the scale is 2048 / 1920 = 1.0667, so the canvas is 1536 / 1.0667
        // = 1440 units high, and two bars of 120 leave 1200 for the centre. For 2400x1080 the
        // scale is 1, and two bars of 240 leave a width of 1920. The other two screens fall within
        // the band and get no bars.
        foreach (var screen in screens)
        {
            Screen.SetResolution(screen.Width, screen.Height, FullScreenMode.Windowed);
            RunFrames(2);

            Assert.Equal((screen.Top, screen.Left), (SizeOf("Top bar").Y, SizeOf("Left bar").X));
            Assert.Equal(screen.CentreHeight, SizeOf("Centre").Y, 2);
            Assert.Equal(screen.Scale, title.GetComponent<Canvas>()!.ScaleFactor, 3);
            Assert.Equal(screen.Top + screen.Left > 0, Asset<SingleVariableDataModel<bool>>("Menus/IsOutsideAspectBand").Value);
        }

        // A bar that is switched off counts as size zero, so a size left over from an earlier
        // screen is not mistaken for a visible bar.
        Vector2 SizeOf(string name) => parts.Find(part => part.Name == name && part.SceneObject.ActiveSelf)?.SizeDelta ?? default;
    }

    [Fact]
    public void Bars_go_off_before_the_centre_is_sized_and_the_canvas_scaled_and_come_on_after()
    {
        var title = World.Find<UltrawideCanvasRootScaler>()!;
        var parts = title.GetComponentsInChildren<RectTransform>(includeInactive: true);
        var centre = parts.Find(part => part.Name == "Centre")!;
        var seen = new List<string>();
        // Switched is assigned after AddComponent returns, so an OnEnable run during the adding
        // finds null and is not recorded. An "on" entry also notes the centre height and canvas
        // scale of that moment, which shows that both were already final when the bar appeared.
        foreach (var name in (string[])["Left bar", "Right bar", "Top bar", "Bottom bar"])
            parts.Find(part => part.Name == name)!.SceneObject.AddComponent<BarWatch>().Switched = on =>
                seen.Add(on ? $"{name} {centre.SizeDelta.Y} {title.GetComponent<Canvas>()!.ScaleFactor:0.###}" : $"{name} off");

        Screen.SetResolution(2048, 1536, FullScreenMode.Windowed);
        RunFrames(2);
        Screen.SetResolution(2400, 1080, FullScreenMode.Windowed);
        RunFrames(2);

        Assert.Equal(["Top bar 1200 1.067", "Bottom bar 1200 1.067", "Top bar off", "Bottom bar off", "Left bar 1080 1", "Right bar 1080 1"], seen);
    }

    [Fact]
    public void A_finger_holds_the_button_under_it_and_only_that_one()
    {
        var buttons = Show<HoldableButtonSystem>("""
            rect: fill
            HoldableButtonSystem: {}
            children:
              Left: { rect: bottom-left 100, Image: {}, HoldableButton: {} }
              Right: { rect: bottom-left 100 at 100 0, Image: {}, HoldableButton: {} }
            """).GetComponentsInChildren<HoldableButton>();
        RunFrames();

        // Left covers x from 0 to 100 and Right from 100 to 200. The second touch is the same
        // default finger moved across, so Left is let go; finger 1 then holds Left as well, and
        // lifting the default finger frees only Right.
        Assert.Equal([true, false], HeldAfter(() => Host.Input.Touch(new Vector2(50, 50))));
        Assert.Equal([false, true], HeldAfter(() => Host.Input.Touch(new Vector2(150, 50))));
        Assert.Equal([true, true], HeldAfter(() => Host.Input.Touch(new Vector2(50, 50), finger: 1)));
        Assert.Equal([true, false], HeldAfter(() => Host.Input.Lift(new Vector2(150, 50))));

        bool[] HeldAfter(Action touch)
        {
            touch();
            RunFrames(2);
            return [.. buttons.Select(button => button.IsHeld)];
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_counter_shows_on_a_change_and_fades_again_unless_held(bool isHeld, float finalAlpha)
    {
        AddContent("Test/Counter.assets.yaml", $$"""
            Count: IntegerDataModel
            Held: { BooleanDataModel: { startingValue: {{(isHeld ? "true" : "false")}} } }
            """);
        var counter = Show<CounterWidget>("""
            CanvasGroup: {}
            TextLabel: {}
            CounterWidget: { variable: Counter/Count, overrideShowVariable: Counter/Held, canvasGroup: "#", textField: "#" }
            """);
        RunFrames();

        Asset<SingleVariableDataModel<int>>("Counter/Count").Value = 7;
        // After three seconds the counter is still fully up, and 1.2 seconds later it is gone,
        // unless the Held variable is true, so the fade has to end between 3 and 4.2 seconds after
        // the change.
        RunSeconds(3);
        Assert.Equal(1, GroupOf(counter).Alpha);

        RunSeconds(1.2);
        Assert.Equal(finalAlpha, GroupOf(counter).Alpha);
    }

    [Fact]
    public void A_content_size_tree_is_refitted_once_however_often_it_is_marked_and_a_view_with_no_model_waits_quietly()
    {
        AddContent("Test/Layout.assets.yaml", "Tree: ComplexContentSizeHierarchyModel");
        var model = Asset<ComplexContentSizeHierarchyModel>("Layout/Tree");
        var heard = new List<bool>();
        model.OnRefreshHierarchyChanged += heard.Add;
        Show<ComplexContentSizeHierarchyView>("{ rect: fill, ComplexContentSizeHierarchyView: { model: Layout/Tree } }");
        Show<ComplexContentSizeHierarchyView>("{ rect: fill, ComplexContentSizeHierarchyView: {} }");
        RunFrames();

        var controller = new ComplexContentSizeHierarchyController(model);
        // Both marks fall within one frame. The event is heard as true for the first and as false
        // once the refit is done; a second refit would add another pair to the list.
        controller.MarkForRefreshHierarchy();
        controller.MarkForRefreshHierarchy();
        RunFrames(2);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_slide_toast_sent_away_early_goes_back_and_says_so_once()
    {
        var toast = Show<SlideToastView>("""
            rect: top 300x80 at 0 -120
            CanvasGroup: {}
            SoundEmitter: {}
            SlideToastView: { animationsShouldSkip: SkipUIAnimations, sfxEmitter: "#" }
            """);
        var timesHidden = 0;
        toast.OnHidden = () => timesHidden++;

        toast.Show();
        RunSeconds(1);
        // The authored position, 120 below the top, is where the toast rests while shown; its
        // hidden place is at 0, which the last assertion expects.
        Assert.Equal(-120, toast.RectTransform.AnchoredPosition.Y);

        toast.Hide();
        // The wait is long so that a second OnHidden, from a hide the toast might still start on
        // its own, would be counted.
        RunSeconds(5);
        Assert.Equal((0, 1), (toast.RectTransform.AnchoredPosition.Y, timesHidden));
    }

    [Theory]
    [InlineData("UIButtonEvents: {}", "Target")]
    [InlineData("rect: fill", "Pass")] // nothing there to tell: the selection stays put
    public void A_pass_through_tells_its_target_and_then_hands_the_selection_on(string target, string selectedAtLast)
    {
        var pass = Show<SelectablePassThrough>($$"""
            rect: fill
            children:
              Target: { {{target}} }
              Pass: { rect: fill, SelectablePassThrough: { selectableObject: "#Target" } }
            """);
        var heard = 0;
        // In the second row the target has no UIButtonEvents, so no listener is added and heard
        // stays 0.
        pass.Transform.Parent!.Find("Target")!.SceneObject.GetComponent<UIButtonEvents>()?.OnSelected.AddListener(() => heard++);
        RunFrames();

        EventSystem.Current!.Select(pass.SceneObject);
        // Read before any frame runs: the target has been told at once, but the selection is still
        // on Pass and moves only during the next frame.
        Assert.Equal(("Pass", selectedAtLast == "Target" ? 1 : 0), (EventSystem.Current.Selected!.Name, heard));

        RunFrames();
        Assert.Equal(selectedAtLast, EventSystem.Current.Selected!.Name);
        // Only a target that cannot handle a selection leads to this error; in the other row none
        // is announced.
        if (selectedAtLast == "Pass")
            ExpectError("does not implement ISelectHandler");
    }

    [Fact]
    public void A_pass_through_with_no_target_keeps_the_selection_and_says_nothing()
    {
        var pass = Show<SelectablePassThrough>("{ rect: fill, SelectablePassThrough: {}, DeselectablePassThrough: {} }");
        RunFrames();

        EventSystem.Current!.Select(pass.SceneObject);
        RunFrames();

        Assert.Same(pass.SceneObject, EventSystem.Current.Selected);
    }

    /// <summary>
    /// Passes on enabling and disabling as true and false, and does nothing while Switched is null.
    /// </summary>
    private sealed class BarWatch : Behaviour
    {
        public Action<bool>? Switched;

        protected override void OnEnable() => Switched?.Invoke(true);

        protected override void OnDisable() => Switched?.Invoke(false);
    }
}

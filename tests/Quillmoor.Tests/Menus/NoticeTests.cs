/*
 * Shows toasts, timed popups and control prompts on the test canvas and checks how long they last
 * and what they say. A test adds its model as content, shows a view bound to it, and then works
 * through the model's controller; the view does the timing and reports back to the model. Several
 * tests set the time scale to 0, as these notices must keep running while the game is paused.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Text;
using Kestrel.SettingsToolkit;
using Quillmoor.UI;

namespace Quillmoor.Tests.Menus;

/// <summary>Toasts, timed questions and control prompts.</summary>
public sealed class NoticeTests : InterfaceTest
{
    private static string[] ShownPrompts =>
        [.. World.FindAll<ControlPromptView>().Select(view => view.GetComponentInChildren<TextLabel>()!.Text)];

    [Fact]
    public void A_toast_keeps_its_first_words_for_its_full_time_even_paused_and_with_animations_skipped()
    {
        SkipAnimations = true;
        Clock.TimeScale = 0;
        var (model, view) = Toast();

        new ToastController(model).ShowToast(new LocalizedString("UI", "menus.back"), new LocalizedString());
        new ToastController(model).ShowToast(new LocalizedString("UI", "menus.select"), new LocalizedString());
        // The times add up to 3.2 seconds around the toast's 3, so it is still fully visible at
        // 2.9 and gone at 3.2. The second call changes neither the words nor the time.
        RunSeconds(2.9);

        Assert.Equal(1, GroupOf(view).Alpha);
        Assert.Equal("Back", Assert.Single(view.GetComponentsInChildren<TextLabel>()).Text);
        RunSeconds(0.3);
        Assert.False(model.IsToasting);
    }

    [Fact]
    public void A_toast_whose_view_is_late_or_lost_does_not_block_later_ones()
    {
        var (model, view) = Toast();
        // The view is inactive when the toast is requested, so it must pick the request up on
        // becoming active. Destroying it mid-toast must still end the toast on the model, or later
        // ones would be refused.
        view.SceneObject.SetActive(false);

        new ToastController(model).ShowToast();
        view.SceneObject.SetActive(true);
        RunSeconds(1);
        Assert.Equal(1, GroupOf(view).Alpha);

        EngineObject.Destroy(view.SceneObject);
        RunFrames(3);
        Assert.False(model.IsToasting);
    }

    [Fact]
    public void A_toast_stays_its_time_in_whole_milliseconds()
    {
        SkipAnimations = true;
        // At one millisecond a frame, the frame count measures the toast in milliseconds. 0.0109
        // seconds is 10.9 of them and must last as long as 10.
        Host.FrameTime = 0.001;

        Assert.Equal(FramesToastedFor("0.010"), FramesToastedFor("0.0109"));
    }

    [Theory]
    [InlineData(false, "declined")]
    [InlineData(true, "confirmed")]
    public void A_timed_popup_counts_down_while_paused_and_declines_itself_unless_confirmed(bool confirm, string expected)
    {
        AddContent("Test/Timed.asset.yaml", """
            TimedPopupModel: { timeToDisplay: 3, timerDescription: { en: "{popupTimer} left", es-US: "{popupTimer}" } }
            """);
        var view = Show<TimedInputPopupView>("{ use: Shell/TimedPopup, model: Test/Timed }");
        var answers = new List<string>();
        Clock.TimeScale = 0;

        new PopupController(view.PopupModel).Show(() => answers.Add("confirmed"), () => answers.Add("declined"));
        RunSeconds(1.5);
        // After 1.5 of the 3 seconds another 1.5 remain, which the label shows as 2.
        Assert.Contains(view.GetComponentsInChildren<TextLabel>(), label => label.Text == "2 left");
        if (confirm)
            Host.Input.Press(Key.Enter);

        // This passes the end of the countdown in both cases. A confirmed popup must not decline
        // as well, so exactly one answer is expected.
        RunSeconds(2);
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void A_timed_popup_view_given_a_model_without_a_countdown_says_so_and_lets_go_of_it()
    {
        AddContent("Test/Plain.asset.yaml", "PopupModel");
        var view = Show<TimedInputPopupView>("{ use: Shell/TimedPopup, model: Test/Plain }");

        Assert.Null(view.PopupModel);
        view.SceneObject.SetActive(false);
        ExpectError("Expected timed popup model on Question");
        ExpectError("NullReferenceException"); // enabled and disabled with no model: the content must give it one it can use
    }

    [Fact]
    public void Leaving_a_screen_brings_back_the_prompts_of_the_one_before()
    {
        var outer = Show<ControlPromptsSetterView>("{ use: Shell/Prompts, prompts: Menus/PausePrompts }");
        var inner = Show<ControlPromptsSetterView>("{ use: Shell/Prompts, prompts: FirstRun/Prompts }");
        Assert.Equal(["Select", "Options"], ShownPrompts);

        // The inner screen's prompts had replaced the outer ones. Switching it off must bring
        // those back, and only switching off the outer one clears them all.
        inner.Enabled = false;
        Assert.Equal(["Select", "Back"], ShownPrompts);

        outer.Enabled = false;
        Assert.Empty(ShownPrompts);
    }

    /// <summary>
    /// Takes the time as text so that it reaches the YAML exactly as written. Removing the dot
    /// gives each time its own asset name, such as Test/Toast0010 and Test/Toast00109. The loop
    /// ends only when the model stops toasting.
    /// </summary>
    private int FramesToastedFor(string toastTime)
    {
        var name = $"Test/Toast{toastTime.Replace(".", "")}";
        AddContent($"{name}.asset.yaml", $"ToastModel: {{ toastTime: {toastTime} }}");
        Show<ToastView>($"{{ use: Shell/Toast, toast: {name} }}");
        var model = Asset<ToastModel>(name);
        new ToastController(model).ShowToast();
        var frames = 0;
        for (; model.IsToasting; frames++)
            RunFrames();

        return frames;
    }

    /// <summary>
    /// Gives a model with its default settings together with a view bound to it. The view is shown
    /// before any toast is requested, so a test can act on either.
    /// </summary>
    private (ToastModel, ToastView) Toast()
    {
        AddContent("Test/Toast.asset.yaml", "ToastModel");
        return (Asset<ToastModel>("Test/Toast"), Show<ToastView>("{ use: Shell/Toast, toast: Test/Toast }"));
    }
}

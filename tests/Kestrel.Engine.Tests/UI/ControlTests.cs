/*
 * Drives a whole menu through simulated keys, gamepad, mouse and touch, and checks values,
 * selection, scrolling and what a point on the screen hits. The constructor loads the menu for
 * each test; Press and Point then feed the input and run the frames it needs to take effect. Most
 * expected values follow from the order of the controls, from Play down through Hints, Volume,
 * Language and Name to the save slots, so a change to that scene can upset many tests here.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Tests.UI;

public sealed class ControlTests : UITest
{
    private int _plays;

    /// <summary>
    /// The test framework makes a new instance for each case, so the count of plays starts at 0 and
    /// the menu is fresh.
    /// </summary>
    public ControlTests()
    {
        LoadScene(EveryControl.Scene);
        The<Button>("Play").OnClick.AddListener(() => _plays++);
        RunFrames(2);
    }

    [Theory]
    [InlineData("<Keyboard>/downArrow", "<Keyboard>/rightArrow", "<Keyboard>/enter", "<Keyboard>/escape")]
    [InlineData("<Gamepad>/dPad/down", "<Gamepad>/dPad/right", "<Gamepad>/buttonSouth", "<Gamepad>/buttonEast")]
    public void Every_control_works_by_buttons(string down, string right, string confirm, string cancel)
    {
        // Plays, steps to Hints and turns it on, steps to Volume and raises it from 50 to 60, then
        // opens Language, moves down its list and cancels. Cancelling keeps choice 0 and gives the
        // selection back to the dropdown.
        Press(confirm, down, confirm, down, right, down, confirm, down, cancel);
        Assert.Equal((1, true, 60f), (_plays, The<Toggle>("Hints").IsOn, The<Slider>("Volume").Value));
        Assert.Equal((0, "Language"), (The<Dropdown>("Language").Value, SelectedName));

        // The list opens on the current choice, 0, so two steps down and a confirm pick 2.
        Press(confirm, down, down, confirm);
        Assert.Equal((2, false), (The<Dropdown>("Language").Value, The<Dropdown>("Language").IsOpen));

        // One step reaches Name and eight more the last slot. The list must scroll along with the
        // selection, and position 0 is its bottom.
        Press([.. Enumerable.Repeat(down, 9)]);
        Assert.Equal("Slot 8", SelectedName);
        Assert.Equal(0, The<ScrollView>("Saves").VerticalNormalizedPosition, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_control_works_by_pointer(bool touch)
    {
        Point(AreaOf("Play").Center, touch);
        Point(AreaOf("Hints").Center, touch);
        // A quarter of the way along a track that runs from 0 to 100 should give 25.
        Point(AreaOf("Track").Min + AreaOf("Track").Size / 4, touch);
        Point(AreaOf("Language").Center, touch);
        Point(AreaOf("Choice(Clone)").Center, touch);
        Point(AreaOf("Name").Center, touch);
        // Typed text goes to the selected control, which is the field just pointed at.
        Host.Input.Type("Tobbin");
        RunFrames();

        Assert.Equal((1, true, 1), (_plays, The<Toggle>("Hints").IsOn, The<Dropdown>("Language").Value));
        Assert.Equal(25, The<Slider>("Volume").Value, 0.01f);
        Assert.Equal("Tobbin", The<TextField>("Name").Text);
    }

    [Fact]
    public void A_click_outside_an_open_list_only_closes_it()
    {
        Point(AreaOf("Language").Center);
        // Play lies under this click, but the open list uses the click up to close itself, so no
        // play is counted.
        Point(AreaOf("Play").Center);

        Assert.Equal((false, 0), (The<Dropdown>("Language").IsOpen, _plays));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_what_is_masked_takes_no_hits()
    {
        var clicks = 0;
        The<Button>("Slot 2").OnClick.AddListener(() => clicks++);
        var start = AreaOf("Slot 2").Center;

        Host.Input.Touch(start);
        RunFrames();
        Host.Input.Touch(start + new Vector2(0, 70));
        RunFrames();
        // The content follows the finger one to one, so the slot has moved by the full 70.
        Near.Equal(start + new Vector2(0, 70), AreaOf("Slot 2").Center);
        // Slot 1 has been pushed up out of the view. Its area now lies over the Name field, and
        // the hit must go there because the mask hides the slot.
        Assert.Equal("Name", UIRaycast.Find(AreaOf("Slot 1").Center)?.Name);

        // The finger is still over Slot 2 when it lifts, so only the drag can be what prevents a
        // click.
        Host.Input.Lift(start + new Vector2(0, 70));
        RunFrames(2);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_and_the_scrollbar_scroll_within_limits()
    {
        var view = The<ScrollView>("Saves");
        // The wheel scrolls what is under the mouse, so the mouse has to be over the list first.
        Host.Input.MoveMouse(AreaOf("Slot 1").Center);
        Host.Input.Scroll(-50);
        RunFrames(2);
        Assert.Equal(0, view.VerticalNormalizedPosition, 0.001f);

        // A click just inside the top end of the bar brings the list back up to position 1.
        Point(AreaOf("Bar").Max - new Vector2(4));
        Assert.Equal(1, view.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_letters_from_navigating()
    {
        var field = The<TextField>("Name");
        field.Select();
        RunFrames();

        Host.Input.Type("<b>Odile the warden");
        // The field takes 12 characters, so it holds "<b>Odile the". One step left and a backspace
        // remove the h, then Home and Delete remove the opening bracket. The S key, which could
        // also mean down, must not move the selection.
        Press("<Keyboard>/s", "<Keyboard>/leftArrow", "<Keyboard>/backspace", "<Keyboard>/home", "<Keyboard>/delete");

        Assert.Equal(("b>Odile te", "Name"), (field.Text, SelectedName));
    }

    [Fact]
    public void While_the_event_system_is_off_code_can_select_and_the_player_cannot_act()
    {
        var reason = new UIEventData(EventSystem.Current);
        var listener = The<Toggle>("Hints").SceneObject.AddComponent<SelectionListener>();
        EventSystem.Current!.Enabled = false;

        // Selecting from code works while the system is off, and the handler receives the very
        // event data passed in.
        EventSystem.Current.Select(listener.SceneObject, reason);
        Point(AreaOf("Play").Center);
        Press("<Keyboard>/enter");
        EventSystem.Current.Enabled = true;
        // The click and the key came while the system was off and must not take effect late, once
        // it is on again.
        RunFrames();

        Assert.Same(reason, listener.Heard);
        Assert.Equal((0, false, "Hints"), (_plays, The<Toggle>("Hints").IsOn, SelectedName));
        Assert.False(The<Transform>("Marker").SceneObject.ActiveSelf);
    }

    [Fact]
    public void Groups_pass_down_interactable_and_blocking()
    {
        var group = The<CanvasGroup>("Controls");
        (group.Alpha, group.Interactable) = (0, false);
        Point(AreaOf("Play").Center);
        Assert.Equal((0, "Play"), (_plays, UIRaycast.Find(AreaOf("Play").Center)?.Name));

        // Only this setting opens the group to hits, which then land on the menu behind it.
        group.BlocksHits = false;
        Assert.Equal("Menu", UIRaycast.Find(AreaOf("Play").Center)?.Name);
    }

    [Fact]
    public void A_held_direction_repeats_and_skips_what_is_switched_off()
    {
        The<Toggle>("Hints").Interactable = false;
        Host.Input.SetLeftStick(-Vector2.UnitY);

        // The first step comes at once and goes from Play past the disabled Hints to Volume. The
        // repeat must start later than 0.3 seconds and by 0.47.
        RunSeconds(0.3);
        Assert.Equal("Volume", SelectedName);
        RunSeconds(0.17);
        Assert.Equal("Language", SelectedName);
    }

    [Fact]
    public void After_a_click_on_nothing_the_keys_take_up_where_they_were()
    {
        Point(new Vector2(5));
        Assert.Null(SelectedName);

        // The first key only restores the last selection; a normal step from Play would have gone
        // to Hints.
        Press("<Keyboard>/downArrow");
        Assert.Equal("Play", SelectedName);
    }

    [Fact]
    public void Setters_report_real_changes_only_and_their_silent_forms_none()
    {
        var (slider, reports) = (The<Slider>("Volume"), new List<float>());
        slider.OnValueChanged.AddListener(reports.Add);

        // The slider starts at 50, so this is no change. The silent 70 is not reported, 500 is
        // clamped to 100 and reported, and 600 is clamped to the same 100 and so is no change
        // either.
        slider.Value = 50;
        slider.SetValueSilently(70);
        slider.Value = 500;
        slider.Value = 600;

        Assert.Equal([100f], reports);
    }

    [Fact]
    public void A_toggle_group_keeps_one_choice()
    {
        Show("""
            children:
              Tea: { Toggle: { group: "#Drinks", isOn: true } }
              Cocoa: { Toggle: { group: "#Drinks" } }
              Drinks: { ToggleGroup: {} }
            """);
        var (tea, cocoa) = (The<Toggle>("Tea"), The<Toggle>("Cocoa"));

        cocoa.OnSubmit(new UIEventData(null));
        // A second submit would turn a lone toggle off, but in this group the chosen one stays on.
        cocoa.OnSubmit(new UIEventData(null));

        Assert.Equal((false, true), (tea.IsOn, cocoa.IsOn));
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_through_its_camera()
    {
        // The screen menu would otherwise take the hits meant for the sign.
        The<Canvas>("Menu").Enabled = false;
        LoadScene("""
            Eye: { tag: MainCamera, position: [0, 0, -5], SceneCamera: {} }
            Sign: { rect: 100 at 1 0, scale: 0.01, rotation: 30, Canvas: { mode: World }, Image: {} }
            """);
        var camera = Rendering.SceneCamera.Main;
        // The sign is 100 units wide at a scale of 0.01, so it covers one world unit around x = 1,
        // and (40, -30) lies within its half size of 50.
        var onSign = RectTransform.WorldToScreen(camera, The<RectTransform>("Sign").TransformPoint(new Vector3(40, -30, 0)));

        Assert.True(The<RectTransform>("Sign").ScreenToLocal(onSign, camera, out var local));
        Near.Equal(new Vector2(40, -30), local, 0.1f);
        Assert.Equal("Sign", UIRaycast.Find(onSign)?.Name);
        // The middle of the screen looks along x = 0, to the left of the sign.
        Assert.Null(UIRaycast.Find(new Vector2(960, 540)));
    }

    /// <summary>
    /// Gives each button frames of its own, so that it acts on the selection and state the one
    /// before it left.
    /// </summary>
    private void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Host.Input.Press(button);
            RunFrames(2);
        }
    }

    private void Point(Vector2 position, bool touch = false)
    {
        if (touch)
            Host.Input.Tap(position);
        else
            Host.Input.Click(position);

        RunFrames(3);
    }

    private sealed class SelectionListener : Behaviour, ISelectHandler
    {
        public UIEventData? Heard { get; private set; }

        public void OnSelect(UIEventData eventData) => Heard = eventData;
    }
}

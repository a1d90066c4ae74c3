/*
 * Works the debug page of the options menu as a player would, mostly by keys, and checks its
 * selector popups. GoTo puts the selection on a titled row, pressing that row opens a list, and
 * picking an entry stores it in a selector of the shared Handler asset. Lists take some frames to
 * load, so tests wait for the selection to move off the row before they use it. Closing a popup
 * has to leave the menu open and the selection back on the row that opened it.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.DebugMenu;

namespace Quillmoor.Tests.Options;

public class DebugMenuTests : OptionsTest
{
    private static DebugMenuHandlerModel Handler => Asset<DebugMenuHandlerModel>("Options/Debug/Handler");

    /// <summary>
    /// Takes the first view with the title; a view without a model or title is passed over, not an
    /// error.
    /// </summary>
    private static ModelSelectorOptionView Row(string title) =>
        World.FindAll<ModelSelectorOptionView>().First(row => row.OptionModel?.Title?.Text == title);

    [Fact]
    public void A_released_build_has_no_debug_page()
    {
        App.IsDevelopmentBuild = false;

        Assert.False(Asset<MenuPageModel>("Options/Debug/Page").OptionalPlatformRestrictor.IsValid);
    }

    [Fact]
    public void Picking_a_model_shows_the_control_of_its_kind_with_its_value()
    {
        GoTo("Debug/Page", "Data model group");
        // In order: open the group list, step to the second entry, pick it, step down to the model
        // row and open its list.
        Press(Key.Enter, Key.DownArrow, Key.Enter, Key.DownArrow, Key.Enter);
        RunUntil(() => Selected.GetComponent<DataModelSettingEntry>() is not null, timeoutSeconds: 2);
        Press(Key.Enter);
        Assert.True(Handler.IsSelectorPopupOpen); // the first entry ignores its first click

        // Enter, pressed once more, now picks the model, and Down moves to the control that has
        // appeared for it, a slider holding 90.
        Press(Key.Enter, Key.DownArrow);

        Assert.Equal(90, Selected.GetComponentInChildren<Slider>()!.Value);
        Assert.Single(World.FindAll<DataModelSettingToggle>());
    }

    [Theory]
    [InlineData("Player start")]
    [InlineData("Save profile")]
    [InlineData("Inventory")]
    [InlineData("Item")]
    public void Cancel_closes_the_popup_but_not_the_menu(string row)
    {
        GoTo("Debug/Page", row);
        var opener = Selected;
        Press(Key.Enter);
        // Escape is pressed only when the selection has entered the list, as before that the popup
        // might still be loading.
        RunUntil(() => Selected != opener, timeoutSeconds: 2);

        Press(Key.Escape);

        Assert.Equal((false, true, opener), (Handler.IsSelectorPopupOpen, IsOpen, Selected));
    }

    [Theory]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void A_list_opens_picks_and_closes_by_pad_mouse_and_touch(string device)
    {
        GoTo("Debug/Page", "Data model group");
        var opener = Selected;
        Use(opener);
        RunUntil(() => Handler.IsSelectorPopupOpen && Selected != opener, timeoutSeconds: 2);

        // The first entry lets its first click go, so the second is picked.
        var second = World.FindAll<DataModelSettingEntry>().ElementAt(1).SceneObject;
        if (device == "pad")
            Host.Input.Press("<Gamepad>/dpad/down");
        else
            EventSystem.Current!.Select(second);

        // Under the pad, Use presses whatever is selected and ignores its argument, so the
        // selection must have reached the second entry by now.
        RunFrames(4);
        Use(second);
        RunUntil(() => !Handler.IsSelectorPopupOpen, timeoutSeconds: 2);
        Assert.Equal("Numbers", Handler.DataModelCategorySelector.CurrentSelection?.Name);
        Assert.True(IsOpen);

        Use(opener);
        RunUntil(() => Handler.IsSelectorPopupOpen, timeoutSeconds: 2);
        if (device == "pad")
            Host.Input.Press("<Gamepad>/buttonEast");
        else if (device == "mouse")
            Host.Input.Click(new Vector2(20, 20));
        else
            Host.Input.Tap(new Vector2(20, 20));

        RunUntil(() => !Handler.IsSelectorPopupOpen, timeoutSeconds: 2);
        Assert.True(IsOpen);

        void Use(SceneObject control)
        {
            // The centre of the rectangle is local to the control; once transformed it is used
            // directly as a screen point for the click or tap.
            var centre = control.Transform.TransformPoint(((RectTransform)control.Transform).Rect.Center.WithZ(0)).AsVector2();
            switch (device)
            {
                case "pad":
                    Host.Input.Press("<Gamepad>/buttonSouth");
                    break;
                case "mouse":
                    Host.Input.Click(centre);
                    break;
                default:
                    Host.Input.Tap(centre);
                    break;
            }

            RunFrames(4);
        }
    }

    [Fact]
    public void A_popup_with_nothing_to_list_really_closes_and_the_menu_still_answers()
    {
        // Emptied before the row is opened, so the popup finds nothing to show, logs an error and
        // must remove itself.
        Handler.DataModelGroups.Clear();
        GoTo("Debug/Page", "Data model group");

        Press(Key.Enter);
        ExpectError("No Values to show");
        Assert.Empty(World.FindAll<SelectorPopup>());

        // Escape closes only the popup while one is open, so the menu closing here proves that
        // none is still counted as open.
        Press(Key.Escape);
        RunUntil(() => !IsOpen, timeoutSeconds: 2);
    }

    [Fact]
    public void A_list_still_loading_when_another_opens_leaves_the_selection_in_the_new_one()
    {
        GoTo("Debug/Page", "Inventory");
        Row("Inventory").OpenSelectorPopup();
        // Both lists are opened with no frame between them, so the first is still loading. Ten
        // frames then let a late arrival try to take the selection, which has to stay on a group
        // entry.
        Row("Data model group").OpenSelectorPopup();
        RunFrames(10);

        Assert.IsType<DataModelGroupModel>(Selected.GetComponent<DataModelSettingEntry>()?.DataModel);
    }

    [Fact]
    public void An_entry_holding_a_model_of_another_kind_picks_nothing()
    {
        GoTo("Debug/Page", "Data model group");
        Press(Key.Enter);
        var entry = World.FindAll<DataModelSettingEntry>().ElementAt(1);
        // The entry is given a boolean model in place of a group. Its click still closes the
        // popup, but the selector keeps no selection.
        entry.DataModel = Handler.BooleanEditValue;

        entry.Button.OnClick.Invoke();

        Assert.Equal((false, null), (Handler.IsSelectorPopupOpen, Handler.DataModelCategorySelector.CurrentSelection));
    }

    [Fact]
    public void A_row_switched_off_with_its_list_open_takes_the_selection_back()
    {
        GoTo("Debug/Page", "Data model group");
        var row = Row("Data model group");
        Press(Key.Enter);

        // The selection was inside the list, so switching the row off has to close the popup and
        // hand the selection to the row's own object at once, with no frame run in between.
        row.SceneObject.SetActive(false);

        Assert.Equal((false, row.SceneObject), (Handler.IsSelectorPopupOpen, Selected));
    }

    [Fact]
    public void A_selector_row_given_a_plain_button_presses_it()
    {
        var button = Asset<ButtonModel>("Options/Debug/AddItem");
        var presses = 0;
        button.OnButtonPress += () => presses++;
        var page = LoadAsset<MenuPageModel>("MenuPageModel: { menuSettings: [ModelSelectorOptionModel: { buttonModel: Options/Debug/AddItem }] }");
        GoTo("Debug/Page", "Item");
        var row = Row("Item");
        // The row is off while its model is exchanged, so switching it on again sets it up with
        // the new one. That model points to the same AddItem asset whose presses are counted
        // above.
        row.SceneObject.SetActive(false);
        row.InitializeController((ButtonOptionModel)page.MenuSettings[0]);
        row.SceneObject.SetActive(true);

        row.Interact();

        Assert.Equal(1, presses);
    }

    [Fact]
    public void Only_an_unused_name_can_be_given_to_a_new_profile()
    {
        GoTo("Debug/Page", "New save profile");
        Press(Key.Enter);
        var field = World.Find<TextField>()!;
        var create = Label("Create").GetComponentInParent<Button>()!;

        // Names are compared by case: Profile0 is taken, yet profile0 is allowed. The button is
        // read straight after the text is set, so it has to follow the field without waiting for a
        // frame.
        foreach (var (name, isAllowed) in new[] { ("Second", true), ("Profile0", false), ("profile0", true), ("", false) })
        {
            field.Text = name;
            Assert.Equal(isAllowed, create.Interactable);
        }
    }
}

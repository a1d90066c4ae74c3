using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.DebugMenu;

namespace Quillmoor.Tests.Options;

public class DebugMenuTests : OptionsTest
{
    private static DebugMenuHandlerModel Handler => Asset<DebugMenuHandlerModel>("Options/Debug/Handler");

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
        Press(Key.Enter, Key.DownArrow, Key.Enter, Key.DownArrow, Key.Enter);
        RunUntil(() => Selected.GetComponent<DataModelSettingEntry>() is not null, timeoutSeconds: 2);
        Press(Key.Enter);
        Assert.True(Handler.IsSelectorPopupOpen); // the first entry ignores its first click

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
        RunUntil(() => Selected != opener, timeoutSeconds: 2);

        Press(Key.Escape);

        Assert.Equal((false, true, opener), (Handler.IsSelectorPopupOpen, IsOpen, Selected));
    }

    [Fact]
    public void A_popup_with_nothing_to_list_really_closes_and_the_menu_still_answers()
    {
        Handler.DataModelGroups.Clear();
        GoTo("Debug/Page", "Data model group");

        Press(Key.Enter);
        ExpectError("No Values to show");
        Assert.Empty(World.FindAll<SelectorPopup>());

        Press(Key.Escape);
        RunUntil(() => !IsOpen, timeoutSeconds: 2);
    }

    [Fact]
    public void Only_an_unused_name_can_be_given_to_a_new_profile()
    {
        GoTo("Debug/Page", "New save profile");
        Press(Key.Enter);
        var field = World.Find<TextField>()!;
        var create = Label("Create").GetComponentInParent<Button>()!;

        foreach (var (name, isAllowed) in new[] { ("Second", true), ("Profile0", false), ("profile0", true), ("", false) })
        {
            field.Text = name;
            Assert.Equal(isAllowed, create.Interactable);
        }
    }
}

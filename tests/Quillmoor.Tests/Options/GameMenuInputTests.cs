/*
 * Checks how popups and the open options menu share the keyboard: arrows must leave a slider alone
 * while a popup is up, and a popup shown after the menu closed must still take Escape once the
 * menu is back. Both tests start from the open menu set up by the base class and send keys through
 * its helper, which runs frames after a press.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Tests.Options;

public sealed class GameMenuInputTests : OptionsTest
{
    [Fact]
    public void Arrows_wait_for_every_open_popup_and_then_step_once()
    {
        GoTo("Sound/Page", "Music");
        var row = Selected;
        var music = (OptionModel<float>)row.GetComponent<OptionViewBase>()!.OptionModel!;
        var (optIn, optOut) = (Asset<PopupModel>("Options/Game/OptIn"), Asset<PopupModel>("Options/Game/OptOut"));
        var before = music.Value;

        optIn.IsPopupOpened = true;
        optOut.IsPopupOpened = true;
        // One of the two popups is still open, so the arrow must still be held back.
        optIn.IsPopupOpened = false;
        PressOn(row, Key.LeftArrow);
        Assert.Equal(before, music.Value);

        optOut.IsPopupOpened = false;
        PressOn(row, Key.LeftArrow);
        // A single step of 0.1 shows that the press swallowed earlier is not replayed.
        Assert.Equal(before - 0.1f, music.Value, 0.001f);
    }

    [Fact]
    public void A_popup_asked_for_as_the_menu_closed_answers_back_when_the_menu_opens_again()
    {
        var optOut = Asset<PopupModel>("Options/Game/OptOut");
        Press(Key.Escape);
        RunUntil(() => !IsOpen, timeoutSeconds: 2);
        RunSeconds(1);
        new PopupController(optOut).Show(ok: () => { }, cancel: null);

        OpenOptions();
        Press(Key.Escape);
        Assert.False(optOut.IsPopupOpened);

        // The same press may take the menu along; either way back leads out of it now.
        if (IsOpen)
            Press(Key.Escape);
        RunUntil(() => !IsOpen, timeoutSeconds: 2);
    }

    /// <summary>An open popup takes the selection, and a closed one need not give it back.</summary>
    private void PressOn(SceneObject row, Key key)
    {
        EventSystem.Current!.Select(row);
        Press(key);
    }
}

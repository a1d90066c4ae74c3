/*
 * Boots the game to its title with the options menu open and gives derived tests shortcuts into
 * it: lookups of menu state, key presses, navigation and a full close and relaunch. The lookups
 * read live assets and scene objects on each use, so they reflect the state at that moment.
 * Actions run frames before they return, because the menu responds over several frames.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.UI;

namespace Quillmoor.Tests.Options;

/// <summary>The game at its title, with the options menu open.</summary>
public abstract class OptionsTest : GameTest
{
    protected OptionsTest()
    {
        // Before the services load, so that the testers' page is there in every configuration.
        App.IsDevelopmentBuild = true;
        BootToMenu();
        OpenOptions();
    }

    protected static MenuModel Menu => Asset<MenuModel>("Options/Menu/Model");

    protected static PaginationModel Pagination => Asset<PaginationModel>("Options/Menu/Pagination");

    protected static MenuPageModel? ActivePage => new MenuController(Menu).GetCurrentlyActiveSettingsPage();

    protected static bool IsOpen => MenuServiceController.ForService().HasPanel(Service<MenuServiceModel>().GameMenuPanelType);

    protected static SceneObject Selected => EventSystem.Current!.Selected!;

    protected static bool IsToasting(string toast) => Asset<ToastModel>($"Options/Menu/{toast}").IsToasting;

    protected static T Setting<T>(string address) => Asset<SingleVariableDataModel<T>>($"Settings/{address}").Value;

    /// <summary>
    /// Matches the text as now displayed, so a lookup must use the current language; it throws when
    /// no label matches.
    /// </summary>
    protected static TextLabel Label(string text) => World.FindAll<TextLabel>().First(label => label.Text == text);

    protected void OpenOptions()
    {
        Await(MenuServiceController.ForService().TryTurnOnSystemPanel(Service<MenuServiceModel>().GameMenuPanelType));
        RunFrames(3);
    }

    protected void CloseAndRelaunch()
    {
        // Escape closes the menu only if no popup or page lock holds it; otherwise the wait below
        // times out.
        Press(Key.Escape);
        RunUntil(() => !IsOpen, timeoutSeconds: 2);
        RunSeconds(1);
        Relaunch();
        BootToMenu();
    }

    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Input.Press(key);
            // Frames run after each key, so that a later key in the same call meets the result of
            // the earlier one.
            RunFrames(4);
        }
    }

    /// <summary>Opens a page and selects its row of that title.</summary>
    protected static void GoTo(string pageAddress, string title)
    {
        var page = Asset<MenuPageModel>($"Options/{pageAddress}");
        // A page may be a tab itself, as "Sound/Page" is, or sit under one, as "Access/Colour"
        // does under "Access/Page".
        var tab = Menu.MenuPages.First(top => top == page || top.MenuPages.Contains(page));
        Menu.ActiveChildPage = tab;
        if (tab != page)
            tab.ActiveChildPage = page;

        // The new page needs a frame before its rows can be searched and selected.
        RunFrames();
        EventSystem.Current!.Select(World.FindAll<OptionViewBase>().First(row => row.OptionModel?.Title?.Text == title).SceneObject);
        RunFrames();
    }
}

/*
 * Covers rebinding of keys and pad buttons: the popup with its countdown, clashes between
 * bindings, composites, and reverting. Some tests go through the menu with key presses, others
 * call the rebind controller directly to reach a binding state sooner. Results are read from the
 * input action's effective path, from the validity flags on the bindings, and from the locks that
 * keep the player on a page while a clash stands.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.Rebinding;
using Quillmoor.Rebinding;
using Quillmoor.UI;

namespace Quillmoor.Tests.Options;

public class RebindingTests : OptionsTest
{
    private static RebindPopupModel Popup => Asset<RebindPopupModel>("Options/Bindings/Popup");

    [Fact]
    public void A_rebind_changes_prompts_at_once_and_survives_a_relaunch()
    {
        // Spawned before the rebind, so the test sees an existing prompt change its icon, not a
        // fresh one start with it.
        var prompt = SpawnTemplate("{ rect: 64, InputUIIconParent: { inputAction: Actions/Map, inputStyle: Styles/Plain } }");
        Rebind("Map", Key.N, Key.Enter);
        Assert.Equal("KeyN", prompt.GetComponentInChildren<Image>()!.Sprite!.Name);

        CloseAndRelaunch();

        Assert.Equal("<Keyboard>/n", PathOf("Keys/Map"));
    }

    [Fact]
    public void Cancelling_at_the_confirm_step_restores_the_earlier_rebind_and_keeps_the_menu()
    {
        Rebind("Map", Key.N, Key.Enter);
        // The expected path is N from the first rebind, not the default M. Escape answers the
        // popup and must not reach the menu behind it as well.
        Rebind("Map", Key.B, Key.Escape);

        Assert.Equal(("<Keyboard>/n", false, true), (PathOf("Keys/Map"), Popup.IsPopupOpened, IsOpen));
    }

    [Fact]
    public void The_countdown_ends_the_wait_while_paused_and_a_later_key_binds_nothing()
    {
        // With game time stopped, the countdown has to run on real time to end at all.
        Clock.TimeScale = 0;
        GoTo("Bindings/Keys", "Map");
        // The Meta key is pressed during the wait and must not be taken as the binding; the popup
        // stays open.
        Press(Key.Enter, Key.LeftMeta);
        RunSeconds(4);
        // After four seconds the timer shows 1, so one more second ends the wait.
        Assert.Equal((true, 1), (Popup.IsPopupOpened, Popup.Timer));

        RunSeconds(1);
        Press(Key.N);
        Assert.Equal((false, "<Keyboard>/m"), (Popup.IsPopupOpened, PathOf("Keys/Map")));
    }

    /// <summary>
    /// The invalid names are compared in the order of the device's rules, not with the rebound row
    /// first: Map on J gives Journal, then Map. An empty list means that the key is accepted.
    /// </summary>
    [Theory]
    [InlineData("Map", Key.J, "Journal", "Map")]
    [InlineData("Map", Key.Space, "Map")] // reserved
    [InlineData("Swing", Key.E, "Interact", "Swing")] // the other two on E may share it
    [InlineData("Move up", Key.UpArrow)]
    [InlineData("Move up", Key.Backslash)] // its name holds "a" and "s", which are in use
    public void A_clash_marks_its_rows_and_blocks_leaving_until_it_is_fixed(string row, Key key, params string[] invalid)
    {
        Rebind(row, key, Key.Enter);
        Assert.Equal(invalid, InvalidOf("Keys"));
        if (invalid.Length == 0)
            return;

        // X tries to switch the tab and Escape to close the menu; both must be refused, with a
        // toast that tells of the clash.
        Press(Key.X, Key.Escape);
        Assert.True(IsOpen && IsToasting("Clash") && ActivePage == Asset<MenuPageModel>("Options/Bindings/Keys"));

        // Undoing the clash must release the page locks too, or the player would stay shut in.
        Press(Key.R);
        Assert.Empty(InvalidOf("Keys"));
        Assert.Empty(Pagination.PageChangingLocks);
    }

    [Fact]
    public void A_clash_made_as_the_menu_closed_does_not_keep_the_menu_from_closing_the_next_time()
    {
        GoTo("Bindings/Keys", "Map");
        // Set through the controller, without the popup, this makes Map clash with Journal and
        // locks the page.
        Bind("Keys/Map", "<Keyboard>/j");
        Assert.NotEmpty(Pagination.PageChangingLocks);

        // As when the rebind is answered in the frames that the menu takes to close, after its locks were asked.
        Await(MenuServiceController.ForService().TryTurnOffSystemPanel(Service<MenuServiceModel>().GameMenuPanelType));
        RunFrames(3);
        OpenOptions();
        // The menu reopens away from the page with the clash, and Escape must then close it
        // although the clash remains.
        Assert.NotEqual(Asset<MenuPageModel>("Options/Bindings/Keys"), ActivePage);

        Press(Key.Escape);
        RunUntil(() => !IsOpen, timeoutSeconds: 2);
    }

    [Fact]
    public void Walking_by_buttons_takes_all_four_and_displaces_the_stick_until_everything_is_reset()
    {
        // Read for its effect alone, before the pad's page is used.
        _ = Host.Input.Gamepad;
        GoTo("Bindings/Pad", "Move");
        // One direction bound is enough to empty the stick's binding, and the three still unbound
        // directions lock the page.
        Bind("Pad/Up", "<Gamepad>/dPad/up");
        Assert.Equal("", PathOf("Pad/Stick"));
        Assert.NotEmpty(Pagination.PageChangingLocks);

        foreach (var direction in new[] { "Down", "Left", "Right" })
            Bind($"Pad/{direction}", $"<Gamepad>/dPad/{direction.ToLowerInvariant()}");

        Assert.Empty(InvalidOf("Pad"));
        Assert.True(Service<InputUtilityServiceModel>().IsMoveCompositeInUse.Value);

        // Backspace asks to reset everything and Enter confirms; the stick comes back and the
        // directions are emptied.
        Press(Key.Backspace, Key.Enter);
        Assert.Equal(("<Gamepad>/leftStick", ""), (PathOf("Pad/Stick"), PathOf("Pad/Left")));
        Assert.Empty(Pagination.PageChangingLocks);
    }

    [Fact]
    public void A_composite_is_rebound_part_by_part_and_each_part_is_reverted_to_its_own_earlier_key()
    {
        // Down is moved off its default first, so the revert below can be told apart from a reset
        // to defaults: it must give K, not S.
        Bind("Keys/Down", "<Keyboard>/k");
        var move = Asset<EngineInputActionDefinition>("Actions/Move");
        // This is the id of the composite as a whole, so the controller has to find the parts by
        // itself.
        var wasd = move.InputAction!.Bindings.Single(binding => binding.Key == "wasd").Id.ToString();
        var controller = new InputRebindController(new RebindInputData(move, wasd, null));
        // Keeps the last character of each path, so "<Keyboard>/t" becomes "t".
        string[] Paths() => [.. new[] { "Up", "Down", "Left", "Right" }.Select(part => PathOf($"Keys/{part}")[^1..])];

        controller.StartRebind();
        // A single start takes four keys, one for each part in the order up, down, left, right.
        Press(Key.T, Key.G, Key.V, Key.H);
        Assert.Equal(["t", "g", "v", "h"], Paths());

        controller.RevertToPreviousBinding();
        Assert.Equal(["w", "k", "a", "d"], Paths());
    }

    [Fact]
    public void A_composite_without_parts_offers_nothing_to_rebind_and_its_action_keeps_working()
    {
        // The composite has no part bindings after it, so a rebind has nothing to wait for.
        var action = InputAction.Create("Lean", ActionType.Value, ControlKind.Axis).AddComposite("keys", "Axis", "");
        var definition = LoadAsset<EngineInputActionDefinition>("EngineInputActionDefinition");
        definition.InputAction = action;
        action.Enable();

        new InputRebindController(new RebindInputData(definition, action.Bindings[0].Id.ToString(), null)).StartRebind();

        // Starting a rebind that cannot proceed must not leave the action disabled.
        Assert.True(action.Enabled);
    }

    private static RebindButtonModel Binding(string address) => Asset<RebindButtonModel>($"Options/{address}");

    /// <summary>
    /// The lookup is asserted first, so a wrong address fails there. The effective path includes a
    /// rebind laid over the default.
    /// </summary>
    private static string PathOf(string address)
    {
        Assert.True(InputRebindUtility.TryGetActionAndBinding(Binding(address).InputToRebind, Binding(address).BindingToRebind, out var action, out var index));
        return action.Bindings[index].EffectivePath;
    }

    private static void Bind(string address, string path) => new InputRebindController(Binding(address)).ManuallySetBinding(path);

    private static IEnumerable<string> InvalidOf(string device) => Asset<InputBindingResolverModel>($"Options/{device}/Rules")
        .Rebindables.Where(binding => !binding.IsValidBinding)
        .Select(binding => binding.Name);

    private void Rebind(string row, Key key, Key answer)
    {
        GoTo("Bindings/Keys", row);
        Press(Key.Enter, key, answer);
    }
}

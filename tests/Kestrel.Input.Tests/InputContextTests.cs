/*
 * Checks which open screen holds the input focus and which control is selected as screens come and
 * go. Each Page writes its gains and losses to the shared _log, so a test can compare the whole
 * order of events. Opening a page only makes it a candidate: focus is settled when frames run,
 * which is why tests call RunFrames between steps.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;

namespace Kestrel.Input.Tests;

public sealed class InputContextTests : InputTest
{
    private readonly List<string> _log = [];
    private readonly EventSystem _events;

    public InputContextTests()
    {
        _events = Spawn<EventSystem>();
        Spawn<InputContextSystemView>();
    }

    [Fact]
    public void Closing_a_popup_reselects_the_earlier_control_one_frame_later()
    {
        var (earlier, later) = (new SceneObject("Earlier"), new SceneObject("Later"));
        Open("menu");
        RunFrames();
        _events.Select(earlier);
        var popup = Open("popup");
        RunFrames();
        _events.Select(later);

        // Closing the popup leaves the selection alone until the next frame, when the menu regains
        // the focus and its remembered control is selected again.
        popup.Enabled = false;
        Assert.Same(later, _events.Selected);
        RunFrames();

        Assert.Same(earlier, _events.Selected);
        Assert.Equal(["+menu", "-menu", "+popup", "-popup", "+menu"], _log);
    }

    [Fact]
    public void A_screen_that_comes_and_goes_within_a_frame_never_gains_the_focus()
    {
        Open("menu");
        Open("flash").Enabled = false;
        RunFrames();

        Assert.Equal(["+menu"], _log);
    }

    [Fact]
    public void Screens_may_open_and_close_others_from_their_focus_handlers()
    {
        // The handlers can be attached after Open because focus comes with a later frame. The menu
        // opens the popup while gaining focus, and the popup disables itself while losing it to
        // the alert, so the set of screens changes in the middle of both notifications.
        Open("menu").Gained = () => Open("popup").Lost = screen => screen.Enabled = false;
        RunFrames(2);
        Open("alert");
        RunFrames();

        Assert.Equal(["+menu", "-menu", "+popup", "-popup", "+alert"], _log);
    }

    [Fact]
    public void A_proxy_waits_at_its_index_and_shares_the_focus_with_late_comers()
    {
        var proxy = LoadAsset<InputContextProxy>("InputContextProxy: { useCustomIndex: true }");
        var menu = Open("menu");
        // Both sub-contexts are spawned disabled, so they can gain focus only through the proxy.
        // The one registered late gains it at once, without a frame and without a "-player" entry.
        proxy.RegisterSubContext(Open("player", enabled: false));
        RunFrames();
        menu.Enabled = false;
        RunFrames();

        proxy.RegisterSubContext(Open("hud", enabled: false));

        Assert.Equal(["+menu", "-menu", "+player", "+hud"], _log);
    }

    [Fact]
    public void Going_back_from_the_mouse_to_the_keys_restores_the_selection()
    {
        SpawnTemplate("InputModeReselectionView: { deviceTypesToCacheInputDuringUsageOf: Mouse }");
        var control = new SceneObject("Control");
        Open("menu");
        RunFrames();
        _events.Select(control);
        Host.Input.Click(new Vector2(50));
        RunFrames(2);
        Assert.Null(_events.Selected);

        Host.Input.Press(Key.X);
        RunFrames();

        Assert.Same(control, _events.Selected);
    }

    private Page Open(string name, bool enabled = true) =>
        Spawn<Page>(page => (page.Title, page.Log, page.Enabled) = (name, _log, enabled));

    private sealed class Page : EnableDisableInputContext
    {
        public string Title { get; set; } = "";
        public List<string> Log { get; set; } = [];
        public Action? Gained { get; set; }
        public Action<Page>? Lost { get; set; }

        public override void OnInputFocusGained()
        {
            // Logged before the handler runs, so that entries caused by the handler come after
            // this one.
            Log.Add($"+{Title}");
            Gained?.Invoke();
        }

        public override void OnInputFocusLost()
        {
            Log.Add($"-{Title}");
            Lost?.Invoke(this);
        }
    }
}

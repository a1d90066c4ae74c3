using Kestrel.Engine.Input;
using Kestrel.Engine.Text;
using Quillmoor.UI;

namespace Quillmoor.Tests.Logbook;

/// <summary>The real world, with the logbook and the backpack handed over and nothing else going on.</summary>
public abstract class LogbookTest : GameTest
{
    protected static int OpenMenus => Service<MenuServiceModel>().GameMenuPanelStackSystem.Count;

    protected static List<string> TextsUnder(Component view) => [.. view.GetComponentsInChildren<TextLabel>().Select(label => label.Text)];

    /// <summary>Presses a key, and waits for any menu that it moves to come to rest.</summary>
    protected void Press(Key key)
    {
        Host.Input.Press(key);
        RunSeconds(0.7);
    }
}

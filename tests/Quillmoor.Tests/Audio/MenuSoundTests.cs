/*
 * Checks how EmitAudioEventOnActivePageChange follows a menu page: a change of sub-page on the
 * watched page plays the child emitter and leaves the parent emitter silent.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Tests.Audio;

public sealed class MenuSoundTests : EngineTest
{
    public MenuSoundTests()
    {
        AddContent("Sounds/Loops/Wind.ogg", File.ReadAllBytes(Path.Combine(GameContentFolder, "Sounds/Loops/Wind.ogg")));
        AddContent("Sounds/Tick.sound.yaml", "clips: Loops/Wind");
        AddContent("Menus.assets.yaml", """
            Menu: { MenuModel: { menuPages: ["#Top"] } }
            Top: { MenuPageModel: { menuPages: ["#Sub"] } }
            Sub: MenuPageModel
            """);
    }

    [Fact]
    public void A_sub_page_sounds_once_watched_and_watching_the_same_page_again_changes_nothing()
    {
        var (menu, top) = (Assets.Load<MenuModel>("Menu"), Assets.Load<MenuPageModel>("Top"));
        menu.ActiveChildPage = top;
        var view = SpawnTemplate("""
            EmitAudioEventOnActivePageChange: { menuModel: Menu, parentEmitter: "#Parent", childEmitter: "#Child" }
            children: { Parent: { SoundEmitter: { event: Sounds/Tick } }, Child: { SoundEmitter: { event: Sounds/Tick } } }
            """);
        var sounds = view.GetComponent<EmitAudioEventOnActivePageChange>()!;
        var child = view.Transform.Find("Child")!.SceneObject.GetComponent<SoundEmitter>()!;
        var childSoundedFirst = new List<bool>();
        // Handlers of a plain event run in the order they subscribed, and this one joins after the
        // component has begun to watch the page. It records true only if the child emitter was
        // started before it.
        top.OnActivePageChanged += _ => childSoundedFirst.Add(child.IsPlaying);

        // Top is already the menu's active page, so this assigns the same value. Renewing the
        // subscription here would put the component behind the test's handler, which would then
        // record false.
        sounds.CurrentMenuPageModel = top;
        top.ActiveChildPage = Assets.Load<MenuPageModel>("Sub");

        Assert.Equal([true], childSoundedFirst);
        Assert.False(view.Transform.Find("Parent")!.SceneObject.GetComponent<SoundEmitter>()!.IsPlaying);
    }
}

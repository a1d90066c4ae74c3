using Kestrel.Engine.UI;

namespace Quillmoor.Tests.Menus;

/// <summary>Tries pieces of interface on a canvas of their own, with the game's services running.</summary>
public abstract class InterfaceTest : GameTest
{
    private readonly SceneObject _canvas;

    protected InterfaceTest()
    {
        BootToMenu();
        _canvas = SpawnTemplate("Canvas: { sortingOrder: 200 }");
    }

    protected static bool SkipAnimations
    {
        set => Asset<SingleVariableDataModel<bool>>("Settings/SkipUIAnimations").Value = value;
    }

    protected static CanvasGroup GroupOf(Component component) => component.GetComponent<CanvasGroup>()!;

    protected T Show<T>(string yaml) where T : class =>
        SpawnTemplate(yaml, _canvas.Transform).GetComponentInChildren<T>(includeInactive: true)!;
}

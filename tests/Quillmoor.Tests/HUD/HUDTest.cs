using Kestrel.BriskActionGraph;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.Prompts;
using Quillmoor.Tests.Players;

namespace Quillmoor.Tests.HUD;

/// <summary>The yard, with ways to look at the HUD and the prompts.</summary>
public abstract class HUDTest : YardTest
{
    protected static PromptSystemModel Prompts => Service<PromptSystemModel>();
    protected static BooleanDataModel IsHUDVisible => Flag("Data/World/HUD/Visible");

    protected static Vector2 ScreenPoint(float x, float y) => Screen.Size * new Vector2(x, y);

    protected static Vector2 CentreOf(SceneObject element) =>
        element.Transform.TransformPoint(((RectTransform)element.Transform).Rect.Center.WithZ(0)).AsVector2();

    /// <summary>Makes the touch screen the device in use, with a finger that rests and does nothing else.</summary>
    protected void PickUpTouch()
    {
        Host.Input.Touch(ScreenPoint(0.55f, 0.1f));
        RunSeconds(0.2f);
        Host.Input.Lift(ScreenPoint(0.55f, 0.1f));
        RunSeconds(0.4f);
    }
}

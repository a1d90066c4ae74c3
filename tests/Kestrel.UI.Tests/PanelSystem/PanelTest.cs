/*
 * Gives the panel tests their shared content, lookups and scene. The constructor registers the
 * fade clip, view templates, state machine and panel assets; the static members then find the
 * stack, swap and provider by path. Present is called separately, as some tests need the systems
 * but no canvas. After it, the controllers in the scene display whatever the stack or swap holds.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.UI.PanelSystem;

namespace Kestrel.UI.Tests.PanelSystem;

/// <summary>A stack and a swap on a canvas, and panels that take a fifth of a second to fade.</summary>
public abstract class PanelTest : UITest
{
    protected PanelTest()
    {
        AddContent("Fade.clip.yaml", "{ length: 0.2, tracks: { .: { CanvasGroup.Alpha: { 0: 0, 0.2: 1, ease: Linear } } } }");
        // Book and Note repeat Bag's components through a YAML alias. Plain fades by a widget,
        // Machine by a state machine, and Question has no fade.
        AddContent("Views.templates.yaml", """
            Bag: &fading { CanvasGroup: {}, AnimatedPanelView: {}, PanelReversibleAnimationController: { showAnimationClip: Fade } }
            Book: *fading
            Note: *fading
            Plain: { PanelView: {}, CanvasGroup: {}, ReversibleAnimationWidget: { showAnimationClip: Fade } }
            Question: { CanvasGroup: {}, OkCancelPanelView: {} }
            Machine:
              CanvasGroup: {}
              AnimatedPanelView: {}
              Animator: { stateMachine: ShowHide }
              QuickPanelAnimatorController: {}
            """);
        AddContent("ShowHide.animator.yaml", "states: { idle: { clip: Fade }, show: { clip: Fade }, hide: { clip: Fade } }");
        // Note is transparent, so panels beneath it stay visible. Missing has no template, which
        // makes its load fail for the error tests.
        AddContent("Panels.assets.yaml", """
            Stack: PanelStackSystem
            Swap: PanelSwapSystem
            Provider: PanelViewControllerProvider
            Bag: { PanelType: { panelTemplate: Views/Bag } }
            Book: { PanelType: { panelTemplate: Views/Book } }
            Note: { PanelType: { panelTemplate: Views/Note, visibility: Transparent } }
            Plain: { PanelType: { panelTemplate: Views/Plain } }
            Question: { PanelType: { panelTemplate: Views/Question } }
            Machine: { PanelType: { panelTemplate: Views/Machine } }
            Missing: PanelType
            """);
    }

    /// <summary>
    /// Looked up at each use, so no reference is carried across a Relaunch in the middle of a test.
    /// </summary>
    protected static PanelStackSystem Stack => Assets.Load<PanelStackSystem>("Panels/Stack");
    protected static PanelSwapSystem Swap => Assets.Load<PanelSwapSystem>("Panels/Swap");
    protected static PanelViewControllerProvider Provider => Assets.Load<PanelViewControllerProvider>("Panels/Provider");
    /// <summary>
    /// Needs an event system in the scene, so call Present first.
    /// </summary>
    protected static bool TakesInput => EventSystem.Current!.Enabled;

    /// <summary>The active views, from the back to the front.</summary>
    protected static string OnScreen => string.Join(' ', World.FindAll<PanelViewBase>().Select(view => view.Name.Replace("(Clone)", "")));

    /// <summary>
    /// Repeated calls with one name give the same controller until the provider is cleared, so
    /// tests can push a panel and later read its state by name.
    /// </summary>
    protected static IPanelViewController Panel(string name) => Provider.GetOrCreate(Assets.Load<PanelType>($"Panels/{name}"));

    /// <summary>
    /// The panel must have a loaded view.
    /// </summary>
    protected static float AlphaOf(string name) => Panel(name).View!.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>
    /// The controller is told not to inherit the stack's transition style, so the style passed here
    /// is the one that applies.
    /// </summary>
    protected void Present(PanelTransitionStyle style = PanelTransitionStyle.Simultaneous) => LoadScene($$"""
        Events: { EventSystem: {}, UIEventManager: {} }
        Screen:
          Canvas: {}
          PanelSwapControllerBehaviour: { panelSwapSystem: Swap, eventManager: "#Events" }
          PanelStackControllerBehaviour:
            { panelStackSystem: Stack, eventManager: "#Events", inheritStackTransitionStyle: false, panelTransitionStyle: {{style}} }
        """);
}

/*
 * Switches the object within the call and returns a finished task, so the token has no effect: a
 * hide that is already cancelled still switches the object off.
 */
namespace Kestrel.UI.PanelSystem;

/// <summary>A widget that just switches its object on and off.</summary>
public class PanelWidget : PanelWidgetBase
{
    public override Task ShowAsync(CancellationToken cancellationToken)
    {
        ShowImmediate();
        return Task.CompletedTask;
    }

    public override Task HideAsync(CancellationToken cancellationToken)
    {
        HideImmediate();
        return Task.CompletedTask;
    }

    public override void ShowImmediate() => SceneObject.SetActive(true);

    public override void HideImmediate() => SceneObject.SetActive(false);
}
